/*
 * Sets out the silt king's fight as data: his guard boxes, his hazards and the rows of steps that
 * Moves puts together. Moves first builds three blocks, smash, tide and dive, which vary with the
 * rage flag. Calm, each block is a row of its own; enraged, the blocks are joined with hail and
 * every row ends in the same gloat. Step names must match the clips in BossFigures.SiltKing.
 */
using static Quorl.FSMBase.Travel_Action;
using static Quorl.FSMBase.Volley_Action;

namespace Orrwn.Content;

/// <summary>
/// Asks for everything: a double jump to reach his mask, a dash or a roll through his tide, a run from his hands. At half
/// health he bakes himself a crust, which only rain will soften, and only while he stops to gloat.
/// </summary>
internal sealed class SiltKing : BossKind
{
    /// <summary>
    /// Each is both a hazard's warning and the length of the step that launches it, so the fists
    /// land as Smash begins and the burst comes as Surface does.
    /// </summary>
    private const float HeaveSeconds = 0.95f, SurfacingSeconds = 1;

    private static readonly Template Fists = Hazards.Impact(new(8, 4), warning: HeaveSeconds);
    private static readonly Template Surfacing = Hazards.Impact(new(7.5f, 9), warning: SurfacingSeconds);
    private static readonly Template Hand =
        Hazards.Spout("foes/attacks#hand", new(1.8f, 4.6f), Bursts.SiltDebris, Sounds.BossSpit);
    private static readonly Template Glob = Hazards.Fall("foes/attacks#glob", Bursts.SiltDebris, Sounds.BallBounce);
    private static readonly Template Tide = Hazards.Wave("foes/attacks#tide", new(2, 5), speed: 12);

    private static readonly Stance_Action Bare = new(Guard.Open, Box(4, 8.7f, 11.4f, ahead: 0.6f));
    private static readonly Stance_Action Crusted = new(Guard.Armoured, Box(7, 0, 11));
    private static readonly Stance_Action Low = new(Guard.Open, Box(8, 0, 6, ahead: 2));

    public override int Health => 56;
    public override Rig Rig => BossFigures.SiltKing.Rig;
    public override AnimatorGraph Graph => BossFigures.SiltKing.Moves;
    public override Action Achievement => Achievements.SiltKing;
    public override int GalleryPicture => 14;
    public override Sprite Gate => Sprite.Of("props/silt-gate");
    public override AudioClip Tune => Music.LastBoss;

    protected override Stance_Action Resting(bool enraged) => enraged ? Crusted : Bare;

    protected override BossStep[][] Moves(Func<Template, int> pool, bool enraged)
    {
        // Bare when calm and Crusted when enraged, so the blocks below carry the crust without
        // asking again. Smash has its own choice, because a calm king ends it bent low and open.
        var upright = Resting(enraged);
        BossStep[] smash =
        [
            Wade(shortOfPlayer: 6),
            new("Heave", HeaveSeconds, upright, Face, Tell, new Volley_Action { PoolId = pool(Fists), Ahead = [5.5f] }),
            new("Smash", 0.4f, enraged ? Crusted : Low, Quake),
        ];
        // Enraged, two waves leave from the same spot 1.3 s apart, and the step grows to 3 s to
        // hold both.
        BossStep[] tide =
        [
            Wade(shortOfPlayer: 16),
            new("Gather", 0.9f, upright, Face, Tell),
            new("Push", enraged ? 3 : 2, upright, Sounds.BossCharge.AsAction(),
                new Volley_Action { PoolId = pool(Tide), Ahead = enraged ? [3.5f, 3.5f] : [3.5f], Interval = 1.3f }),
        ];
        // Under lasts as long as its hands at 0.8 s each: three make 2.4 s, four make 3.2 s. In
        // the second Under he travels for 0.6 s towards the spot already marked for the burst, and
        // so is there 0.4 s before it.
        BossStep[] dive =
        [
            new("Sink", 0.8f, Absent, Tell),
            new("Under", enraged ? 3.2f : 2.4f, Absent,
                new Volley_Action
                {
                    PoolId = pool(Hand), Origin = Origins.Player, Ahead = new float[enraged ? 4 : 3], Interval = 0.8f,
                }),
            new("Under", SurfacingSeconds, Absent,
                new Travel_Action { Goal = Goals.Player, Seconds = 0.6f },
                new Volley_Action { PoolId = pool(Surfacing), Origin = Origins.Destination }),
            new("Surface", 0.9f, upright, Face, Quake),
        ];
        // Only the calm smash is followed by Sprawled, his long opening in that row.
        if (!enraged) return [[.. smash, new("Sprawled", 2, Low)], tide, dive];

        // Used twice running in hail, as one shared step object.
        BossStep shower = new("Hail", 1.2f, Crusted, Sounds.BossSpit.AsAction(),
            new Volley_Action { PoolId = pool(Glob), Origin = Origins.Player, Ahead = [0, 5.5f, -5.5f, 11, -11] });
        BossStep[] hail = [new("Summon", 0.7f, Crusted, Face, Tell), shower, shower];
        // InRain holds the steps for when it rains on him. Its Melted is the only enraged step
        // with an open guard; without rain the gloat stays Crusted to its end.
        BossStep gloat = new(BossBar.Exposed, 3.6f, Crusted, Face)
        {
            InRain = [new("Melted", 3, Low, Sounds.Splash.AsAction(), Quake), new("Surface", 0.9f, Crusted)],
        };
        return [[.. hail, .. smash, gloat], [.. tide, .. hail, gloat], [.. dive, .. smash, gloat]];

        BossStep Wade(float shortOfPlayer) => Approach("Wade", 1, upright, shortOfPlayer);
    }
}
