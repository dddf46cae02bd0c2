/*
 * Blends a sprite from one colour to another along a curve, using settings held in the component
 * or in a FadeData asset. The public calls only choose the end colours, curve and seconds; Run
 * then replaces the running fade with the new one.
 */
namespace Orrwn.Game;

public sealed class FadeData : DataAsset
{
    public float duration = 1;
    public Color fromColor;
    public Color toColor;
    public ScriptableCurve? curve;
}

/// <summary>Fades a sprite from one colour to another, or back.</summary>
public sealed class Fade : Behaviour
{
    public float duration = 1;
    public Color fromColor;
    public Color toColor;
    public ScriptableCurve? curve;
    public SpriteRenderer? rend;

    public void StartFade() => StartFade(duration);

    public void StartFade(float seconds) => Run(fromColor, toColor, curve, seconds);

    public void ReverseFade() => ReverseFade(duration);

    public void ReverseFade(float seconds) => Run(toColor, fromColor, curve, seconds);

    public void ReverseCurve(ScriptableCurve shape) => Run(toColor, fromColor, shape, duration);

    public void FadeFromData(FadeData data) => Run(data.fromColor, data.toColor, data.curve, data.duration);

    private void Run(Color from, Color to, ScriptableCurve? shape, float seconds)
    {
        if (rend.Live() is not { } sprite || shape is null) return;
        // Comes after the guard, so a request without a sprite or curve leaves the present fade
        // running.
        StopAllRoutines();
        // The target is also the last colour, so the sprite rests on it even if the curve ends
        // short of 1.
        StartRoutine(Sweep.Colors(color => sprite.Color = color, (from, to, to), shape.Curve, seconds));
    }
}
