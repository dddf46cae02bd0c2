/*
 * Supplies the clips for looking, lying, praying, lamp lighting, bathing and talking, which
 * RuzazFigure.Graph turns into states. Each clip moves joints of RuzazFigure.Rig by name, with
 * values that replace the joint's resting Turn, so a clip that is to end at rest closes near arm
 * 16, hand -14, farArm -18 and farHand -20. Several clips are cut to fit one another: the last row
 * of one is the first row of the next, and such pairs must be changed together. Those that need
 * both hands add HandsFree. HoldUp makes a new clip for the look it is given.
 */
namespace Orrwn.Content;

/// <summary>Ruzaz in the story's quieter moments.</summary>
public static class RuzazActing
{
    /// <summary>
    /// Hides the bat in the hand and shows "sling", the second drawing of the bat on her back,
    /// whose Alpha is 0 in the rig. The two settings belong together: with only one of them she
    /// would have two bats or none.
    /// </summary>
    private const string HandsFree = "bat=none  sling.alpha=1";

    /// <summary>
    /// Eyes and mouth shift upwards as well as the head turning back, and the coat stretches by up
    /// to 1.05 as she breathes.
    /// </summary>
    public static readonly Clip LookUp = Clip.Loop(2.4f, """
        mouth=round  eyes.y=-2.5  mouth.y=-1.5  arm=26
        time  coat  head  coat.sy
        0     -6    -24   1.02
        1.2   -7    -27   1.05
        """);

    /// <summary>
    /// The opposite of LookUp: the eyes shift down, the coat leans forward and the knees bend, with
    /// the bat turned to -100 from its resting -116.
    /// </summary>
    public static readonly Clip LookDown = Clip.Loop(2.4f, """
        mouth=flat  eyes.y=2.5  leg=-14  shin=22  farLeg=-26  farShin=30  arm=30  farArm=-30  bat=-100
        time  coat  head  coat.sy
        0     15    20    0.97
        1.2   16    23    1
        """);

    /// <summary>
    /// This is the pose in which RuzazFighting.Die ends and WakeUp begins: all.x -34, body -80,
    /// head 8, scarf 72 and so on. Change one and the other two must follow, or she will jerk as
    /// the states change.
    /// </summary>
    public static readonly Clip Lying = Clip.Loop(3, """
        all.x=-34  body=-80  leg=-4  shin=6  farLeg=-14  farShin=20  arm=20  farArm=-10  bat=-92  scarf=72  eyes=shut
        time  coat.sx  head  mouth
        0     1        8     flat
        1.5   1.07     5     round
        """);

    /// <summary>
    /// Must stay below Lying, from which it takes the pose and the length of 3. The mark is
    /// invisible at 0 and from 2.9 on, so its leap from -22 back to 4 is not seen. It has no parent
    /// in the rig and does not follow "all", hence mark.x repeats the -34.
    /// </summary>
    public static readonly Clip Sleep = Lying.With("""
        bat=none  arm=-20  hand=-80  mark=snore  mark.x=-34
        time  mark.y  mark.alpha
        0     4       0
        0.8   .       1
        2     .       1
        2.9   -22     0
        """);

    /// <summary>Ends just before the player is given control back.</summary>
    public static readonly Clip WakeUp = Clip.Once("""
        time  all.x  body  coat  head  leg  shin  farLeg  farShin  arm  hand  farArm  bat   scarf  eyes  mouth
        0     -34    -80   0     8     -4   6     -14     20       20   -14   -10     -92   72     shut  flat
        0.35  -34    -80   0     16    -4   6     -30     50       20   -14   -10     -92   72     calm  round
        0.75  -14    -8    6     10    -78  0     -84     10       30   -10   -20     -96   -16    shut  .
        0.95  -14    -8    0     -10   -78  0     -84     10       30   -10   -120    -96   .      hurt  .
        1.1   .      .     .     10    .    .     .       .        .    .     .       .     .      .     .
        1.25  -14    -8    2     -8    -78  0     -84     10       30   -10   -110    -96   .      calm  flat
        1.55  -6     8     22    4     -70  100   -80     96       -10  -20   -50     -120  .      .     .
        1.8   0      0     -4    -10   5    -5    -5      5        50   -10   -60     -96   .      glad  open   !Step
        2     0      0     3     2     0    8     -12     16       10   -14   -14     -120  .      calm  smile
        2.25  0      0     0     -3    5    -5    -5      5        16   -14   -18     -116  -42    .     .
        """);

    /// <summary>
    /// Starts from the resting arms and claps twice, at 0.3 and 0.52, each time with the same arm
    /// pose; the row at 0.42 parts the hands in between. The last row is the pose of Pray.
    /// </summary>
    public static readonly Clip PrayIn = Clip.Once("""
        time  coat  head  arm  hand  farArm  farHand  eyes  mouth
        0     0     -3    16   -14   -18     -20      calm  smile
        0.2   -3    -6    -20  -50   -96     -30      .     .
        0.3   2     2     -66  -44   -40     -84      shut  .      !Clap
        0.42  -2    -2    -30  -54   -84     -40      .     .
        0.52  2     2     -66  -44   -40     -84      .     flat   !Clap
        0.9   13    17    -70  -48   -44     -86      .     .
        """).With(HandsFree);

    /// <summary>
    /// Only coat, head and breath move, so the joined hands stay together. Graph leaves it when she
    /// moves; otherwise PrayOut has to be asked for.
    /// </summary>
    public static readonly Clip Pray = Clip.Loop(3, """
        arm=-70  hand=-48  farArm=-44  farHand=-86  eyes=shut  mouth=flat
        time  coat  head  coat.sy
        0     13    17    1
        1.5   11    15    1.03
        """).With(HandsFree);

    /// <summary>
    /// Takes up Pray's first row and leads back to rest. HandsFree must be on all three prayer
    /// clips, or the bat would jump back into her hand halfway.
    /// </summary>
    public static readonly Clip PrayOut = Clip.Once("""
        time  coat  head  arm  hand  farArm  farHand  eyes
        0     13    17    -70  -48   -44     -86      shut
        0.25  -3    -8    -10  -30   -24     -40      glad
        0.45  0     -3    16   -14   -18     -20      .
        """).With(HandsFree);

    /// <param name="prop">The look of what she holds.</param>
    public static Clip HoldUp(string prop) => Clip.Once($"""
        time  all.y  all.sy  coat  head  arm  hand  farArm  farHand  prop    prop.size  eyes  mouth
        0     0      1       0     0     0    -20   -20     -30      {prop}  0          wide  round
        0.15  0      0.88    14    14    -30  -40   -40     -30      .       0.7        .     .
        0.32  -12    1.1     -8    -16   110  20    -108    -24      .       1.2        glad  open
        0.48  0      0.97    -5    -12   70   10    -100    -22      .       1          .     .
        1.3   0      1.02    -7    -15   76   10    -104    -24      .       1          .     .
        1.55  0      1       0     -3    16   -14   -20     -30      .       0          calm  smile
        time  mark    mark.size  mark.alpha
        0.3   sparks  0.6        1
        0.6   .       1.1        1
        1.3   .       1.2        0
        """).With(HandsFree);

    /// <summary>
    /// "prop" heads two columns: the one with a word sets the look, the one with numbers the turn.
    /// The taper has size 0 at both ends, so it grows out of the hand and vanishes into it. "Light"
    /// comes at 0.8, when the arms reach highest.
    /// </summary>
    public static readonly Clip LightLamp = Clip.Once("""
        time  all.sy  coat  head  leg  shin  arm  farArm  farHand  prop   prop  prop.size  eyes  mouth
        0     1       0     0     5    -5    16   -18     -20      taper  20    0          calm  flat
        0.25  0.95    6     8     5    -5    0    -50     -40      .      16    1          .     .
        0.6   1.07    6     -22   26   24    56   -116    -14      .      30    1          .     round
        0.8   1.08    9     -24   34   30    66   -120    -10      .      38    1          .     .      !Light
        1.05  1.04    4     -20   20   16    50   -110    -16      .      28    1          glad  open
        1.45  1       0     -6    5    -5    16   -30     -24      .      14    0          .     smile
        """).With(HandsFree);

    /// <summary>Sits low, so that the water's near edge hides all below the shoulders.</summary>
    public static readonly Clip Bathe = Clip.Loop(3.6f, """
        bat=none  towel.alpha=1  eyes=glad  leg=-84  shin=4  farLeg=-88  farShin=6  arm=56  hand=-20  farArm=-60  scarf=-22
        time  coat  head  coat.sy  mouth
        0     -8    -10   0.94     smile
        1.8   -11   -17   1        open
        """);

    /// <summary>
    /// Names only head, farArm and mouth, and leaves the bat in her hand. The arm gestures once in
    /// each loop of 0.9 while the mouth opens twice.
    /// </summary>
    public static readonly Clip Talk = Clip.Loop(0.9f, """
        time  head  farArm  mouth
        0     -6    -30     open
        0.15  .     .       smile
        0.3   0     -52     open
        0.5   .     .       smile
        """);

    /// <summary>
    /// The head first goes back from -3 to -9 and only then down to 16, which makes a small
    /// movement readable. It ends as it began, at the head's resting turn.
    /// </summary>
    public static readonly Clip Nod = Clip.Once("""
        time  coat  head  eyes
        0     0     -3    calm
        0.12  -2    -9    .
        0.26  5     16    shut
        0.5   0     -3    calm
        """);

    /// <summary>
    /// Leaps by 14 at 0.12 and lands at 0.28, but ends still tense, with the arm at 46; the change
    /// to "Idle" relaxes her.
    /// </summary>
    public static readonly Clip Startle = Clip.Once("""
        eyes=wide  mouth=round
        time  all.y  all.sy  coat  head  arm  farArm  bat
        0     0      0.9     4     4     16   -18     -116
        0.12  -14    1.1     -10   -8    90   -100    -60
        0.28  0      0.96    -8    -2    56   -70     -90
        0.9   0      1       -6    -3    46   -60     -98
        """);

    /// <summary>
    /// The far arm waves because the bat hangs on the near hand. Most of the movement is in
    /// farHand, from -50 to 4, while the arm shifts by only 6.
    /// </summary>
    public static readonly Clip Wave = Clip.Loop(0.5f, """
        eyes=glad  mouth=open  coat=-4  farArm.x=8
        time  head  farArm  farHand
        0     -10   -104    -50
        0.25  -7    -98     4
        """);
}
