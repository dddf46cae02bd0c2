/*
 * Supplies two rigs made from one set of joints, and one graph that suits both because the joint
 * names agree. On the ground the crow idles, walks, pecks and caws; in the air, Glide and Hover
 * take their common pose from OnTheWing, and Wheel and Alarm build on Hover. Idle, Talk, Peck and
 * Caw find their own way onwards, but the other states last until code plays another. Fields must
 * stay below those they use.
 */
namespace Orrwn.Content;

/// <summary>The market's strolling crows and the Watcher of the flats. Unflipped, a crow faces left.</summary>
public static class CrowFigure
{
    /// <summary>
    /// Swaps the folded wing for the spread one, shows the far wing, which the rig hides, and takes
    /// away the ground shadow.
    /// </summary>
    private const string OnTheWing = "air=1  shadow=none  wing=spread  farWing=spread  leg=64  farLeg=58";

    private static readonly (float, float, float)[] Toes = [(1, 13, 1)];

    /// <summary>
    /// Kept apart from Rig so that Watcher can append its cord without repeating the list.
    /// </summary>
    private static readonly Joint[] Joints =
    [
        Figures.Shadow(0.55f),
        new("all") { Art = null },
        new("farWing", "body", 8, -11) { Art = "wing", Look = Joint.None, Tint = Figures.FarSide },
        new("farLeg", "all", 5, -14) { Art = "leg", Tint = Figures.FarSide, Rests = Toes },
        new("leg", "all", -3, -14) { Rests = Toes },
        new("tail", "body", -16, -1) { Loose = new(-Vector2.UnitX, Drag: 1, Flutter: 1) },
        new("body", "all", 0, -22),
        new("jaw", "head", 11, -6),
        new("head", "body", 9, -10),
        new("eye", "head", 6, -11) { Look = "calm", Blinks = true },
        new("wing", "body", 2, -9) { Look = "folded" },
    ];

    /// <summary>
    /// Mirrored reaches the actor as FlipFacesRight, so that facing right means flipping the
    /// sprite.
    /// </summary>
    public static readonly Rig Rig = new("cast/crow", Joints) { Mirrored = true };

    /// <summary>Far bigger than the others, with a shrine cord round the neck.</summary>
    public static readonly Rig Watcher =
        new("cast/crow", [.. Joints, new("cord", "head", 0, 1)]) { Mirrored = true, Size = 1.7f };

    private static readonly Clip Idle = Clip.Loop(2.6f, """
        time  body.sy  head  tail
        0     1        0     0
        0.9   1.04     0     4
        1     .        -14   .
        1.7   .        -12   .
        1.8   1        4     -3
        """);

    private static readonly Clip Walk = Clip.Loop(0.44f, """
        time  leg  farLeg  body  head.x  all.y
        0     -30  30      4     3       0
        0.11  0    0       -2    -2      -1.5
        0.22  30   -30     4     3       0
        0.33  0    0       -2    -2      -1.5
        """);

    /// <summary>Half a second, ending edge-on for whoever then mirrors the crow.</summary>
    private static readonly Clip Turn = Clip.Once("""
        time  all.sx  all.y  head
        0     1       0      0
        0.3   1       1      -14
        0.5   0.25    -6     0
        """);

    /// <summary>
    /// Two pecks, at 0.28 and 0.5 s, with the body only half raised between them.
    /// </summary>
    private static readonly Clip Peck = Clip.Once("""
        time  body  head
        0     0     0
        0.15  -8    -10
        0.28  44    26
        0.4   28    6
        0.5   46    28
        0.85  0     0
        """);

    /// <summary>
    /// The cue comes at 0.15 s, as the beak starts to open; it is widest at 0.28 s.
    /// </summary>
    private static readonly Clip Caw = Clip.Once("""
        time  body  head  jaw  wing
        0     0     0     0    0
        0.15  -8    6     0    0     !Cry
        0.28  12    -30   32   26
        0.55  10    -26   26   18
        0.85  0     0     0    0
        """);

    /// <summary>
    /// One beat takes 0.45 s, and the rest of the 1.1 s is gliding. A negative factor turns the
    /// wing over, so one drawing serves above and below the body.
    /// </summary>
    private static readonly Clip Glide = Clip.Loop(1.1f, """
        body=14  head=-4
        time  all.y  wing.sy  farWing.sy
        0     0      0.9      1
        0.2   -5     -0.75    -0.6
        0.45  -7     0.7      0.85
        """).With(OnTheWing);

    /// <summary>
    /// The order of the calls matters: the last With replaces OnTheWing's trailing legs, 64 and 58,
    /// with hanging ones at 10 and 0.
    /// </summary>
    private static readonly Clip Hover = Clip.Loop(0.42f, """
        body=-14  head=34
        time  all.y  wing.sy  farWing.sy
        0     0      1        1
        0.2   -5     -0.8     -0.65
        """).With(OnTheWing).With("leg=10  farLeg=0");

    /// <summary>
    /// Narrows to a quarter over exactly one beat of Hover, so the crow is nearly edge-on when the
    /// beat ends; at pace 0.8 that takes 0.525 s.
    /// </summary>
    private static readonly Clip Wheel = Hover.With("""
        time  all.sx
        0     1
        0.21  0.8
        0.42  0.25
        """);

    /// <summary>
    /// The `after` on Talk lets a caw get past its loudest part even when the line is very short.
    /// </summary>
    public static readonly AnimatorGraph Graph = new(
        Idle.As("Idle").To("Talk", when: Figures.IsTalking).To("Peck", on: "Fidget"),
        Walk.As("Walk"),
        Turn.As("Turn"),
        Peck.As("Peck").Then("Idle"),
        Caw.As("Caw").Then("Idle"),
        Caw.Looped().As("Talk").To("Idle", when: a => !Figures.IsTalking(a), after: 0.7f),
        Glide.As("Glide"),
        Hover.As("Hover").FadeIn(0.25f),
        Wheel.As("Wheel").Paced(_ => 0.8f),
        Hover.With("eye=alarmed  jaw=30  head=16").As("Alarm").Paced(_ => 1.6f));
}
