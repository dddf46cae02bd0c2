namespace Orrwn.Content;

/// <summary>
/// The imps' rigs and poses. All have a body, a mask and eyes, so they start, glare and flinch alike; unflipped, they face
/// right.
/// </summary>
public static partial class ImpFigures
{
    private static readonly Slack Whippy = new(new(0.3f, -1), Drag: 3, Flutter: 6);

    private static readonly Clip Notice = Clip.Once("""
        eyes=wide  alarm.alpha=1
        time  all.y  body.sx  body.sy  alarm.size
        0     0      1.15     0.8      0
        0.12  -22    0.88     1.2      1.3
        0.3   0      1.1      0.9      1
        0.45  0      1        1        1
        """);

    private static readonly Clip Hurt = Clip.Once("""
        eyes=hurt
        time  all.x  body  body.sx  body.sy  mask
        0     10     22    0.75     1.2      24
        0.12  14     14    1.2      0.8      -10
        0.26  5      -5    0.94     1.06     8
        0.45  0      0     1        1        0
        """);

    /// <summary>The warning that comes before every attack, to lay over its wind-up.</summary>
    private const string Glaring = """
        eyes=fierce
        time  glint.alpha  glint.size  glint
        0     1            0.2         0
        0.14  1            1.25        50
        0.4   1            0           90
        """;

    private static Rig Imp(float size, Joint[] joints) => new("foes/imps",
    [
        .. joints,
        new("glint", "mask", -28, -22) { Alpha = 0 },
        new("alarm", "mask", -30, -46) { Alpha = 0, Upright = true },
    ])
    { Mirrored = true, Size = size };

    /// <summary>A kind's mask, and the eyes in it.</summary>
    private static Joint[] Face(string kind, float x, float y, float turn = 0) =>
    [
        new("mask", "body", x, y) { Art = kind + "-mask", Turn = turn },
        new("eyes", "mask") { Look = "calm", Blinks = true },
    ];

    private static AnimatorGraph Graph(Clip idle, Clip move, Clip windUp, Clip strike, params AnimatorState[] more) => new(
    [
        idle.As("Idle"),
        move.As("Move"),
        Notice.As("Notice").FadeIn(0.04f),
        windUp.With(Glaring).As("WindUp"),
        strike.With("eyes=fierce").As("Strike").FadeIn(0.03f).Then("Idle"),
        Hurt.As("Hurt").FadeIn(0).Then("Idle"),
        .. more,
    ]);
}
