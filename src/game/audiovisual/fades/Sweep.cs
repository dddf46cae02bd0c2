namespace Orrwn.Game;

/// <summary>The two ways in which visual effects follow a curve over game time.</summary>
internal static class Sweep
{
    /// <summary>Blends between two colours, ends on a third, says so and lingers for a frame. A loop never ends.</summary>
    public static IEnumerator<Wait> Colors(
        Action<Color> write, (Color From, Color To, Color Last) colors, Curve curve, float duration,
        Func<bool>? loops = null, SceneEvent? finished = null)
    {
        for (var timer = 0f; timer <= 1;)
        {
            write(Color.Lerp(colors.From, colors.To, curve.At(timer)));
            timer += Time.Delta / duration;
            if (timer >= 1 && loops?.Invoke() == true) timer = 0;
            yield return Wait.Frame;
        }

        write(colors.Last);
        finished?.Invoke();
        yield return Wait.Frame;
    }

    /// <summary>Writes a curve's values from one frame in to its very end, and lingers for a frame.</summary>
    public static IEnumerator<Wait> Ramp(Action<float> write, Curve curve, float duration)
    {
        for (var t = Time.Delta / duration; t <= 1; t += Time.Delta / duration)
        {
            write(curve.At(t));
            yield return Wait.Frame;
        }

        write(curve.At(1));
        yield return Wait.Frame;
    }
}
