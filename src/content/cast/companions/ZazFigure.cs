/*
 * Defines the heron's joints, the clips that pose them and the graph that links the clips into
 * states. Companions.AddZaz gives the rig and graph to an animator, and FollowingZaz gets that
 * animator to work with. The graph reads the flags "isWalk" and "Talking" and the trigger "isStop"
 * to choose between gaits, halting and speech. The cue ChangeFlipX in Turn is matched by AddZaz
 * through nameof, so renaming that method means changing the clip's text as well. Clips and Toes
 * must be declared before the fields that use them.
 */
namespace Orrwn.Content;

/// <summary>The heron: his rig, his stiff-legged gaits and his opinions.</summary>
public static class ZazFigure
{
    /// <summary>Seconds for one push of the ferry's pole.</summary>
    public const float Stroke = 2;

    /// <summary>
    /// Both feet share this array, and it must stand above Rig, which would otherwise read null.
    /// </summary>
    private static readonly (float, float, float)[] Toes = [(0, 0, 2)];

    /// <summary>
    /// The Turn angles are the standing pose, and clips repeat them as plain values: SetOff and
    /// Turn start with leg 13 and shin -20, and Halt ends with farLeg 6 and farShin -24. Change
    /// them together, or the legs will jump between states.
    /// </summary>
    public static readonly Rig Rig = new("cast/zaz",
        Figures.Shadow(1.15f),
        new("all") { Art = null },
        new("farLeg", "all", 8, -47) { Art = "far-thigh", Turn = 6 },
        new("farShin", "farLeg", 0, 24) { Art = "far-shin", Turn = -24 },
        new("farFoot", "farShin", 0, 21) { Art = "far-foot", Upright = true, Rests = Toes },
        new("leg", "all", -11, -47) { Art = "thigh", Turn = 13 },
        new("shin", "leg", 0, 24) { Turn = -20 },
        new("foot", "shin", 0, 21) { Upright = true, Rests = Toes },
        new("body", "all", 0, -46),
        new("neck", "body", 11, -52),
        new("crest", "head", -13, -13) { Loose = new(new(-0.8f, 0.6f), Drag: 3.5f, Flutter: 2.5f) },
        new("jaw", "head", 12, 0),
        new("head", "neck", -2, -26),
        new("eye", "head", 7, -4) { Blinks = true },
        new("wing", "body", -4, -34),
        new("bundle", "body", -10, -53) { Loose = new(new(-0.9f, 0.4f), Drag: 2, Flutter: 1) },
        new("kerchief", "body", 9, -53));

    /// <summary>
    /// Two breaths, peaking at 1.5 and 4.5 s, share one glance aside: the head turns within 0.3 s
    /// at 3 s and comes back just as quickly at 4.5 s.
    /// </summary>
    private static readonly Clip Idle = Clip.Loop(6, """
        time  body.sy  wing  neck  head  eye.x
        0     1        0     0     0     0
        1.5   1.035    3     -3    2     0
        3     1        0     0     0     0
        3.3   .        .     -9    -2    -3
        4.5   1.035    3     -10   1     -3
        4.8   .        .     1     1     0
        """);

    /// <summary>The head is thrust forward and then waits for the body to catch up.</summary>
    private static readonly Clip Walk = Clip.Loop(0.6f, """
        time  leg  shin  foot  farLeg  farShin  farFoot  body  neck  head  wing
        0     -26  -8    -10   36      -6       24       3     14    -14   2     !Step
        0.15  12   -16   0     40      -112     50       0     -6    6     -2
        0.3   36   -6    24    -26     -8       -10      3     14    -14   2     !Step
        0.45  40   -112  50    12      -16      0        0     -6    6     -2
        """);

    /// <summary>
    /// The second half repeats the first with the legs exchanged: leg -48 and farLeg 62 at 0 s
    /// become 62 and -48 at 0.2 s. Edit such rows in pairs. Each Step cue falls where the body is
    /// lowest, at 3, since y grows downwards.
    /// </summary>
    private static readonly Clip Run = Clip.Loop(0.4f, """
        air=1  jaw=8
        time  all.y  leg  shin  foot  farLeg  farShin  farFoot  body  neck  head  wing
        0     -4     -48  -14   -16   62      6        70       14    30    -42   48
        0.1   3      18   -32   0     34      -124     60       17    22    -36   8     !Step
        0.2   -4     62   6     70    -48     -14      -16      14    30    -42   48
        0.3   3      34   -124  60    18      -32      0        17    22    -36   8     !Step
        """);

    /// <summary>
    /// Serves both WalkStart and RunStart, which differ only in the gait that follows.
    /// </summary>
    private static readonly Clip SetOff = Clip.Once("""
        time  leg  shin  body  neck  head  wing
        0     13   -20   -4    -10   8     0
        0.14  30   -100  4     10    -10   12
        """);

    /// <summary>
    /// Settles into the standing pose with everything else at 0, where Idle begins.
    /// </summary>
    private static readonly Clip Halt = Clip.Once("""
        time  farLeg  farShin  body  neck  head  wing
        0     -18     -6       -8    16    -8    30
        0.16  0       -20      3     -8    6     -4
        0.34  6       -24      0     0     0     0
        """);

    /// <summary>Ends edge-on, where the flip goes unseen; the next state opens him out again.</summary>
    private static readonly Clip Turn = Clip.Once("""
        time  all.sx  all.y  leg  shin  neck  head  wing
        0     1       0      13   -20   0     0     0
        0.07  0.85    -3     30   -80   -12   4     20
        0.16  0.25    -5     20   -50   -6    0     30    !ChangeFlipX
        """);

    /// <summary>
    /// The second time row starts a table of its own, so the jaw can keep a quicker rhythm than the
    /// neck. It opens four times and rests shut from 0.85 to 1.1 s, like a pause between words.
    /// </summary>
    private static readonly Clip Talk = Clip.Loop(1.6f, """
        time  neck  head  wing  body.sy
        0     4     -8    0     1
        0.5   10    -4    16    1.03
        0.9   -4    -10   4     1
        1.2   6     -2    22    1.02
        time  jaw
        0     0
        0.12  14
        0.26  0
        0.4   17
        0.55  2
        0.68  12
        0.85  0
        1.1   0
        1.24  16
        1.4   0
        """);

    private static readonly Clip Ruffle = Clip.Once("""
        time  body.size  body  wing  neck  head  jaw
        0     1          0     0     0     0     0
        0.15  1.1        -5    50    -12   -14   20
        0.25  1.08       4     16    .     .     .
        0.35  1.1        -4    48    -8    -10   14
        0.45  1.06       3     10    .     .     0
        0.8   1          0     0     0     0     0
        """);

    /// <summary>
    /// The first line holds one leg folded up and the eye nearly shut throughout, so the table
    /// needs keys just for the breathing.
    /// </summary>
    private static readonly Clip Doze = Clip.Loop(3.6f, """
        eye.sy=0.15  leg=62  shin=-150  foot=70  farLeg=12  farShin=-14  neck.y=6
        time  body.sy  neck  head
        0     1        -12   38
        1.8   1.04     -14   34
        """);

    /// <summary>
    /// Key times are seconds and do not scale with Stroke: the push lasts from 0.1 to 1.3 s, and
    /// the remaining 0.7 s swings him back. A Stroke under 1.3 would leave no room for the push.
    /// </summary>
    private static readonly Clip Pole = Clip.Loop(Stroke, """
        time  body  wing  neck  head  leg  farLeg
        0     -5    -30   -6    4     13   6
        0.1   .     .     .     .     .    .       !Plant
        1.3   12    8     14    -16   4    14
        """);

    /// <summary>
    /// Turn appears as three states so that he resumes whatever he was doing: standing, walking or
    /// running. The `after` values keep a flickering isWalk from switching gaits back and forth at
    /// once. Doze leaves by itself for Talk alone, and Talk goes on to Idle, so speaking wakes him
    /// for good.
    /// </summary>
    public static readonly AnimatorGraph Graph = new(
        Idle.As("Idle").FadeIn(0.14f).To("Talk", when: Figures.IsTalking),
        SetOff.As("WalkStart").OrStop().Then("Walk"),
        SetOff.As("RunStart").OrStop().Then("Run"),
        Walk.As("Walk").OrStop().To("Run", when: a => !a.Flag("isWalk"), after: 0.4f),
        Run.As("Run").OrStop().To("Walk", when: a => a.Flag("isWalk"), after: 0.75f),
        Halt.As("Stop").Then("Idle"),
        Turn.As("IdleTurnAround").FadeIn(0.05f).Then("Idle"),
        Turn.As("WalkTurnAround").FadeIn(0.05f).Then("Walk"),
        Turn.As("RunTurnAround").FadeIn(0.05f).Then("Run"),
        Talk.As("Talk").To("Idle", when: a => !Figures.IsTalking(a)),
        Ruffle.As("Ruffle").Then("Idle"),
        Pole.As("Pole"),
        Doze.As("Doze").FadeIn(0.5f).To("Talk", when: Figures.IsTalking));

    /// <summary>
    /// `on` waits for a trigger, where `when` tests a condition. Returning the state lets the call
    /// sit in the middle of a chain.
    /// </summary>
    private static AnimatorState OrStop(this AnimatorState state) => state.To("Stop", on: "isStop");
}
