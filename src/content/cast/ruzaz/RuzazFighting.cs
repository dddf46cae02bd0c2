/*
 * Supplies the swings, blows, deaths and the two acts of healing and rain that RuzazFigure.Graph
 * names as states. A row's cue marks the instant at which the deed counts, so moving that row
 * shifts the timing of whatever answers the cue as well as the picture. In each swing the rows
 * before "Strike" wind up, the strike row has the bat at the target, and the rest let the swing
 * run out while the drawn mark fades. Hurt, Die and DieInAir all open on the same recoil, so any
 * of them can answer a blow.
 */
namespace Orrwn.Content;

/// <summary>Ruzaz with the bat, and on the wrong end of a fight. "Strike" comes as the bat passes through its target.</summary>
public static class RuzazFighting
{
    /// <summary>
    /// Added to the four swings that stand on their own table; AirSwing gets it through UpSwing.
    /// </summary>
    private const string Fierce = "eyes=fierce  mouth=shout";

    /// <summary>
    /// Starts already wound up, as the state has no fade to get there. From 0.033 to 0.066 the arm
    /// goes from 135 to 262 and the bat from -42 to 84. The mark has full alpha at 0.033 but no
    /// look until the strike row names "slash", so it appears with the hit and has faded by 0.22.
    /// </summary>
    public static readonly Clip Slash = Clip.Once("""
        time  all.x  coat  head  leg  shin  farLeg  farShin  arm  hand  farArm  bat  mark   mark  mark.alpha
        0     -3     -12   10    14   -10   -34     34       120  45    -60     -30  none   .     .
        0.033 -4     -15   12    14   -10   -40     34       135  45    -70     -42  .      -24   1
        0.066 8      16    -12   46   -14   -54     54       262  -8    40      84   slash  -8    1           !Strike
        0.133 11     22    -14   50   -14   -58     58       288  -6    56      118  .      4     0.8
        0.22  10     19    -12   48   -14   -56     56       294  -8    50      124  .      8     0
        0.33  4      8     -6    26   -10   -30     30       320  -20   10      110  .      .     .
        """).With(Fierce);

    /// <summary>
    /// Swings the other way from Slash: the bat's turn falls from 226 through 96 at the strike to
    /// 30, where in Slash it rises. Both strike at 0.066, so the second blow of a combo lands as
    /// quickly as the first.
    /// </summary>
    public static readonly Clip Backhand = Clip.Once("""
        time  all.x  coat  head  leg  shin  farLeg  farShin  arm   hand  farArm  bat  mark      mark  mark.alpha
        0     2      18    -10   20   20    -50     60       10    -10   -30     190  none      .     .
        0.033 0      22    -12   10   34    -54     68       36    -6    -44     226  .         20    1
        0.066 10     6     -6    44   -10   -44     40       -82   -8    36      96   backhand  6     1           !Strike
        0.133 13     -8    -4    44   -8    -30     26       -104  -14   60      50   .         -6    0.8
        0.22  12     -10   -2    40   -8    -28     26       -108  -16   56      40   .         -10   0
        0.33  5      -4    0     22   -8    -22     22       -90   -30   20      30   .         .     .
        """).With(Fierce);

    /// <summary>
    /// The heaviest swing strikes twice as late, at 0.133. She is 14 off the ground at 0.066 and
    /// back on it exactly in the strike row, where all.sy drops to 0.9. The mark has its own table,
    /// as it shows faintly from 0.1 and outlasts the strike longer than in the other swings.
    /// </summary>
    public static readonly Clip Smash = Clip.Once("""
        time  all.x  all.y  all.sy  coat  head  leg  shin  farLeg  farShin  arm  hand  farArm  bat
        0     0      0      0.94    -10   6     -10  30    -40     50       130  30    -90     -40
        0.066 2      -14    1.08    -22   8     20   40    -80     70       156  30    -120    -76
        0.1   8      -12    1.06    -4    -4    34   30    -74     60       205  10    -70     10
        0.133 16     0      0.9     26    -14   56   -14   -66     66       268  -4    40      104   !Strike
        0.2   18     0      0.88    32    -16   60   -14   -72     72       278  -2    60      116
        0.36  17     0      0.97    27    -16   56   -14   -66     66       280  -4    52      114
        0.5   4      0      1       8     -6    22   -8    -26     26       325  -20   0       124
        time  mark   mark  mark.alpha
        0.1   smash  -26   0.7
        0.133 .      -4    1
        0.2   .      3     0.9
        0.33  .      6     0
        """).With(Fierce);

    /// <summary>
    /// Crouches to 0.9, then stretches to 1.1 in the strike row while the arm passes from -40 to
    /// -170. The arm keeps turning the same way to -290 and does not go back, so the follow-through
    /// is never undone within the clip.
    /// </summary>
    public static readonly Clip UpSwing = Clip.Once("""
        time  all.sy  coat  head  leg  shin  farLeg  farShin  arm   hand  farArm  bat  mark      mark  mark.alpha
        0     0.9     16    -14   -10  44    -50     60       -30   -10   30      130  none      .     .
        0.033 0.9     18    -18   -14  50    -54     64       -40   -10   36      124  .         26    1
        0.066 1.1     -6    -22   14   -4    -14     14       -170  -6    -40     10   overhead  8     1           !Strike
        0.133 1.06    -14   -18   18   -6    -22     20       -205  -6    -80     -44  .         -6    0.8
        0.22  1       -13   -14   18   -6    -22     20       -216  -4    -76     -58  .         -12   0
        0.33  1       -4    -6    10   -6    -12     12       -290  -10   -40     -96  .         .     .
        """).With(Fierce);

    /// <summary>
    /// Must stay below UpSwing. The table replaces the legs and adds a tilt of the body; coat,
    /// arms, bat, mark and the "Strike" at 0.066 come from UpSwing. Both halves of the "AttackUp"
    /// blend therefore hit at the same moment, and a change to UpSwing's timing reaches this one
    /// too.
    /// </summary>
    public static readonly Clip AirSwing = UpSwing.With("""
        air=1
        time  body  leg  shin  farLeg  farShin
        0     14    -40  90    -80     90
        0.1   -10   40   30    -60     40
        0.33  -2    24   30    -70     66
        """);

    /// <summary>
    /// The hand is bent to 95 from its resting -14, which brings the bat up behind her. Knees, coat
    /// and bat sway between two rows for as long as she waits.
    /// </summary>
    public static readonly Clip BattingStance = Clip.Loop(0.9f, """
        eyes=fierce  mouth=flat  scarf=-55
        time  coat  head  leg  shin  farLeg  farShin  arm  hand  farArm  farHand  bat
        0     -4    4     20   -6    -36     36       70   95    -50     -60      -34
        0.45  -7    7     14   8     -42     46       78   92    -56     -60      -22
        """);

    /// <summary>
    /// Thrown back until 0.1, pitched forward at 0.26, and by 0.4 nearly at rest: bat -114 and
    /// scarf -42 against the rig's -116 and -42.
    /// </summary>
    public static readonly Clip Hurt = Clip.Once("""
        eyes=hurt  mouth=shout  farArm.x=5
        time  all.y  all.sx  body  coat  head  leg  shin  farLeg  farShin  arm  farArm  bat   scarf
        0     -4     0.88    -14   -12   -14   -30  20    -60     30       -50  -110    -150  10
        0.1   -10    1.04    -20   -10   -18   -40  34    -70     40       80   -124    -70   20
        0.26  0      1.04    -2    10    12    20   14    -36     40       50   -50     -96   -40
        0.4   0      1       0     2     0     8    -4    -10     10       20   -22     -114  -42
        """);

    /// <summary>
    /// Opens with Hurt's first pose. "Land" comes at 0.95, when body first reaches -80; she then
    /// bounces by 6 and settles at 1.25 in the pose of RuzazActing.Lying. The scarf has a table of
    /// its own, as it falls over between 0.6 and 1, across several rows of the other.
    /// </summary>
    public static readonly Clip Die = Clip.Once("""
        time  all.x  all.y  body  coat  head  leg  shin  farLeg  farShin  arm  farArm  bat   eyes  mouth
        0     0      -4     -14   -12   -14   -30  20    -60     30       -50  -110    -150  hurt  shout
        0.2   -6     0      -4    8     14    16   0     -20     20       30   -20     -124  .     .
        0.5   -4     0      4     10    20    0    20    -24     36       0    0       -130  shut  round
        0.75  -12    0      -22   -4    0     -10  10    -20     20       -20  -40     -120  .     .
        0.95  -30    0      -80   0     8     -40  20    -60     30       -70  -90     -96   hurt  .      !Land
        1.07  -33    -6     -84   0     14    -50  20    -70     24       -50  -70     -90   .     .
        1.25  -34    0      -80   0     8     -4   6     -14     20       20   -10     -92   shut  flat
        time  scarf
        0.6   -40
        1     72
        """);

    /// <summary>
    /// The same recoil as Die, but it ends in mid-fall at body -48 and has no "Land", since no
    /// ground is reached here.
    /// </summary>
    public static readonly Clip DieInAir = Clip.Once("""
        air=1  eyes=hurt  mouth=shout
        time  body  head  leg  shin  farLeg  farShin  arm  farArm  bat
        0     -14   -14   -30  20    -60     30       -50  -110    -150
        0.5   -48   -20   -24  44    -54     50       90   -130    -110
        """);

    /// <summary>
    /// Puts the bat on her back with the same two settings as RuzazActing.HandsFree. The charm is
    /// drawn in to the chest, then thrust up; "Heal" comes at 0.52, when it is largest at 1.4. The
    /// sparks start just before, at 0.5, and rise from 10 to -16 as they fade.
    /// </summary>
    public static readonly Clip Heal = Clip.Once("""
        bat=none  sling.alpha=1
        time  all.sy  coat  head  arm  hand  farArm  farHand  prop   prop.size  eyes  mouth
        0     1       0     0     0    -40   -20     -30      charm  0          calm  flat
        0.2   0.95    6     14    -40  -70   -56     -40      .      1          shut  .
        0.42  0.93    8     18    -44  -72   -60     -40      .      1          .     .
        0.52  1.08    -6    -14   70   10    -104    -24      .      1.4        glad  open   !Heal
        0.72  1       -4    -10   60   0     -100    -20      .      1.1        .     .
        0.9   1       0     -3    16   -14   -30     -20      .      0          calm  smile
        time  mark    mark.y  mark.size  mark.alpha
        0.5   sparks  10      0.6        1
        0.65  .       -4      1          1
        0.9   .       -16     1.1        0
        """);

    /// <summary>
    /// Keeps the bat and lifts it with the arm, from -116 to -20. From 0.32 to 0.9 she holds the
    /// pose with a slight sway, then comes back close to rest. It gives no cue.
    /// </summary>
    public static readonly Clip Rain = Clip.Once("""
        time  all.sy  coat  head  arm  hand  farArm  farHand  bat   eyes  mouth
        0     1       0     0     16   -14   -18     -20      -116  calm  flat
        0.15  0.92    10    12    -10  -50   -20     -70      -130  shut  .
        0.32  1.08    -8    -24   140  20    -122    -16      -20   glad  open
        0.5   1.02    -7    -22   134  16    -116    -14      -12   .     .
        0.9   1.03    -8    -25   138  18    -120    -16      -22   .     .
        1.15  1       0     -6    30   -10   -30     -20      -108  calm  smile
        """);
}
