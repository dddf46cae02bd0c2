/*
 * Describes the mudback's looks as data: a rig of joints hung on one another and the graph of
 * clips that pose them by joint name. The shell, legs, neck and tail all hang on the joint body,
 * so that one value there tilts, sinks or flips the whole animal. Several clips are made to follow
 * one another, each starting in the pose where the one before it ends, so a change to a first or
 * last row usually needs its counterpart changed too.
 */
namespace Orrwn.Content;

public static partial class BossFigures
{
    public static class Mudback
    {
        /// <summary>
        /// Slides the neck from -170 to -50, in under the shell, shrinks it to 0.3 and flattens the
        /// legs to a fifth. Dormant and Spin use it directly, while the first row of the entrance
        /// and the last row of Tuck repeat its numbers, so those must change with it or the pose
        /// will jump.
        /// </summary>
        private const string Tucked = "neck.x=120  neck.size=0.3  fore.sy=0.2  hind.sy=0.2  farFore.sy=0.2  farHind.sy=0.2";

        /// <summary>
        /// The animal faces towards negative x, which is also what BossKind.Box takes as ahead. The
        /// joint body has no picture of its own, as shell and belly are separate joints. Whirl and
        /// glob stay at alpha 0 until Spin and Spit show them. The glob hangs on all, not on the
        /// neck, so the head's recoil does not drag it along; it starts near the mask, which rests
        /// at -170 - 84 = -254 across.
        /// </summary>
        public static readonly Rig Rig = new("foes/mudback",
            Figures.Shadow(5),
            new("all") { Art = null },
            new("body", "all", 0, -62) { Art = null },
            new("tail", "body", 180) { Loose = new(new(1, 0), Drag: 1, Flutter: 4) },
            new("farFore", "body", -50) { Art = "leg", Tint = Figures.FarSide },
            new("farHind", "body", 150) { Art = "leg", Tint = Figures.FarSide },
            new("reeds", "body", 72, -168) { Loose = Whippy },
            new("lantern", "body", -24, -182) { Turn = -7 },
            new("neck", "body", -170, -34),
            new("jaw", "mask", 30, 34),
            new("mask", "neck", -84, -48) { Size = 1.1f },
            Eyes(-6, -10),
            new("brows", "mask", -6, -28),
            new("belly", "body"),
            new("fore", "body", -112) { Art = "leg" },
            new("hind", "body", 100) { Art = "leg" },
            new("shell", "body"),
            new("rage", "body"),
            new("whirl", "body") { Alpha = 0 },
            new("glob", "all", -240, -200) { Art = "foes/attacks#glob", Alpha = 0, Turn = 180 },
            Stars("mask", 0, -96),
            Glint());

        /// <summary>
        /// Dips for 0.25 s, rears up by 0.5 s, holds until 1.4 s and is back at rest at 1.8 s, the
        /// length of the Rage step in BossKind.Mind. It has no !Roar mark because that step plays
        /// the roar and raises the quake itself. It must stay above Moves, since static fields are
        /// set in the order of the text.
        /// </summary>
        private static readonly Clip Roar = Clip.Once("""
            eyes=fierce
            time  body  body.y  neck  mask  jaw  fore  farFore
            0     0     0       0     0     0    0     0
            0.25  -4    14      -16   6     0    0     0
            0.5   16    -30     22    4     -34  40    60
            1.4   14    -28     16    10    -30  20    40
            1.8   0     0       0     0     0    0     0
            """);

        /// <summary>
        /// Spin turns a flat picture by its width: body.sx narrows to 0.82, jumps to -0.82 within a
        /// millisecond so that it is never seen edge-on, and widens to -1, then does the same back.
        /// Overturned flips the body with a negative sy and flips the mask again, so the face stays
        /// upright; Righting starts from the same -104 and -0.92. In Spit the glob fades out at
        /// 0.25 s, 700 up, and returns to 0 unseen before the loop repeats. The entrance lasts 2.6
        /// s, as its step in BossKind.Mind does.
        /// </summary>
        public static readonly AnimatorGraph Moves = Graph(
            dormant: Clip.Loop(4, """
                body.y=30
                time  body.sy
                0     0.96
                2     1
                """).With(Tucked),
            entrance: Clip.Once("""
                time  body.y  body  neck.x  neck.size  neck  jaw  fore.sy  hind.sy  farFore.sy  farHind.sy  eyes
                0     30      0     120     0.3        0     0    0.2      0.2      0.2         0.2         calm
                0.2   28      -3    .       .          .     .    .        .        .           .           .
                0.4   28      3     110     0.4        .     .    0.2      0.2      0.2         0.2         .
                0.9   0       0     0       1          -12   0    1        1        1           1           .
                1.3   -24     13    -12     1.05       22    -34  .        .        .           .           fierce  !Roar
                2.2   -22     11    -10     1.05       16    -30  .        .        .           .           .
                2.6   0       0     0       1          0     0    1        1        1           1           calm
                """),
            idle: Clip.Loop(1.6f, """
                time  body.y  fore.sy  hind.sy  neck  mask  jaw
                0     0       1        1        3     -3    0
                0.8   5       0.92     0.92     -4    3     -5
                """),
            Roar,
            throes: "neck=24  jaw=-32  body=6",
            Clip.Once("""
                time  body.y  body  body.x  neck.x  neck.size  fore.sy  hind.sy  farFore.sy  farHind.sy
                0     0       0     0       0       1          1        1        1           1
                0.4   10      -5    16      20      0.95       .        .        .           .
                0.65  30      4     34      110     0.45       0.3      0.3      0.3         0.3
                0.8   .       -6    .       .       .          .        .        .           .
                0.95  30      6     44      120     0.3        0.2      0.2      0.2         0.2
                """).Warning("Tuck"),
            Clip.Loop(0.24f, """
                body.y=22  whirl.alpha=1
                time  body.sx  body  whirl.sx
                0     1        -4    1
                0.06  0.82     .     1
                0.061 -0.82    .     1
                0.12  -1       4     1
                0.18  -0.82    .     1
                0.181 0.82     .     1
                """).With(Tucked).Steady().As("Spin").FadeIn(0),
            Clip.Loop(0.8f, """
                body.y=-104  reeds.alpha=0  lantern.alpha=0
                fore.y=14  hind.y=14  farFore.y=14  farHind.y=14  mask.sy=-1  stars.y=-10
                time  body.sy  body  fore  hind  farFore  farHind  neck  jaw
                0     -0.92    -6    30    -24   -20      26       -14   -16
                0.2   .        .     -24   26    28       -22      .     .
                0.4   -0.92    6     30    -24   -20      26       -2    -24
                0.6   .        .     -24   26    28       -22      .     .
                """).With(Reeling).As("Overturned").FadeIn(0.18f),
            Clip.Once("""
                time  body.y  body.sy  body
                0     -104    -0.92    0
                0.25  -130    0.2      -14
                0.5   0       1        0
                """).As("Righting"),
            Clip.Once("""
                time  body.y  body.sx  body.sy  neck  fore.sy  hind.sy  farFore.sy  farHind.sy
                0     0       1        1        0     1        1        1           1
                0.6   30      1.1      0.82     18    0.6      0.6      0.6         0.6
                """).Warning("Crouch"),
            Clip.Once("""
                eyes=fierce  shadow.alpha=0  jaw=-20
                time  body  body.sy  neck  fore  farFore  hind  farHind
                0     18    1.12     14    -20   -20      -50   -50
                0.5   0     1        0     60    70       -60   -70
                1.05  -6    1.06     12    80    85       -80   -85
                """).As("Leap"),
            Clip.Loop(0.8f, """
                body.y=36  fore=78  farFore=84  hind=-80  farHind=-84
                neck=-8  neck.x=-14  mask=4  mask.y=-16  jaw=-8  lantern=-24
                time  body.sx  body.sy
                0     1.08     0.86
                0.4   1.04     0.93
                """).With(Reeling).As("Winded").FadeIn(0.04f),
            Clip.Once("""
                time  neck  neck.sy  mask  jaw  body
                0     0     1        0     0    0
                0.3   -26   1        -10   -22  -5
                0.7   30    1.25     20    0    5
                """).Warning("Gulp"),
            Clip.Loop(0.5f, """
                eyes=fierce  body=6
                time  neck  neck.x  mask  jaw  glob.y  glob.alpha
                0     34    -10     34    -36  0       1
                0.2   38    0       30    -24  -560    1
                0.25  .     .       .     .    -700    0
                0.45  26    14      22    0    0       0
                """).As("Spit"));
    }
}
