/*
 * Holds the kiln crab's looks as data: a rig of joints, each hung on a parent, and an animator
 * graph whose clips move those joints by name. KilnCrab hands both to BossKind, whose states play
 * the clips by the names given here, so a clip and the step that plays it must be renamed
 * together. Most clips go through the helpers at the end, which add the mirrored left side and the
 * flickering fire.
 */
namespace Orrwn.Content;

public static partial class BossFigures
{
    public static class KilnCrab
    {
        /// <summary>
        /// Lowers the body by 44 of the 88 that it stands above the ground, y being counted
        /// downwards. The first row of the entrance repeats all these values, and Relight starts
        /// from the same body.y and arm, so that the crab rises without a jump; change them
        /// together.
        /// </summary>
        private const string Slumped = "body.y=44  leg1=-30  leg2=-34  leg3=-30  leg4=-34  arm=-8  farArm=-6";
        /// <summary>
        /// Makes the fire and its light invisible while the crab is quenched. The joint rage goes
        /// with them, so an enraged crab also looks cold until it is relit.
        /// </summary>
        private const string Out = "fire.alpha=0  glow.alpha=0  flue.alpha=0  rage.alpha=0";

        /// <summary>
        /// Laid under the poses by Loop and Once. The last row is at 0.6 s, one more step of 0.2
        /// before the 0.8 s at which Loop comes round to the first. It scales the fire by sx and
        /// sy, which leaves fire.size and flue.size free for the poses to set without a clash.
        /// </summary>
        private const string Flickering = """
            time  fire.sy  fire.sx  flue.sy  glow.size
            0     1        1        0.8      1
            0.2   0.8      1.1      1.15     0.9
            0.4   1.08     0.94     0.85     1.05
            0.6   0.86     1.06     1.1      0.92
            """;

        /// <summary>
        /// A joint may be listed before its parent, as flue is before kiln. The joint left has no
        /// picture: it carries leg3, leg4 and farArm, with the legs at the same offsets as leg1 and
        /// leg2, and the clips flip it with sx=-1. The pot starts at the mouth of the flue: 20 + 68
        /// = 88 across, and 88 + 46 + 284 = 418 up, against its own 420. It hangs on all, so the
        /// body's bobbing does not shift its flight.
        /// </summary>
        public static readonly Rig Rig = new("foes/kiln-crab",
            Figures.Shadow(4.4f),
            new("all") { Art = null },
            new("left", "body") { Art = null },
            new("flue", "kiln", 68, -284) { Art = "fire", Size = 0.7f, Loose = Whippy },
            new("steam", "kiln", 68, -286) { Alpha = 0 },
            new("kiln", "body", 20, -46),
            new("rage", "kiln"),
            new("fire", "kiln", -26, -10),
            new("door", "kiln", 16, -10),
            new("glow", "kiln", -26, -60),
            new("leg1", "body", 104, 8) { Art = "leg", Tint = Figures.FarSide, Size = 1.05f },
            new("leg2", "body", 60, 14) { Art = "leg" },
            new("leg3", "left", 104, 8) { Art = "leg", Tint = Figures.FarSide, Size = 1.05f },
            new("leg4", "left", 60, 14) { Art = "leg" },
            new("body", "all", 0, -88),
            new("mask", "body", -24, 4),
            Eyes(0, -2),
            new("farArm", "left", -112, -18) { Art = "arm", Turn = 24, Size = 0.62f },
            new("farThumb", "farClaw", -60, 12) { Art = "thumb" },
            new("farClaw", "farArm", -80) { Art = "claw", Turn = 30 },
            new("arm", "body", -104, -8) { Turn = 14 },
            new("thumb", "claw", -60, 12),
            new("claw", "arm", -76) { Turn = 14, Size = 1.1f },
            new("pot", "all", 88, -420) { Art = "foes/attacks#pot", Alpha = 0, Turn = 180 },
            new("flare", "all") { Alpha = 0 },
            Stars("mask", 0, -110),
            Glint());

        /// <summary>
        /// Its first row is the rest pose to which the entrance and the roar return, with arm 14
        /// and farArm 24 as in the rig's Turn. It must be declared above Moves, because static
        /// fields are set in the order of the text and Moves would otherwise receive null.
        /// </summary>
        private static readonly Clip Idle = Loop("""
            time  body.y  leg1  leg2  leg3  leg4  arm  thumb  farArm  kiln
            0     0       0     0     0     0     14   0      24      -1
            0.4   7       -5    -5    -5    -5    20   -18    32      1.5
            """);

        /// <summary>
        /// The times follow the steps that play the clips: 2.6 s for the entrance and 1.8 s for the
        /// roar as in BossKind.Mind, 0.8 s for Raise, and a flare at 1.32 s, just after the 1.3 s
        /// warning in KilnCrab. Raise ends with the claw at size 1.35 and Pinch starts there
        /// without a fade, so the blow is sudden. Erupt and the throes bypass the helpers and so
        /// set left.sx=-1 themselves. In Erupt the pot drops back to 0 only while its alpha is 0,
        /// ready for the next round.
        /// </summary>
        public static readonly AnimatorGraph Moves = Graph(
            dormant: Loop("eyes.sy=0.15  fire.size=0.4  flue.alpha=0  glow.alpha=0.4").With(Slumped),
            entrance: Once("""
                time  body.y  leg1  leg2  leg3  leg4  arm  farArm  thumb  flue.size  kiln
                0     44      -30   -34   -30   -34   -8   -6      0      0          0
                0.3   .       .     .     .     .     .    .       .      0          -4
                0.5   44      -30   -34   -30   -34   -8   -6      0      0.5        4
                1     0       0     0     0     0     10   20      0      1          0
                1.3   -18     14    14    14    14    64   70      -40    2.4        -3    !Roar
                1.7   .       .     .     .     .     .    .       0      .          .
                2.1   -16     12    12    12    12    58   64      -40    2          3
                2.6   0       0     0     0     0     14   24      0      1          0
                """),
            Idle,
            roar: Once("""
                eyes=fierce
                time  body.y  arm  farArm  thumb  flue.size  kiln.size
                0     0       14   24      0      1          1
                0.25  26      -6   0       0      0.4        0.9
                0.5   -18     66   72      -40    2.6        1.14
                1.4   -14     58   64      -30    2.2        1.04
                1.8   0       14   24      0      1          1
                """),
            throes: "left.sx=-1  arm=70  farArm=76  thumb=-40  door.sx=-0.5",
            Loop("""
                time  body.y  body  leg1  leg2  leg3  leg4
                0     0       -3    -22   10    10    -22   !Step
                0.1   -6      .     10    -22   -22   10
                0.2   0       3     -22   10    10    -22
                0.3   -6      .     10    -22   -22   10
                0.4   0       -3    -22   10    10    -22   !Step
                0.5   -6      .     10    -22   -22   10
                0.6   0       3     -22   10    10    -22
                0.7   -6      .     10    -22   -22   10
                """).As("Scuttle"),
            Once("""
                time  body  arm  claw  claw.size  thumb
                0     0     14   14    1          0
                0.4   9     70   20    1.25       -36
                0.72  12    80   26    1.35       -44
                0.8   0     30   10    1.35       -20
                """).Warning("Raise"),
            Once("""
                eyes=fierce
                time  body  body.y  arm  claw  claw.size  thumb
                0     -9    14      -2   2     1.35       0
                0.35  -7    10      -2   4     1.3        0
                0.6   0     0       14   14    1          0
                """).As("Pinch").FadeIn(0),
            Once("""
                time  body  kiln.sx  kiln.sy  flue.size  arm  farArm
                0     0     1        1        1          14   24
                0.85  9     1.16     1.06     0.1        56   60
                """).Warning("Inhale"),
            Loop("""
                eyes=fierce  arm=60  farArm=60  fire.size=1.5  fire=-70  door.sx=-0.5  flue.size=0.3
                time  body  kiln.sx
                0     -8    0.92
                0.4   -5    1.02
                """).As("Breathe").FadeIn(0.05f),
            Once("""
                time  body.y  kiln.sx  kiln.sy  flue.size
                0     0       1        1        1
                0.7   24      1.16     0.8      0.1
                """).Warning("Stoke"),
            Clip.Loop(0.3f, """
                left.sx=-1  eyes=fierce  arm=44  farArm=50
                time  kiln.sy  kiln.sx  flue.size  pot.y  pot.alpha
                0     1.14     0.92     2.2        0      1
                0.15  1        1        1.4        -380   1
                0.18  .        .        .          -440   0
                0.27  0.88     1.08     0.8        0      0
                """).As("Erupt"),
            Loop("""
                eyes=wide  door.sx=-0.6  fire.size=1.25  flue.size=0.3  arm=-4  farArm=4  leg1=-12  leg2=-12  leg3=-12  leg4=-12
                time  body.y  kiln.size  mask.y
                0     22      0.97       4
                0.4   14      1.05       -2
                """).As(BossBar.Exposed),
            Loop("""
                door.sx=-0.6  steam.alpha=1  kiln=9
                time  steam.size  steam.y  mask
                0     0.9         0        -6
                0.4   1.2         -12      6
                """).With(Slumped).With(Out).With(Reeling).As("Quenched"),
            Once("""
                time  body.y  kiln.size  fire.size  flue.size  arm  flare.alpha  flare.sx  flare.sy
                0     44      1          0          0          -8   0            0.5       0.1
                1.2   30      0.88       0.6        0.2        0    0            0.5       0.1
                1.32  -16     1.14       1.3        2.6        60   1            1         1
                1.5   .       .          .          .          .    0.9          1.05      1.1
                1.7   0       1          1          1          14   0            1.1       1.2
                """).Warning("Relight"));

        /// <summary>The limbs of one side are those of the other, mirrored by the joint "left".</summary>
        private static Clip Loop(string poses) => Clip.Loop(0.8f, "left.sx=-1").With(Flickering).With(poses);

        /// <summary>
        /// Clip.Once is given no length here, only the table, so the times in the poses set the
        /// pace, where Loop is fixed at 0.8 s.
        /// </summary>
        private static Clip Once(string poses) => Clip.Once(poses).With("left.sx=-1").With(Flickering);
    }
}
