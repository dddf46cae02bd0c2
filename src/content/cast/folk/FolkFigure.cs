/*
 * Builds the jointed figure of a townsperson and drives them all with one shared set of clips.
 * RigOf scales a single joint layout to a person's build and picks their art, looks and tool,
 * while Graph says which clip plays and what follows it. The two meet through joint names: a clip
 * column such as farArm or held moves the joint that RigOf gave that name, so a renaming must
 * reach both. Static fields are set in the order they are written, so the clips must stay above
 * Graph.
 */
namespace Orrwn.Content;

/// <summary>The skeleton and the movements that all townsfolk share.</summary>
public static class FolkFigure
{
    /// <summary>
    /// Both legs of each rig share this one array, and it is passed on as it stands, not multiplied
    /// by the build as the hips are.
    /// </summary>
    private static readonly (float, float, float)[] Sole = [(2, 31, 3)];

    /// <summary>
    /// The second row lies at half of 3.4, so the way out and the way back take equally long. There
    /// is no row at 3.4 because the loop itself leads back to the first.
    /// </summary>
    private static readonly Clip Idle = Clip.Loop(3.4f, """
        time  body.sy  head  arm  farArm  held
        0     1        1     12   0       1.5
        1.7   1.025    -3    16   -4      -1.5
        """);

    /// <summary>
    /// Two steps make one loop. At 0 and at 0.35 the legs swap places (-26 and 24, then 24 and
    /// -26), and each of these rows gives a "Step" cue. In the rows between, the passing foot is
    /// lifted by 5, first the far one, then the near one; up is negative y.
    /// </summary>
    private static readonly Clip Walk = Clip.Loop(0.7f, """
        time   all.y  body  head  leg  farLeg  leg.y  farLeg.y  arm  farArm  held
        0      0      3     -2    -26  24      0      0         32   -6      4     !Step
        0.175  -2     1     1     0    0       0      -5        12   0       0
        0.35   0      3     -2    24   -26     0      0         -12  6       -4    !Step
        0.525  -2     1     1     0    0       -5     0         12   0       0
        """);

    /// <summary>
    /// The second time row starts a table of its own, so the mouth can change twelve times while
    /// the body has five poses. The mouth is back to "usual" at 1.76, before the loop begins again
    /// with "open".
    /// </summary>
    private static readonly Clip Talk = Clip.Loop(2, """
        time  body  body.sy  head  arm  farArm  held
        0     0     1        -4    8    0       0
        0.4   2     1.02     3     -38  -8      4
        0.8   0     1        -5    -26  0       0
        1.3   -1    1.025    2     -46  -14     -4
        1.7   0     1        -2    0    -2      0
        time  mouth
        0     open
        0.13  usual
        0.26  open
        0.45  usual
        0.56  open
        0.7   usual
        1     open
        1.13  usual
        1.26  open
        1.5   usual
        1.63  open
        1.76  usual
        """);

    /// <summary>Looks over whatever they hold, and gives it a shake.</summary>
    private static readonly Clip Fidget = Clip.Once("""
        time  body  head  farArm  held  eyes.x  eyes
        0     0     1     0       0     0       usual
        0.4   -2    -6    -32     -6    2       .
        0.7   .     .     -26     10    .       .
        0.95  .     .     -34     -8    .       .
        1.2   -2    -4    -28     6     2       shut
        1.5   1     5     -10     0     0       .
        1.9   0     1     0       0     0       usual
        """);

    /// <summary>
    /// Values written before the time row hold for the whole clip. Two states play this one: "Wave"
    /// runs out by itself, "KeepWaving" goes on until a talk begins.
    /// </summary>
    private static readonly Clip Wave = Clip.Loop(0.5f, """
        eyes=glad  mouth=open  body=-2  arm.x=-5
        time  arm  head
        0     112  -3
        0.25  146  2
        """);

    private static readonly Clip Cheer = Clip.Loop(0.5f, """
        eyes=glad  mouth=grin  arm.x=-5
        time  all.y  all.sy  head  arm  farArm  held
        0     0      0.93    2     100  -36     8
        0.25  -12    1.04    -8    138  -62     -6
        """);

    /// <summary>
    /// Leans back a little at 0.15 before going down, then nearly rests from 0.5 to 0.9. The last
    /// row has the head, arm and farArm of Idle's first row, so the return hardly shows.
    /// </summary>
    private static readonly Clip Bow = Clip.Once("""
        time  body  head  arm  farArm  held  eyes
        0     0     0     12   0       0     usual
        0.15  -2    -4    14   0       0     shut
        0.5   20    16    -24  10      8     .
        0.9   21    18    -26  10      8     .
        1.3   0     1     12   0       0     usual
        """);

    /// <summary>
    /// Ends still leaning back with the arm at 40; the fade into "Idle" brings the rest pose back.
    /// </summary>
    private static readonly Clip Startle = Clip.Once("""
        eyes=wide  mouth=open
        time  all.y  all.sy  body  head  arm  farArm
        0     0      0.92    2     4     12   0
        0.12  -14    1.08    -7    -8    90   -44
        0.3   0      0.96    -5    -3    56   -24
        0.9   0      1       -3    -2    40   -14
        """);

    /// <summary>The ball leaves the hand at the cue "Release".</summary>
    private static readonly Clip Pitch = Clip.Once("""
        eyes=stern  held.alpha=0
        time  all.x  body  head  leg  farLeg  arm  farArm  ball.alpha  mouth
        0     0      0     0     0    0       12   0       1           flat
        0.25  -4     -8    6     4    -60     -50  10      .           .
        0.5   -8     -16   12    8    -84     110  -40     .           .
        0.62  0      -8    4     24   -46     150  -24     1           open
        0.7   12     18    -14   40   -30     270  70      1           .      !Release
        0.701 .      .     .     .    .       .    .       0           .
        0.9   14     26    -20   62   -8      312  90      .           grin
        1.3   0      0     0     0    0       372  0       .           .
        """);

    /// <summary>
    /// "Walk" names no successor, so it lasts until another state is asked for. "Pitch" alone skips
    /// Carrying: its clip hides the held thing with held.alpha=0 and shows the ball instead, whose
    /// Alpha is 0 in the rig. Its arm ends at 372, which is the resting 12 plus a full turn, so the
    /// throw carries on round instead of swinging back.
    /// </summary>
    public static readonly AnimatorGraph Graph = new(
        Carrying(Idle, "Idle").FadeIn(0.2f).To("Talk", when: Figures.IsTalking).To("Fidget", on: "Fidget"),
        Carrying(Talk, "Talk").FadeIn(0.15f).To("Idle", when: a => !Figures.IsTalking(a)),
        Carrying(Fidget, "Fidget").To("Talk", when: Figures.IsTalking).Then("Idle"),
        Carrying(Walk, "Walk"),
        Carrying(Wave, "Wave").FadeIn(0.2f).To("Idle", after: 4),
        Carrying(Wave, "KeepWaving").FadeIn(0.2f).To("Talk", when: Figures.IsTalking),
        Carrying(Cheer, "Cheer").To("Idle", after: 4),
        Carrying(Bow, "Bow").Then("Idle"),
        Carrying(Startle, "Startle").Then("Idle"),
        Pitch.As("Pitch").Then("Idle"));

    /// <param name="person">The group of folk.svg that holds their body, head, arm and leg.</param>
    /// <param name="build">Their proportions.</param>
    /// <param name="eyes">Their usual look.</param>
    /// <param name="mouth">Its usual look.</param>
    /// <param name="holds">The tool of their trade.</param>
    public static Rig RigOf(string person, Build build, string eyes, string mouth, string holds)
    {
        var (wide, tall, arm) = (build.Width, build.Height, build.Arm);
        // Hips are measured from the ground, shoulders from the hips, as the arms hang on "body".
        // With a height of 1 the shoulders are at -34 - 40 = -74; with 1.5, at -51 - 60 = -111.
        var (hips, shoulders) = (-34 * tall, -40 * tall);
        // Parents are found by name and may come later in the list, which runs from the far limbs
        // to the near arm. "clothes" is shifted by -hips, which cancels the shift of "body": its
        // art is placed from the ground line yet still turns about the hips.
        return new("cast/folk",
            Figures.Shadow(0.4f + 0.5f * wide),
            new("all") { Art = null },
            new("farShoulder", "body", 14 * wide, shoulders) { Art = null, Turn = -58 },
            new("held", "farArm", 0, 31) { Look = holds, Upright = true, Glows = true },
            new("farArm", "farShoulder") { Art = $"{person}-arm", Size = arm, Tint = Figures.FarSide },
            new("farLeg", "all", 8 * wide, hips) { Art = $"{person}-leg", Size = tall, Tint = Figures.FarSide, Rests = Sole },
            new("leg", "all", -9 * wide, hips) { Art = $"{person}-leg", Size = tall, Rests = Sole },
            new("body", "all", 0, hips) { Art = null },
            new("clothes", "body", 0, -hips) { Art = $"{person}-body" },
            new("head", "body", 1, -48 * tall) { Art = $"{person}-head", Size = build.Head },
            new("eyes", "head", 9.5f, -18) { Look = eyes, Blinks = true },
            new("mouth", "head", 10.5f, -6) { Look = mouth },
            new("ball", "arm", -3, 40) { Art = "held-ball", Alpha = 0 },
            new("arm", "body", -13 * wide, shoulders) { Art = $"{person}-arm", Size = arm, Turn = 12 });
    }

    /// <summary>
    /// At "Lantern" 0 the clip plays as written; at 1 the held look becomes the lantern and the far
    /// shoulder turns from the rig's -58 to -72. Since the shoulder is a joint of its own, the
    /// clip's farArm column keeps working in both.
    /// </summary>
    private static AnimatorState Carrying(Clip clip, string state) =>
        AnimatorState.Blend(state, by: "Lantern", (0, clip), (1, clip.With("held=lantern  farShoulder=-72")));
}
