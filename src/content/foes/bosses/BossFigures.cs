namespace Orrwn.Content;

/// <summary>The bosses' rigs and poses, facing left. When its silt is knocked off, each turns out to be quite small.</summary>
public static partial class BossFigures
{
    /// <summary>The warning that comes before every move, to lay over its wind-up.</summary>
    private const string Glaring = """
        eyes=fierce
        time  glint.alpha  glint.size  glint
        0     1            0.2         0
        0.16  1            1.2         50
        0.45  1            0           90
        """;

    /// <summary>The sign that it can be hit. A clip that shows this lasts 0.8 s.</summary>
    private const string Reeling = """
        eyes=hurt  stars.alpha=1
        time  stars.sx  stars
        0     1         -8
        0.2   0.6       .
        0.4   1         8
        0.6   0.6       .
        """;

    private const string Dying = """
        time  all.x  all.size  shadow.size  eyes
        0     0      1         1            hurt  !Burst
        0.3   14     .         .            .     !Burst
        0.6   -14    .         .            .     !Burst
        0.9   14     .         .            .     !Burst
        1.15  -16    .         .            wide  !Burst
        1.4   16     .         .            .     !Burst
        1.6   -18    .         .            .     !Burst
        1.8   0      1.08      1            .     !Burst  !Calm
        2     0      0.2       0.2          .     !Burst
        2.3   0      0.24      0.24         .     !Burst
        """;

    private const string Small = "all.size=0.24  shadow.size=0.24  eyes=wide";

    private static readonly Slack Whippy = new(new(0.3f, -1), Drag: 1.5f, Flutter: 5);

    private static Joint Eyes(float x, float y) =>
        new("eyes", "mask", x, y) { Art = "foes/imps#great-eyes", Look = "calm", Blinks = true };

    private static Joint Glint() => new("glint", "mask", -64, -44) { Art = "foes/imps#great-glint", Alpha = 0 };

    private static Joint Stars(string on, float x, float y) =>
        new("stars", on, x, y) { Art = "foes/attacks#stars", Alpha = 0, Upright = true };

    private static AnimatorState Warning(this Clip windUp, string name) => windUp.With(Glaring).As(name);

    /// <param name="roar">Its cue "Roar" comes at its height; in a rage, the boss changes as it begins.</param>
    /// <param name="throes">The pose in which it shakes apart.</param>
    private static AnimatorGraph Graph(Clip dormant, Clip entrance, Clip idle, Clip roar, string throes,
        params AnimatorState[] moves) => new(
    [
        dormant.As("Dormant").FadeIn(0),
        entrance.As("Entrance"),
        idle.As("Idle").FadeIn(0.2f),
        roar.Cue(0.35f, "Change").As("Rage"),
        Clip.Once(Dying).With(throes).As("Death").Then("Freed"),
        idle.With(Small).As("Freed").FadeIn(0.3f),
        .. moves,
    ]);
}
