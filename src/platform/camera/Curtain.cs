namespace Orrwn.Platform;

public enum CurtainStyle
{
    /// <summary>Paper rings that close on the camera's target.</summary>
    Iris,

    /// <summary>Layered waves that sink down the screen.</summary>
    Tide,
}

/// <summary>
/// Covers and uncovers the screen, in real time. A transition replaces the one that is running, and each end has one
/// callback, which is used up by being called.
/// </summary>
public sealed class Curtain
{
    public const float DefaultDuration = 0.5f;

    /// <summary>Its place among overlays. A canvas that must show on a covered screen takes a higher one.</summary>
    public const int Order = 500;

    private readonly Material iris = new(CurtainShaders.Iris), tide = new(CurtainShaders.Tide);
    private Action? finale;
    private bool closing;
    private float startsAt, duration, hold, startCover;

    /// <summary>Called when the exit transition has covered the screen and its hold is over.</summary>
    public Action? ExitEnded { get; set; }

    /// <summary>Called when the enter transition has uncovered the screen.</summary>
    public Action? EnterEnded { get; set; }

    /// <summary>How much of the screen is covered, from 0 to 1.</summary>
    public float Cover { get; private set; }

    public bool IsMoving { get; private set; }

    public CurtainStyle Style { get; private set; }

    private static Color Ink => new(0.165f, 0.122f, 0.239f);

    /// <summary>Covers the screen, which then stays covered.</summary>
    public void Exit(float duration = DefaultDuration, float delay = 0, float hold = 0) =>
        Start(closing: true, duration, delay, hold, CurtainStyle.Iris);

    /// <summary>An exit on which everything else waits, so no other transition replaces it and it has a callback of its own.</summary>
    public void ExitSurely(float duration, float hold, Action ended)
    {
        Exit(duration, hold: hold);
        finale = ended;
    }

    /// <summary>Uncovers the screen, which is covered at once and through the delay.</summary>
    public void Enter(float duration = DefaultDuration, float delay = 0, CurtainStyle style = CurtainStyle.Iris)
    {
        if (finale is null) Cover = 1;
        Start(closing: false, duration, delay, hold: 0, style);
    }

    internal void Advance()
    {
        var elapsed = Time.RealNow - startsAt;
        if (!IsMoving || elapsed < 0) return;
        Cover = Maths.Lerp(startCover, closing ? 1 : 0, duration > 0 ? elapsed / duration : 1);
        if (elapsed < duration + hold) return;

        IsMoving = false;
        var ended = finale ?? (closing ? ExitEnded : EnterEnded);
        if (closing) ExitEnded = finale = null;
        else EnterEnded = null;
        if (ended is not null) Log.Guard(ended);
    }

    internal void Draw(Painter painter, Vector2 viewportCentre)
    {
        var centre = Vector2.Clamp(new(viewportCentre.X, 1 - viewportCentre.Y), new(0.1f), new(0.9f));
        var paper = (Style == CurtainStyle.Iris ? iris : tide).Set("cover", Cover).Set("centre", centre);
        if (Cover >= 1) painter.Clear(Ink);
        else painter.Fill(painter.Area, new Paint(Ink, paper));
    }

    private void Start(bool closing, float duration, float delay, float hold, CurtainStyle style)
    {
        if (finale is not null) return;
        (this.closing, this.duration, this.hold) = (closing, duration, hold);
        (startsAt, startCover, Style, IsMoving) = (Time.RealNow + delay, Cover, style, true);
    }
}

[Media]
internal static class CurtainShaders
{
    public static Shader Iris { get; } = Shader.BuiltIn("curtain");
    public static Shader Tide { get; } = Shader.BuiltIn("curtain", "TIDE");
}
