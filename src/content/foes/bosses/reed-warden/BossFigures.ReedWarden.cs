/*
 * Holds the jointed figure of the reed warden and the clips that move it. Rig names the parts, the
 * parent each hangs from and its rest position and angle; the clips address parts by those names,
 * so renaming a part means changing the tables too. Moves gathers the clips into one graph, and
 * the names given there by As and Warning are the ones that the steps in ReedWarden use. Angles in
 * the tables are absolute and replace the rig's Turn, while x and y are offsets from the rig's
 * position.
 */
namespace Orrwn.Content;

public static partial class BossFigures
{
    public static class ReedWarden
    {
        /// <summary>
        /// The crouch that Reap and Stuck share. Keeping it in one place lets the blow run into the
        /// stuck loop without the legs or body shifting.
        /// </summary>
        private const string Bent = "leg=62  shin=-104  farLeg=8  farShin=-84  body=-44  mask=34  farArm=70";

        /// <summary>
        /// Static fields are set in the order they are written, so Sole, Hanging and Streaming must
        /// stay above Rig, and Idle above Moves; moved below, they would still be null or empty
        /// when read.
        /// </summary>
        private static readonly (float, float, float)[] Sole = [(0, 0, 0)];
        /// <summary>
        /// Points down, since y grows downwards in the rig. The skirt takes a copy with less
        /// flutter and leaves this one as it is.
        /// </summary>
        private static readonly Slack Hanging = new(new(0, 1), Drag: 3, Flutter: 5);
        private static readonly Slack Streaming = new(new(1, 0), Drag: 2, Flutter: 4);

        /// <summary>
        /// Parents are found by name and may come later in the list, as body does after farArm, so
        /// don't read the list as a tree. Up is negative: a hip at -284, a thigh of 140 and a shin
        /// of 142 leave a straight leg's foot at -2, just above the ground. Changing one of these
        /// lengths lifts the feet or sinks them.
        /// </summary>
        public static readonly Rig Rig = new("foes/reed-warden",
            Figures.Shadow(2.6f),
            new("all") { Art = null },
            new("farLeg", "all", 18, -284) { Art = "thigh", Turn = -3, Tint = Figures.FarSide },
            new("farShin", "farLeg", 0, 140) { Art = "shin", Turn = -12, Tint = Figures.FarSide },
            new("farFoot", "farShin", 0, 142) { Art = "foot", Upright = true, Rests = Sole, Tint = Figures.FarSide },
            new("leg", "all", -18, -284) { Art = "thigh", Turn = 18 },
            new("shin", "leg", 0, 140) { Turn = -20 },
            new("foot", "shin", 0, 142) { Upright = true, Rests = Sole },
            new("farArm", "body", -62, -150) { Art = "arm", Turn = 30, Tint = Figures.FarSide },
            new("rage", "mask", 20, -4) { Loose = Streaming },
            new("mane", "mask", 20, 4) { Loose = Streaming, Size = 0.85f },
            new("skirt", "body", 0, -20) { Loose = Hanging with { Flutter = 2 } },
            new("body", "all", 0, -290),
            new("mask", "body", -10, -214),
            Eyes(0, -2),
            new("chime", "hat", -120, 14) { Upright = true, Loose = Hanging },
            new("farChime", "hat", 122, 10) { Art = "chime", Upright = true, Loose = Hanging },
            new("hat", "mask", 0, -46) { Turn = 3 },
            new("scythe", "arm", 0, 154) { Turn = 222 },
            new("arm", "body", 66, -146) { Turn = -24 },
            new("swipe", X: 60, Y: -50) { Alpha = 0 },
            Stars("mask", 0, -140),
            Glint());

        /// <summary>
        /// The first row repeats the rig's Turn for the arms and the near leg (-24, 30, 18, -20).
        /// Other clips end on the same angles, so a new rest pose has to be changed in the rig and
        /// in those rows alike.
        /// </summary>
        private static readonly Clip Idle = Clip.Loop(2.2f, """
            time  body  mask  arm  farArm  leg  shin
            0     2     -3    -24  30      18   -20
            1.1   -3    4     -30  22      22   -28
            """);

        /// <summary>
        /// Lengths match the steps in ReedWarden: Raise 0.95 s, Lift 0.6, Sow 1.3, Doff 0.8, Throw
        /// 2.6. Poses join up too. The entrance opens on the dormant arms, scythe and hat height;
        /// Raise leaves the scythe at 366, which is Reap's 6 after a full turn; Reap's last arm
        /// angle, 88, begins Stuck. Stride's legs are half a cycle apart, with a Step cue for each.
        /// Throw hides the hat and both chimes by name, and with no fade, because the thrown hat is
        /// a hazard with its own picture.
        /// </summary>
        public static readonly AnimatorGraph Moves = Graph(
            dormant: Clip.Loop(4, """
                leg=0  shin=0  farLeg=0  farShin=0  farArm=88  arm=-88  scythe=268  hat.y=36  hat=-6  eyes.alpha=0
                time  mask
                0     -14
                2     -11
                """),
            entrance: Clip.Once("""
                time  leg  shin  farArm  arm   scythe  hat.y  mask  body  eyes
                0     0    0     88      -88   268     36     -14   0     calm
                0.4   .    .     .       .     .       .      12    .     .
                0.55  .    .     .       .     .       .      -16   .     .
                0.9   40   -70   60      -60   250     30     0     -14   .
                1.3   10   -8    140     -130  320     -14    10    10    fierce  !Roar
                2.2   12   -12   130     -124  320     0      6     8     .
                2.6   18   -20   30      -24   222     0      0     0     calm
                """),
            Idle,
            roar: Clip.Once("""
                eyes=fierce
                time  leg  shin  body  farArm  arm   scythe  mask  hat.y
                0     18   -20   0     30      -24   222     0     0
                0.25  40   -70   -20   10      -10   222     -10   0
                0.5   10   -8    14    150     -130  320     14    -30
                1.4   12   -12   10    135     -120  316     8     -6
                1.8   18   -20   0     30      -24   222     0     0
                """),
            throes: "leg=70  shin=-130  farLeg=40  farShin=-110  body=14  farArm=140  arm=-130  scythe=320",
            Clip.Loop(0.8f, """
                body=-6
                time  leg  shin  farLeg  farShin  farArm  arm
                0     30   -8    -18     -14      0       -14  !Step
                0.2   8    -12   34      -84      .       .
                0.4   -18  -14   30      -8       44      -36  !Step
                0.6   34   -84   8       -12      .       .
                """).As("Stride"),
            Clip.Once("""
                time  body  arm   scythe  farArm  leg  shin  mask
                0     0     -24   222     30      18   -20   0
                0.45  14    -100  310     70      34   -30   -14
                0.85  18    -116  340     80      38   -32   -18
                0.95  0     -60   366     60      44   -60   0
                """).Warning("Raise"),
            Clip.Once("""
                eyes=fierce  scythe=6
                time  arm  swipe.alpha
                0     40   1
                0.12  96   1
                0.35  88   0
                """).With(Bent).As("Reap").FadeIn(0.06f),
            Clip.Loop(0.8f, """
                scythe=6
                time  arm  hat
                0     88   -8
                0.4   83   4
                """).With(Bent).With(Reeling).As("Stuck"),
            Clip.Once("""
                time  leg  shin  farArm  body
                0     18   -20   30      0
                0.6   84   -96   150     10
                """).Warning("Lift"),
            Clip.Once("""
                eyes=fierce
                time  leg  shin  farLeg  farShin  farArm  farArm.size  body
                0     70   -80   -3      -12      150     1            8
                0.12  34   -44   4       -36      70      1.15         -8
                1     28   -34   0       -24      84      1.1          -4
                1.3   60   -70   -3      -12      130     1            4
                """).As("Sow").FadeIn(0.04f),
            Clip.Once("""
                time  farArm  hat.x  hat.y  hat  body
                0     30      0      0      3    0
                0.3   160     0      0      3    0
                0.8   185     40     -44    24   14
                """).Warning("Doff"),
            Clip.Once("""
                hat.alpha=0  chime.alpha=0  farChime.alpha=0
                time  farArm  body  leg  shin  eyes
                0     120     -6    18   -20   fierce
                0.15  40      -16   34   -44   .
                0.8   50      -4    20   -24   wide
                2.2   80      2     18   -20   .
                2.6   160     4     18   -20   .
                """).As("Throw").FadeIn(0));
    }
}
