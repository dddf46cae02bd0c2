/*
 * Draws and moves the spirit with a rig of named joints, clips written as tables of keys for those
 * joints, and a graph that turns the clips into states. Companions.AddRovaduva and Cast both hand
 * the rig and graph to an animator. Code elsewhere depends on the strings here: AddRovaduva
 * answers the "Turn" cue by facing the spirit as the player faces, and hooks sounds to the states
 * WhirlAppear and Delight. The clips must stay above Graph, and Idle above Talk, because static
 * fields are initialized in textual order.
 */
namespace Orrwn.Content;

/// <summary>The rain spirit: a paper lantern with a goldfish's tail, which can become a waterspout.</summary>
public static class RovaduvaFigure
{
    /// <summary>
    /// A joint may name a parent that is listed after it, as fin does with tail. The spout has no
    /// parent, so moving or shrinking "all" leaves it alone, which the whirl clips rely on.
    /// </summary>
    public static readonly Rig Rig = new("cast/rovaduva",
        new("all") { Art = null },
        new("glow", "all"),
        new("drips", "all", 16, 36) { Alpha = 0 },
        new("spout") { Look = Joint.None },
        new("fin", "tail", -25, 19) { Loose = new(-Vector2.UnitX, Drag: 2, Flutter: 12) },
        new("tail", "lantern", 0, 19) { Loose = new(new(-0.7f, 0.7f), Drag: 2.5f, Flutter: 6) },
        new("lantern", "all"),
        new("eyes", "lantern", 4.5f, 0.5f) { Look = "open", Blinks = true },
        new("mouth", "lantern", 4.7f, 7) { Look = "smile" })
    {
        Glows = true,
    };

    /// <summary>
    /// The drips fall from -12 to 16 and have faded out by 1.2 s; they travel back up by 2.3 s
    /// while their alpha is 0, so the return is not seen.
    /// </summary>
    private static readonly Clip Idle = Clip.Loop(2.4f, """
        time  lantern  lantern.sy  glow.size  drips.y  drips.alpha
        0     -4       1           0.92       -12      0
        0.4   .        .           .          -6       1
        1.2   5        1.05        1.06       16       0
        2.3   .        .           .          -12      0
        """);

    private static readonly Clip Fly = Clip.Loop(0.5f, """
        mouth=open  drips=70  drips.x=-52  drips.y=-20
        time  lantern  lantern.sx  drips.alpha
        0     20       1.05        0.9
        0.25  25       1           0.3
        """);

    private static readonly Clip TakeOff = Clip.Once("""
        time  lantern  lantern.sx  lantern.sy
        0     -8       0.9         1.08
        0.16  26       1.14        0.9
        """);

    /// <summary>
    /// The swing dies down from 16 through -18 and 6 to -4, the angle at which Idle begins, so the
    /// two join without a jerk.
    /// </summary>
    private static readonly Clip Brake = Clip.Once("""
        time  lantern  lantern.sx  tail
        0     16       1           0
        0.16  -18      0.92        -30
        0.36  6        1.03        8
        0.5   -4       1           0
        """);

    /// <summary>
    /// The cue that flips the sprite comes at 0.1 s, when the figure is a fifth of its width and
    /// the change shows least.
    /// </summary>
    private static readonly Clip Turn = Clip.Once("""
        time  all.sx  lantern
        0     1       0
        0.1   0.2     -10      !Turn
        0.22  1       10
        """);

    private static readonly Clip Appear = Clip.Once("""
        eyes=glad  mouth=open
        time  all.size  lantern  glow.size
        0     0         -70      2
        0.2   1.2       14       1.3
        0.34  0.94      -8       .
        0.5   1         -4       0.92
        """).Named("Rovaduva_Appear");

    /// <summary>
    /// Ends at zero width and height, so the spirit stays unseen until another state is played.
    /// </summary>
    private static readonly Clip Vanish = Clip.Once("""
        eyes=glad
        time  all.sx  all.sy  all.y  lantern
        0     1       1       0      0
        0.2   1.2     0.82    4      -8
        0.4   0.4     1.2     -10    10
        0.5   0       0       -20    20
        """);

    /// <summary>
    /// Adds columns that Idle lacks, so the sway and drips go on beneath the speech. The mouth
    /// opens whenever the body is down at 0, and all keys fit within Idle's 2.4 s.
    /// </summary>
    private static readonly Clip Talk = Idle.With("""
        time  all.y  mouth
        0     0      open
        0.15  -4     smile
        0.3   0      open
        0.5   -3     smile
        0.7   0      open
        0.9   -5     smile
        1.2   0      open
        1.35  -3     smile
        1.5   0      open
        1.75  -4     smile
        2     0      open
        2.2   -3     smile
        """);

    /// <summary>
    /// The lantern ends at 360, a full turn that looks like 0.
    /// </summary>
    private static readonly Clip Delight = Clip.Once("""
        eyes=glad  mouth=open
        time  all.y  lantern  glow.size
        0     0      0        1
        0.15  6      -20      1
        0.45  -22    200      1.6
        0.8   0      360      1
        """);

    // The whirl begins with the spirit's node under the ground, and then moves it up to Ruzaz's chest; the spout stays put.
    private static readonly Clip WhirlAppear = Clip.Once("""
        spout.y=-85  eyes=glad  mouth=open
        time  spout  spout.sx  spout.sy  all.y  all.size
        0     front  1.1       0.85      -200   0
        0.1   back   1.2       1         .      .
        0.2   front  1         1.1       -262   1.1
        0.3   back   1.1       1         .      .
        0.4   front  1.2       0.95      .      .
        0.5   back   1.25      0.88      -232   1
        0.66  front  1         1         -245   1
        """);

    /// <summary>
    /// The offsets suit the node once it has been raised: from the end of WhirlAppear the spout
    /// goes from -85 to 78 and the body from -245 to -92, which makes up for the node's climb.
    /// </summary>
    private static readonly Clip WhirlLoop = Clip.Loop(0.2f, """
        spout.y=78  all.y=-92  eyes=glad  mouth=open
        time  spout  spout.sx  spout.sy  all.x
        0     front  1         1.08      -5
        0.1   back   0.9       1.14      5
        """);

    /// <summary>
    /// Starts from the loop's offsets, 78 and -92, and returns towards those of WhirlAppear.
    /// </summary>
    private static readonly Clip WhirlDisappear = Clip.Once("""
        eyes=glad  mouth=open
        time  spout  spout.y  spout.sx  spout.alpha  all.y  all.size
        0     front  78       1         1            -92    1
        0.1   back   40       .         .            .      .
        0.2   front  -5       .         .            -176   1
        0.3   back   -45      1.1       1            .      .
        0.42  front  -66      1.3       0.7          -236   0
        """);

    /// <summary>
    /// Fly, the three vanishing states and the whirl states name no successor, so the code that
    /// plays them must also play what follows. The whirl states fade in over 0 s because blending
    /// their very different offsets would make the spout slide. The paces shorten the 0.5 s Vanish
    /// to about 0.31 s and 0.125 s.
    /// </summary>
    public static readonly AnimatorGraph Graph = new(
        Idle.As("Idle").FadeIn(0.2f).To("Talk", when: Figures.IsTalking),
        Talk.As("Talk").To("Idle", when: a => !Figures.IsTalking(a)),
        TakeOff.As("IdleToFly").Then("Fly"),
        Fly.As("Fly"),
        Brake.As("FlyToIdle").Then("Idle"),
        Turn.As("FlyToIdleSlowSpeed").To("Idle", when: CannotTurn).Then("Idle"),
        Turn.As("QuickTurn").FadeIn(0.05f).To("Idle", when: CannotTurn).Then("Idle"),
        Appear.As("Appear").FadeIn(0).Then("Idle"),
        Vanish.As("Disappear"),
        Vanish.As("FastDisappear").Paced(_ => 1.6f),
        Vanish.As("SuperFastDisappear").FadeIn(0).Paced(_ => 4),
        Delight.As("Delight").Then("Idle"),
        WhirlAppear.As("WhirlAppear").FadeIn(0),
        WhirlLoop.As("WhirlLoop").FadeIn(0),
        WhirlDisappear.As("WhirlDisappear").FadeIn(0));

    private static bool CannotTurn(Animator animator) => animator.Flag("isBlockedTurn");
}
