/*
 * Holds the jointed figure of the silt king and the clips that move it, from a crown on a puddle
 * to his full height and back. Clips address the rig's parts by name, and the names given in Moves
 * are those that the steps in SiltKing use. Sunk and Prone are poses shared by several clips.
 * Angles replace the rig's Turn, while x and y are added to the rig's position, so head.y=0 means
 * the head at its usual height.
 */
namespace Orrwn.Content;

public static partial class BossFigures
{
    public static class SiltKing
    {
        /// <summary>Only his crown shows.</summary>
        private const string Sunk = """
            body.sy=0  body.sx=0.8  body.alpha=0  rage.alpha=0  head.y=466  crown.y=4  arm.size=0  farArm.size=0
            lantern.alpha=0  mask.alpha=0  eyes.alpha=0  jaw.alpha=0  beard.alpha=0
            """;

        /// <summary>
        /// Brings the head from -478 to -158, about a third of its height, for both Smash and
        /// Sprawled, so the fall runs into the lying loop without a jump.
        /// </summary>
        private const string Prone = """
            body=-9  body.x=-40  body.sy=0.55  body.sx=1.15  head.x=-130  head.y=320  mask=-10  beard.sy=0.35
            arm=40  fist=20  farArm=42  farFist=26  farArm.size=1.2
            """;

        /// <summary>
        /// The head hangs from all and not from body, so squashing the body doesn't carry it along,
        /// and a clip that changes body.sy has to move head.y as well. The drop is roughly 478
        /// times the height lost: at 0.86 that is 67, and the tables have 66 or 70; at 0.97 it is
        /// 14, and Idle has 16. Leave it out and the head floats above the body or sinks into it.
        /// Parents are found by name and may be listed later, as body is after farArm.
        /// </summary>
        public static readonly Rig Rig = new("foes/silt-king",
            new("all") { Art = null },
            new("shadow") { Art = null },
            new("farArm", "body", -138, -372) { Art = "arm", Turn = 30, Tint = Figures.FarSide, Size = 0.9f },
            new("farFist", "farArm", 0, 150) { Art = "fist", Turn = -14, Tint = Figures.FarSide },
            new("body", "all"),
            new("lantern", "body", 230, -556) { Upright = true, Loose = new(new(0, 1), Drag: 3, Flutter: 5) },
            new("rage", "body") { Art = "crust" },
            new("pool", "all"),
            new("head", "all", -30, -478) { Art = null },
            new("fist", "arm", 0, 150) { Turn = 24 },
            new("arm", "body", 140, -366) { Turn = -26, Size = 0.95f },
            new("beard", "jaw", 0, 20) { Loose = new(new(0, 1), Drag: 2, Flutter: 2.5f) },
            new("jaw", "mask", 0, 46),
            new("mask", "head") { Size = 1.1f },
            Eyes(0, -4),
            new("crown", "mask", 0, -56) { Turn = 5, Size = 0.85f },
            Stars("mask", 0, -170),
            Glint());

        /// <summary>
        /// Idle, Under, Rising and Bellow must stay above Moves, because static fields are set in
        /// the order they are written and Moves reads all four.
        /// </summary>
        private static readonly Clip Idle = Clip.Loop(2.4f, """
            time  body.sy  body.sx  head.y  mask  arm  farArm  pool.sx
            0     1        1        0       -2    -26  30      1
            1.2   0.97     1.03     16      3     -32  36      1.04
            """);

        /// <summary>
        /// Adds a bobbing crown and a swelling pool to Sunk. Fading a part does not fade what hangs
        /// from it: the crown still shows on a mask whose alpha is 0, which is why Sunk names the
        /// lantern, eyes, jaw and beard one by one. The arms are shrunk to size 0 instead, and that
        /// takes the fists with them.
        /// </summary>
        private static readonly Clip Under = Clip.Loop(1.2f, Sunk).With("""
            time  crown  pool.sx
            0     -6     0.96
            0.6   8      1.04
            """);

        /// <summary>
        /// Begins where Sink ends, with the body at 0.05 by 0.8 and head.y at 440, then overshoots
        /// to 1.1 and settles on the rest pose at 0.9 s, the length of the Surface steps.
        /// </summary>
        private static readonly Clip Rising = Clip.Once("""
            eyes=fierce
            time  body.sy  body.sx  head.y  arm.size  farArm.size  arm   farArm  jaw.y
            0     0.05     0.8      440     0.2       0.2          -26   30      0
            0.2   1.1      0.88     -40     1         1            -140  140     26
            0.45  0.96     1.04     20      .         .            -120  120     20
            0.9   1        1        0       1         1            -26   30      0
            """);

        /// <summary>
        /// Four rounds of this 0.3 s loop fill one Hail step of 1.2 s.
        /// </summary>
        private static readonly Clip Bellow = Clip.Loop(0.3f, """
            eyes=fierce  arm=-140  farArm=140  fist=-30  farFist=30  mask=12
            time  body.sy  head.y  jaw.y
            0     1.03     -14     30
            0.15  1        -2      22
            """);

        /// <summary>
        /// Lengths match the steps in SiltKing: Heave 0.95 s, Gather 0.9, Sink 0.8, Summon 0.7.
        /// Push loops in 1.3 s, the interval between two tides, so that each wave has its own
        /// shove, and the 0.36 s Exposed loop goes ten times into the 3.6 s gloat. Exposed takes
        /// its name from the constant that the gloat step also uses. Under is both the dormant pose
        /// and the hidden part of the dive. Melted sets rage.alpha=0 to take the crust off, and its
        /// longer fade lets him slump rather than snap into the puddle.
        /// </summary>
        public static readonly AnimatorGraph Moves = Graph(
            dormant: Under,
            entrance: Clip.Once("""
                time  body.sy  body.sx  head.y  beard.sy  arm.size  farArm.size  arm   farArm  jaw.y  eyes
                0     0.05     0.8      440     0         0         0            -26   30      0      calm
                0.5   0.2      1.1      370     0.2       0.1       0.1          .     .       .      .
                1.1   0.9      1        50      1         1         1            -10   14      0      .
                1.4   1.05     0.97     -22     .         .         .            -135  135     30     fierce  !Roar
                2.2   1.03     1        -14     .         .         .            -125  125     24     .
                2.6   1        1        0       1         1         1            -26   30      0      calm
                """),
            Idle,
            roar: Clip.Once("""
                eyes=fierce
                time  body.sy  head.y  arm   farArm  fist  farFist  jaw.y
                0     1        0       -26   30      24    -14      0
                0.25  0.86     70      10    -10     80    -80      0
                0.5   1.06     -26     -135  135     -30   30       30
                1.4   1.03     -14     -125  125     -24   24       24
                1.8   1        0       -26   30      24    -14      0
                """),
            throes: "arm=-130  farArm=130  jaw.y=30  mask=10  crown=24",
            Clip.Loop(0.7f, """
                time  body  head.x  head.y  pool.sx  arm  farArm
                0     -4    -30     6       0.92     -40  16      !Step
                0.35  2     14      -4      1.08     -14  44
                """).As("Wade"),
            Clip.Once("""
                time  body  body.sy  head.x  head.y  arm  farArm  fist  farFist
                0     0     1        0       0       -26  30      24    -14
                0.45  8     1.04     60      -10     -150 170     -40   30
                0.85  11    1.06     84      -14     -165 185     -50   40
                0.95  -8    0.95     -50     60      -230 130     -10   20
                """).Warning("Heave"),
            Clip.Once(0.4f).With(Prone).With("eyes=fierce  jaw.y=18").As("Smash").FadeIn(0.05f),
            Clip.Loop(0.8f, Prone).With("crown=-22  jaw.y=10").With(Reeling).As("Sprawled"),
            Clip.Once("""
                time  body  head.x  head.y  arm  farArm  pool.sx  pool.sy
                0     0     0       0       -26  30      1        1
                0.9   13    104     14      -70  -30     0.8      1.9
                """).Warning("Gather"),
            Clip.Loop(1.3f, """
                eyes=fierce
                time  body  head.x  head.y  arm  farArm  fist  farFist  jaw.y
                0     0     0       0       10   30      20    10       0
                0.15  -12   -100    20      70   84      30    24       24
                0.7   -8    -66     10      56   70      .     .        10
                1.15  8     66      6       -50  -10     24    0        0
                """).As("Push"),
            Clip.Once("""
                time  body.sy  body.sx  head.y  beard.sy  arm.size  farArm.size  arm   farArm
                0     1        1        0       1         1         1            -26   30
                0.3   1.06     0.94     -26     1         1         1            -140  140
                0.8   0.05     0.9      440     0         0         0            -160  160
                """).Warning("Sink"),
            Under.As("Under").FadeIn(0.05f),
            Rising.As("Surface").FadeIn(0.08f),
            Clip.Once("""
                time  body.sy  head.y  arm  farArm  fist  farFist
                0     1        0       -26  30      24    -14
                0.7   0.86     66      10   -10     80    -80
                """).Warning("Summon"),
            Bellow.As("Hail"),
            Clip.Loop(0.36f, """
                eyes=hurt  mask=16  arm=-44  fist=100  farArm=48  farFist=-96  body=4
                time  body.sy  body.sx  head.y  head.x  jaw.y  crown.y
                0     1.02     0.99     -10     34      28     -8
                0.18  0.97     1.03     14      34      10     0
                """).As(BossBar.Exposed),
            Clip.Loop(0.8f, """
                rage.alpha=0  body.sy=0.42  body.sx=1.25  head.x=-90  head.y=330  beard.sy=0.3  crown=-24  jaw.y=12  pool.size=1.2
                arm=-70  farArm=70  fist=-10  farFist=10
                time  mask
                0     -12
                0.4   -4
                """).With(Reeling).As("Melted").FadeIn(0.35f));
    }
}
