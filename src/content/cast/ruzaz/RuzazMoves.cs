/*
 * Holds one figure's pose tables as static clips, each parsed from text when the class is
 * initialised. Lines above a "time" row set parts for the whole clip; the "time" row names
 * columns, and each row below gives their values at one moment. A dot leaves a column without a
 * value there, and a word after "!" is a cue tied to that row. Loop clips are given a length that
 * runs past their last row, while Once clips take their timing from the rows alone. Several clips
 * begin or end in another's pose, so compare the neighbouring tables before changing a first or
 * last row.
 */
namespace Orrwn.Content;

/// <summary>Ruzaz standing, walking, running and in the air.</summary>
public static class RuzazMoves
{
    /// <summary>
    /// The last body row is at 6 and the length is 7.2, so the way back to the first row takes 1.2,
    /// the same as the other gaps, and the breathing stays even. The second "time" row starts a
    /// separate table, which lets the eyes and scarf keep times of their own: the eyes shift
    /// between 3.2 and 3.4, hold until 4.8 and are back at 5.
    /// </summary>
    public static readonly Clip Idle = Clip.Loop(7.2f, """
        time  coat.sy  coat.y  head  arm  farArm  bat
        0     1        0       -3    16   -18     -116
        1.2   1.035    -0.5    -6    21   -24     -112
        2.4   1        0       -2    16   -18     -116
        3.6   1.035    -0.5    -10   21   -24     -112
        4.8   1        0       -9    16   -18     -116
        6     1.035    -0.5    -5    21   -24     -112
        time  eyes.x  eyes.y  scarf
        3.2   0       0       -42
        3.4   1.5     -1.5    .
        4.8   1.5     -1.5    -22
        5     0       0       .
        """);

    /// <summary>
    /// Four rows 0.13 apart fill the 0.52 loop. The legs trade places after half of it: the near
    /// leg's -38 at 0 is nearly the far leg's -40 at 0.26. The Step cues sit on those two widest
    /// strides, where all.y is 0, and the figure dips by 2 between them. A new length needs the row
    /// times scaled with it.
    /// </summary>
    public static readonly Clip Walk = Clip.Loop(0.52f, """
        scarf=-30  leg.x=4  farLeg.x=-5
        time  all.y  coat  head  leg  shin  farLeg  farShin  arm  hand  farArm  bat
        0     0      4     -4    -38  8     32      14       40   -14   -48     -104  !Step
        0.13  -2     2     -1    0    4     -26     62       16   -20   -16     -112
        0.26  0      4     -4    34   14    -40     8        -14  -26   22      -120  !Step
        0.39  -2     2     -1    -26  62    0       4        16   -20   -16     -112
        """);

    /// <summary>
    /// Six rows 0.07 apart fill the 0.42 loop, and the far leg runs 0.21 behind the near one: leg
    /// -32 and shin 26 at 0.07 return as farLeg and farShin at 0.28. Change a leg value in both
    /// places or the stride turns uneven. The Step cues are 0.21 apart for the same reason.
    /// </summary>
    public static readonly Clip Run = Clip.Loop(0.42f, """
        air=1  leg.x=5  farLeg.x=-6  scarf=-14  mouth=open
        time  all.y  body  coat  head  leg  shin  farLeg  farShin  arm  hand  farArm  farHand  bat
        0     -8     6     8     -12   -78  22    44      30       70   -45   -76     -60      -70
        0.07  1      7     11    -8    -32  26    16      88       48   -55   -40     -66      -80   !Step
        0.14  -2     7     9     -10   24   10    -56     84       14   -62   12      -60      -92
        0.21  -8     6     8     -12   48   30    -80     22       -6   -66   46      -50      -96
        0.28  1      7     11    -8    16   88    -32     26       14   -62   12      -60      -90   !Step
        0.35  -2     7     9     -10   -56  84    24      10       52   -52   -48     -66      -78
        """);

    /// <summary>The figure has already been flipped, so it opens out from edge-on, still leaning the old way.</summary>
    public static readonly Clip Turn = Clip.Once("""
        time  all.sx  coat  head  leg  shin  farLeg  farShin  arm  farArm  scarf
        0     0.5     -6    8     20   10    -20     20       -30  30      -80
        0.07  0.95    14    -4    42   6     -40     50       40   -40     -50
        0.14  1       10    -8    30   20    -50     40       60   -60     -20
        """);

    /// <summary>
    /// The last row is the standing pose at the start of Idle (head -3, arm 16, farArm -18, bat
    /// -116, scarf -42), so going on to Idle shows no jump. The dust grows from 0.5 to 1.1 while
    /// its alpha falls to 0 by 0.22, hence the dots for it in the last row.
    /// </summary>
    public static readonly Clip StopRun = Clip.Once("""
        mark=dust  mark.y=55  mark.x=14
        time  body  coat  head  leg  shin  farLeg  farShin  arm  farArm  bat   scarf  mark.size  mark.alpha  mouth
        0     -6    -6    6     -16  50    -44     14       70   -80     -70   0      0.5        1           round  !Step
        0.1   -9    -9    10    -20  56    -46     16       84   -96     -60   20     0.9        0.8         .
        0.22  0     8     2     0    10    -14     14       0    -10     -124  -50    1.1        0           smile
        0.32  0     0     -3    5    -5    -5      5        16   -18     -116  -42    .          .           .
        """);

    /// <summary>
    /// Width and height are stretched against each other so the bulk stays about the same: 0.84 x
    /// 1.18 is 0.99. The limbs in the last row equal the first row of JumpLoop, for example leg 30,
    /// farLeg -88, arm 100 and bat -60.
    /// </summary>
    public static readonly Clip Jump = Clip.Once("""
        air=1  mouth=open  scarf=-42
        time  all.sx  all.sy  coat  head  leg  shin  farLeg  farShin  arm  hand  farArm  bat
        0     0.84    1.18    2     -14   10   10    0       16       30   0     -60     -140
        0.2   0.97    1.04    -4    -12   30   30    -88     70       100  20    -112    -60
        """);

    /// <summary>
    /// Two rows half a loop apart make the limbs drift out and back evenly. The first row has to
    /// stay equal to the end of Jump, and to the end of DoubleJump once full turns are taken off.
    /// </summary>
    public static readonly Clip JumpLoop = Clip.Loop(0.5f, """
        air=1  mouth=open  scarf=-36  coat=-4  head=-12  hand=20
        time  leg  shin  farLeg  farShin  arm  farArm  bat
        0     30   30    -88     70       100  -112    -60
        0.25  36   38    -80     76       106  -120    -54
        """);

    /// <summary>
    /// Angles keep counting up instead of wrapping, so the values between rows turn one way only.
    /// The body ends at 360, which looks upright, and the bat at 300, which is the -60 of JumpLoop
    /// plus a full turn. Writing 0 or -60 there would spin them backwards. The whirl follows the
    /// body's angle up to 290 and fades out by the end.
    /// </summary>
    public static readonly Clip DoubleJump = Clip.Once("""
        air=1  eyes=glad  mouth=open  mark=whirl
        time  body  head  leg   shin  farLeg  farShin  arm  farArm  bat  mark  mark.alpha
        0     0     10    -60   90    -80     90       -30  -50     -90  0     1
        0.08  110   22    -100  110   -110    110      -50  -70     10   110   1
        0.2   290   16    -90   110   -100    110      -20  -80     200  290   0.7
        0.32  360   -12   30    30    -88     70       100  -112    300  380   0
        """);

    /// <summary>
    /// The fixed values on the first line hold the coat, head and scarf while only the limbs move,
    /// out and back over two gaps of 0.18.
    /// </summary>
    public static readonly Clip Fall = Clip.Loop(0.36f, """
        air=1  mouth=round  scarf=5  coat=3  head=8  eyes.y=1.5  coat.sx=1.06  farArm.x=6
        time  leg  shin  farLeg  farShin  arm  hand  farArm  farHand  bat
        0     16   22    -34     34       118  18    -122    -16      -42
        0.18  4    30    -22     20       130  10    -108    -26      -32
        """);

    /// <summary>
    /// Squashes first (1.14 wide, 0.86 high), overshoots slightly to 0.97 by 1.03 at 0.17, then
    /// settles at 1. The last row has the same limbs as the end of StopRun and the start of Idle,
    /// so all three need to change together.
    /// </summary>
    public static readonly Clip Land = Clip.Once("""
        mark=dust  mark.y=55
        time  all.sx  all.sy  coat  head  leg  shin  farLeg  farShin  arm  farArm  bat   mark.size  mark.alpha
        0     1.14    0.86    10    8     -30  50    -50     56       60   -64     -90   0.7        1           !Land
        0.07  1.12    0.86    14    12    -40  64    -58     66       36   -40     -104  1          0.9
        0.17  0.97    1.03    0     -4    5    -5    -5      5        10   -12     -120  1.2        0.3
        0.24  1       1       0     -3    5    -5    -5      5        16   -18     -116  1.25       0
        """);

    /// <summary>
    /// The stretch eases from 1.25 back to 1 by the last row, so no scale is left over for the next
    /// clip. The rush mark lengthens from 0.4 to 1.2 as its alpha drops to 0.
    /// </summary>
    public static readonly Clip Dash = Clip.Once("""
        air=1  eyes=fierce  mouth=flat  mark=rush  scarf=-34
        time  all.sx  all.sy  body  coat  head  leg  shin  farLeg  farShin  arm  farArm  bat  mark.sx  mark.alpha
        0     1.25    0.88    24    10    -24   40   20    -60     90       60   50      -88  0.4      1
        0.08  1.16    0.92    30    10    -30   44   14    -40     96       66   56      -90  1        1
        0.2   1.08    0.96    26    10    -28   44   20    -50     90       62   50      -88  1.1      0.7
        0.26  1       1       10    8     -12   40   30    -70     40       60   -30     -76  1.2      0
        """);

    /// <summary>
    /// The bat is hidden and the sling shown for the whole clip. The body goes from 25 to 362,
    /// close to one full turn, so it must not be written as 2 at the end. The whirl has the body's
    /// own angles in the three middle rows and is invisible in the first and last.
    /// </summary>
    public static readonly Clip Roll = Clip.Once("""
        bat=none  sling.alpha=1  eyes=shut  mouth=flat  mark=whirl
        time  body  coat  coat.sy  head  leg   shin  farLeg  farShin  arm  farArm  mark  mark.y  mark.alpha
        0     25    14    1        6     30    20    -50     70       -90  -100    0     6       0
        0.08  90    20    0.8      30    -80   100   -100    110      -60  -70     90    14      1
        0.22  215   20    0.75     36    -100  110   -110    110      -40  -50     215   14      1
        0.36  335   20    0.8      24    -80   100   -90     100      -40  -60     335   14      0.6         !Step
        0.45  362   12    1        -4    10    40    -56     56       30   -60     380   6       0
        """);
}
