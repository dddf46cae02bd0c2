
/*
 * Sets out the reed warden's fight as data: its guard boxes, its hazards and three rows of steps,
 * which are a scythe sweep, a sowing of spears and a thrown hat. Moves is given the rage flag and
 * adds to the first two rows when it is set; the third stays the same. Step names must match the
 * clips in BossFigures.ReedWarden, and the lengths agree with theirs.
 */
namespace Orrwn.Content;

/// <summary>
/// Never guards, because it thinks that nobody can reach its face: that takes the double jump, or a plain one while its
/// scythe is stuck. Ablaze, it sows twice over, and each sweep sends a thicket along the floor that one jump will not clear.
/// </summary>
internal sealed class ReedWarden : BossKind
{
    /// <summary>
    /// RaiseSeconds is both the sweep's warning and the length of Raise, so the impact comes as
    /// Reap begins. HatSeconds likewise keeps the warden in Throw for the whole flight of the hat.
    /// </summary>
    private const float RaiseSeconds = 0.95f, HatSeconds = 2.6f;

    private static readonly Template Sweep = Hazards.Impact(new(11, 1.8f), warning: RaiseSeconds);
    private static readonly Template Spears =
        Hazards.Spout("foes/attacks#spears", new(1.6f, 4.8f), Bursts.LeafDebris, Sounds.Rustle);
    private static readonly Template Thicket = Hazards.Wave("foes/attacks#thicket", new(1.4f, 4.8f), speed: 9);
    private static readonly Template Hat = Hazards.Boomerang("foes/reed-warden#hat", HatSeconds);

    /// <summary>
    /// Stooping takes the box from 8.8 and 11.4 down to 4.6 and 7.6, which is what puts the face
    /// within a plain jump during Reap and Stuck.
    /// </summary>
    private static readonly Stance_Action Tall = new(Guard.Open, Box(3.2f, 8.8f, 11.4f));
    private static readonly Stance_Action Stooped = new(Guard.Open, Box(3.6f, 4.6f, 7.6f, ahead: 2.6f));

    public override int Health => 26;
    public override Rig Rig => BossFigures.ReedWarden.Rig;
    public override AnimatorGraph Graph => BossFigures.ReedWarden.Moves;
    public override Action Achievement => Achievements.ReedWarden;
    public override int GalleryPicture => 12;
    public override Sprite Gate => Sprite.Of("props/reed-gate");

    protected override Stance_Action Resting(bool enraged) => Tall;

    protected override BossStep[][] Moves(Func<Template, int> pool, bool enraged)
    {
        // Starts 2 behind the warden, whereas the sweep is laid 4 ahead.
        Action[] thicket = enraged ? [new Volley_Action { PoolId = pool(Thicket), Ahead = [-2], Outwards = true }] : [];
        // These offsets fall halfway between those of the first sowing: 2.5 lies between 0 and 5,
        // 22.5 between 20 and 25. A gap that was clear the first time is therefore struck the
        // second, and no new Lift warns of it.
        BossStep[] sowAgain = enraged ? [Sow([2.5f, -2.5f, 7.5f, -7.5f, 12.5f, -12.5f, 17.5f, 22.5f])] : [];
        return
        [
            [
                Stride(shortOfPlayer: 6),
                new("Raise", RaiseSeconds, Tall, Face, Tell, new Volley_Action { PoolId = pool(Sweep), Ahead = [4] }),
                new("Reap", 0.35f, Stooped, [Sounds.Swing3.AsAction(), Quake, .. thicket]),
                new("Stuck", 2, Stooped),
            ],
            [
                new("Lift", 0.6f, Tall, Face, Tell),
                Sow([0, 5, -5, 10, -10, 15, 20, 25]),
                .. sowAgain,
                new("Idle", 0.8f, Tall),
            ],
            [
                Stride(shortOfPlayer: 12),
                new("Doff", 0.8f, Tall, Face, Tell),
                new("Throw", HatSeconds, Tall, Sounds.Whirl.AsAction(), new Volley_Action { PoolId = pool(Hat) }),
            ],
        ];

        // Eight spears have seven gaps of 0.06 s, so a row is out after about 0.42 s of the 1.3 s.
        // It uses pool, and so can't be static as Stride is.
        BossStep Sow(float[] row) =>
            new("Sow", 1.3f, Tall, Quake, new Volley_Action { PoolId = pool(Spears), Ahead = row, Interval = 0.06f });

        static BossStep Stride(float shortOfPlayer) => Approach("Stride", 1.2f, Tall, shortOfPlayer);
    }
}
