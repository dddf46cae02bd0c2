namespace Orrwn.Game;

/// <summary>Crosses a stretch over and over, fading in at its start and out at its end: clouds, ripples, steam.</summary>
public sealed class Drifting : Behaviour
{
    /// <summary>The share of the way that each fade takes.</summary>
    private const float Fade = 0.2f;

    public required SpriteRenderer Picture;

    /// <summary>The ends of the stretch, relative to where the object was put.</summary>
    public Vector2 From, To;

    public float Seconds = 1;

    /// <summary>How far along it is, from 0 to 1.</summary>
    public float Progress;

    private Vector3 home;
    private float fullAlpha;

    protected override void OnCreate() => (home, fullAlpha) = (Node.LocalPosition, Picture.Alpha);

    protected override void OnFrame()
    {
        Progress = Maths.Wrap(Progress + Time.Delta / Seconds, 1);
        Node.LocalPosition = home + Maths.Lerp(From, To, Progress).WithZ(0);
        Picture.Alpha = fullAlpha * Maths.Clamp01(MathF.Min(Progress, 1 - Progress) / Fade);
    }
}
