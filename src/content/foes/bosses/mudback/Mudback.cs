/*
 * Describes one boss as data: health, looks, guard boxes and three rows of timed steps. Moves
 * builds the rows for a calm or an enraged fight; a step joins an animation name, a length in
 * seconds, a stance and the actions to run. Hazard templates go through pool, which gives the id
 * that a volley carries. The guard changes with the steps, and is open only in Overturned and
 * Winded.
 */
using static Quorl.FSMBase.Travel_Action;
using static Quorl.FSMBase.Volley_Action;

namespace Orrwn.Content;

/// <summary>
/// All armour, and open only when it has overdone something. Its charge is for dashing or rolling through, and leaves it on
/// its back. Cracked, it charges there and back, and its flop sends ripples along the floor.
/// </summary>
internal sealed class Mudback : BossKind
{
    /// <summary>
    /// Shared by the impact's warning, the Leap step and its travel, so that the blow falls as the
    /// body comes down.
    /// </summary>
    private const float LeapSeconds = 1.05f;

    private static readonly Template Landing = Hazards.Impact(new(7, 3), warning: LeapSeconds);
    private static readonly Template Glob = Hazards.Fall("foes/attacks#glob", Bursts.SiltDebris, Sounds.BallBounce);
    private static readonly Template Ripple = Hazards.Wave("foes/attacks#ripple", new(1.2f, 1.4f), speed: 12);

    private static readonly Stance_Action Shelled = new(Guard.Armoured, Box(8.5f, 0, 4.4f, ahead: 0.8f));
    private static readonly Stance_Action Spinning = new(Guard.Dangerous, Box(6, 0, 3));
    private static readonly Stance_Action Down = new(Guard.Open, Box(9.5f, 0, 3.8f, ahead: 1.3f));

    public override int Health => 36;
    public override Rig Rig => BossFigures.Mudback.Rig;
    public override AnimatorGraph Graph => BossFigures.Mudback.Moves;
    public override Action Achievement => Achievements.Mudback;
    public override int GalleryPicture => 11;
    public override Sprite Gate => Sprite.Of("props/stake-gate");

    protected override Stance_Action Resting(bool enraged) => Shelled;

    protected override BossStep[][] Moves(Func<Template, int> pool, bool enraged)
    {
        // Lasts 1.15 s, the same as the Spin step that carries it; change the two together.
        var rush = new Travel_Action { Goal = Goals.WallAhead, Seconds = 1.15f, Ease = Ease.In };
        // Enraged, this array is spread in twice, so the same step objects run again, Tuck's turn
        // to face included, before the single Overturned.
        BossStep[] charge =
            [new("Tuck", 0.95f, Shelled, Face, Tell), new("Spin", 1.15f, Spinning, rush, Sounds.BossCharge.AsAction())];
        BossStep getUp = new("Idle", 0.3f, Shelled);
        // A calm build never asks for the ripple pool and spreads an empty array into Winded.
        Action[] ripples = enraged ? [new Volley_Action { PoolId = pool(Ripple), Ahead = [3.5f, -3.5f], Outwards = true }] : [];
        // Spit's offsets are all zero, so each glob is aimed at the player's own spot. Five globs
        // have four gaps of 0.5 s, 2 s of a 2.6 s step; three need 1 s of 1.7 s.
        return
        [
            [
                .. charge, .. enraged ? charge : [],
                new("Overturned", 3.2f, Down, Face, Quake, Sounds.BossSlam.AsAction()),
                new("Righting", 0.5f, Shelled),
            ],
            [
                new("Crouch", 0.6f, Shelled, Face, Tell),
                new("Leap", LeapSeconds, Absent,
                    new Travel_Action { Goal = Goals.Player, Seconds = LeapSeconds, Height = 6.5f, Ease = Ease.Linear },
                    new Volley_Action { PoolId = pool(Landing), Origin = Origins.Destination }),
                new("Winded", enraged ? 1.8f : 1.3f, Down, [Quake, .. ripples]),
                getUp,
            ],
            [
                new("Gulp", 0.7f, Shelled, Face, Tell),
                new("Spit", enraged ? 2.6f : 1.7f, Shelled, Sounds.BossSpit.AsAction(),
                    new Volley_Action
                    {
                        PoolId = pool(Glob), Origin = Origins.Player, Ahead = new float[enraged ? 5 : 3], Interval = 0.5f,
                    }),
                getUp,
            ],
        ];
    }
}
