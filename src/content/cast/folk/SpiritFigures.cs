/*
 * Holds two floating figures, Ghost and Goddess, and the one Graph that can move either. This
 * works because each joint the clips name, such as "orbit", "glow" or "shoulder", exists in both
 * rigs; a clip that used "halo" or "hair" would suit only the goddess. Talk and Rejoice are made
 * from Idle, so the floating never stops while they play. Fields are set from top to bottom, so
 * Drift must precede the rigs, Idle its variants, and the clips Graph.
 */
namespace Orrwn.Content;

/// <summary>The ghost and the river goddess, who float in the same way at very different sizes.</summary>
public static class SpiritFigures
{
    /// <summary>
    /// Pulls towards positive y, which is down here, since the bodies sit at negative y. The
    /// ghost's tail takes a copy with Flutter raised from 2 to 6.
    /// </summary>
    private static readonly Slack Drift = new(Vector2.UnitY, Drag: 3, Flutter: 2);

    /// <summary>
    /// The shoulders hold the resting turn, so an arm value of 0 in a clip means at rest for either
    /// figure, though the ghost's near shoulder stands at -56 and the goddess's at -14.
    /// </summary>
    public static readonly Rig Ghost = new("cast/ghost",
        new("all") { Art = null },
        new("glow", "all", 0, -70),
        new("orbit", "all", 0, -88) { Art = null },
        new("wisp", "orbit", -46, 0) { Upright = true },
        new("farWisp", "orbit", 46, 0) { Art = "wisp", Upright = true },
        new("tail", "body", 0, 36) { Loose = Drift with { Flutter = 6 } },
        new("farShoulder", "body", 9, 9) { Art = null, Turn = -66 },
        new("farArm", "farShoulder") { Art = "arm", Tint = Figures.FarSide },
        new("body", "all", 0, -70),
        new("head", "body", 1, 2),
        new("eyes", "head", 9.5f, -16) { Look = "plain", Blinks = true },
        new("mouth", "head", 10.5f, -6) { Look = "small" },
        new("shoulder", "body", -7, 10) { Art = null, Turn = -56 },
        new("arm", "shoulder"))
    {
        Glows = true,
    };

    public static readonly Rig Goddess = new("cast/goddess",
        new("all") { Art = null },
        new("glow", "all", 0, -140),
        new("halo", "head", -1, -33) { Upright = true },
        new("orbit", "all", 0, -140) { Art = null },
        new("wisp", "orbit", 0, 104) { Turn = 180 },
        new("farWisp", "orbit", 0, -104) { Art = "wisp" },
        new("hair", "head", -9, -29) { Loose = Drift },
        new("tail", "body", 0, 108) { Loose = Drift },
        new("farShoulder", "body", 15, 14) { Art = null, Turn = -52 },
        new("farArm", "farShoulder") { Art = "arm", Tint = Figures.FarSide },
        new("body", "all", 0, -168),
        new("head", "body", 1, 1),
        new("eyes", "head", 9.5f, -17) { Look = "plain", Blinks = true },
        new("mouth", "head", 10, -6) { Look = "small" },
        new("shoulder", "body", -13, 15) { Art = null, Turn = -14 },
        new("arm", "shoulder"))
    {
        Glows = true,
    };

    /// <summary>
    /// The orbit has a table of its own that ends exactly at the loop's length. A full 360 looks
    /// the same as 0, so the wisps circle on without a jump, at 75 degrees per unit of time.
    /// </summary>
    private static readonly Clip Idle = Clip.Loop(4.8f, """
        time  all.y  body  head  arm  farArm  glow.size
        0     -4     1     2     0    0       0.95
        1.2   -14    -1    -2    -6   -5      1.05
        2.4   -4     1     3     0    0       0.95
        3.6   -14    -1    -3    -6   -5      1.05
        time  orbit
        0     0
        4.8   360
        """);

    /// <summary>
    /// Replaces Idle's farArm, adds the mouth and keeps the length of 4.8, so its rows must end
    /// before that.
    /// </summary>
    private static readonly Clip Talk = Idle.With("""
        time  farArm  mouth
        0     0       open
        0.2   .       usual
        0.4   .       open
        0.7   .       usual
        1     -30     open
        1.2   .       usual
        1.4   .       open
        1.7   .       usual
        2.4   -4      open
        2.6   .       usual
        2.8   .       open
        3.1   .       usual
        3.4   -24     open
        3.6   .       usual
        3.9   .       open
        4.2   .       usual
        """);

    /// <summary>
    /// The fixed head=-8 takes the place of Idle's nodding, while the rise and fall, the glow and
    /// the orbit go on.
    /// </summary>
    private static readonly Clip Rejoice = Idle.With("eyes=glad  mouth=open  shoulder=70  farShoulder=-100  head=-8");

    /// <summary>
    /// Ends on the all.y of -4 and glow.size of 0.95 with which Idle begins, so the two join
    /// smoothly.
    /// </summary>
    private static readonly Clip Appear = Clip.Once("""
        eyes=glad
        time  all.sx  all.sy  all.y  glow.size
        0     0       0.3     20     0
        0.4   0.7     1.12    -20    1.8
        0.9   1       1       -4     0.95
        """);

    /// <summary>
    /// Shrinks to no width and no glow. Graph names no state after it, so the figure is not brought
    /// back by itself.
    /// </summary>
    private static readonly Clip Disappear = Clip.Once("""
        eyes=glad
        time  all.sx  all.sy  all.y  glow.size
        0     1       1       -4     1
        0.3   1.08    0.94    0      1.6
        0.8   0       1.3     -50    0
        """);

    /// <summary>
    /// "Appear" has no fade, since a blend with the pose before it would show the figure before it
    /// has grown from nothing. "Walk" is only Idle with a steady lean of 6.
    /// </summary>
    public static readonly AnimatorGraph Graph = new(
        Idle.As("Idle").FadeIn(0.4f).To("Talk", when: Figures.IsTalking),
        Talk.As("Talk").FadeIn(0.4f).To("Idle", when: a => !Figures.IsTalking(a)),
        Idle.With("body=6").As("Walk").FadeIn(0.4f),
        Rejoice.As("Wave").FadeIn(0.5f).To("Idle", after: 0.5f),
        Rejoice.As("Cheer").FadeIn(0.5f).To("Idle", after: 0.5f),
        Appear.As("Appear").FadeIn(0).Then("Idle"),
        Disappear.As("Disappear"));
}
