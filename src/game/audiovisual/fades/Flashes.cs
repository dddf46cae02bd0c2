/*
 * Flashes a colour and returns to the first one, on a renderer's own material or on a sprite. Both
 * types hand their settings to Sweep.Colors and stop an earlier flash first, so that two sweeps do
 * not write by turns.
 */
namespace Orrwn.Game;

/// <summary>Sweeps the colour of a renderer's own material and puts it back, once or over and over.</summary>
public sealed class Flash : Behaviour
{
    private const string ColorProperty = "_Color";

    public bool loop;
    public float duration = 1;
    public Color fromColor;
    public Color toColor;
    public ScriptableCurve? curve;
    public Renderer? rend;

    public void StartFlash()
    {
        if (rend.Live()?.OwnMaterial is not { } mat || curve is null) return;
        StopAllRoutines();
        // The loop flag is asked for again at the end of each pass. Clearing it lets the present
        // pass finish and then writes the starting colour.
        StartRoutine(Sweep.Colors(
            color => mat.Set(ColorProperty, color), (fromColor, toColor, fromColor), curve.Curve, duration, () => loop));
    }

    protected override void OnFirstFrame() => rend.Live()?.OwnMaterial.Set(ColorProperty, fromColor);
}

/// <summary>Sweeps a sprite's colour and puts it back.</summary>
public sealed class SpriteRendererFlash : Behaviour
{
    public float duration = 1;
    public Color fromColor;
    public Color toColor;
    public ScriptableCurve? curve;
    public SpriteRenderer? rend;
    public SceneEvent onFlashFinish = [];

    public void StartFlash()
    {
        if (!Node.IsActive || rend.Live() is not { } sprite || curve is null) return;
        // A flash cut short here does not reach its end, so it does not raise onFlashFinish.
        StopAllRoutines();
        StartRoutine(Sweep.Colors(
            color => sprite.Color = color, (fromColor, toColor, fromColor), curve.Curve, duration, finished: onFlashFinish));
    }
}
