/*
 * Poses a sitting cat through clips that the graph joins into states. Casting.Add supplies the
 * "Fidget" trigger that starts a wash now and then, and plays the cat's sound at the "Cry" cue.
 * Speech interrupts both idling and washing.
 */
namespace Orrwn.Content;

/// <summary>The Inspector, who sits.</summary>
public static class CatFigure
{
    /// <summary>
    /// The mouth is hidden by its alpha of 0 until Mew raises it.
    /// </summary>
    public static readonly Rig Rig = new("cast/cat",
        Figures.Shadow(0.65f),
        new("all") { Art = null },
        new("tail", "all", -16, -5),
        new("tip", "tail", -17, -10),
        new("body", "all"),
        new("ear", "head", -8, -23) { Loose = new(-Vector2.UnitY, Drag: 1, Flutter: 0) },
        new("head", "body", 5, -35),
        new("eyes", "head", 7, -15) { Look = "open", Blinks = true },
        new("mouth", "head", 7.5f, -6) { Alpha = 0 },
        new("paw", "body", 7, -21));

    private static readonly Clip Idle = Clip.Loop(2.8f, """
        time  body.sy  head  tail  tip
        0     1        0     -8    -10
        0.7   .        .     .     -34
        1.4   1.04     -3    14    0
        2.1   .        .     .     30
        """);

    /// <summary>
    /// The paw strokes three times, at -114, -114 and between them -96, before everything returns
    /// to Idle's open-eyed pose.
    /// </summary>
    private static readonly Clip Wash = Clip.Once("""
        time  head  paw   paw.y  tip  eyes
        0     0     0     0      0    open
        0.3   16    -100  0      20   glad
        0.5   24    -114  -2     .    .
        0.7   14    -96   0      -20  .
        0.9   24    -114  -2     .    .
        1.1   14    -96   0      20   .
        1.5   0     0     0      0    open
        """);

    /// <summary>
    /// The cue is on the first row, so a long line brings a new cry every 1.8 s.
    /// </summary>
    private static readonly Clip Mew = Clip.Loop(1.8f, """
        time  head  mouth.alpha  tail  eyes
        0     0     0            0     open  !Cry
        0.15  -16   1            16    glad
        0.5   -12   1            .     .
        0.6   -4    0            -6    open
        """);

    private static readonly Clip Hop = Clip.Loop(0.4f, """
        time  all.y  all  paw  tail
        0     0      6    10   0
        0.2   -10    -6   -50  24
        """);

    /// <summary>
    /// Walk has no way out of its own, so whoever plays it must end it; Cheer, the same hop with
    /// glad eyes, goes back to Idle.
    /// </summary>
    public static readonly AnimatorGraph Graph = new(
        Idle.As("Idle").FadeIn(0.2f).To("Talk", when: Figures.IsTalking).To("Wash", on: "Fidget"),
        Wash.As("Wash").To("Talk", when: Figures.IsTalking).Then("Idle"),
        Mew.As("Talk").To("Idle", when: a => !Figures.IsTalking(a)),
        Hop.As("Walk"),
        Hop.With("eyes=glad").As("Cheer").To("Idle", after: 3));
}
