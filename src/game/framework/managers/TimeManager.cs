namespace Orrwn.Game;

/// <summary>Hit-stop and slow-downs. A new one cuts short whichever is running.</summary>
public sealed class TimeManager : ComponentSingleton<TimeManager>
{
    private const float FrozenScale = 0.012f;

    public float shortFreezSeconds = 0.2f;
    public float longFreezSeconds = 2;
    public Curve defaultAnimationCurve = Curve.Smooth((0, 1), (1, 0));

    private Routine? running;

    public void ShortFreez() => TimedFreez(shortFreezSeconds);

    public void LongFreez() => TimedFreez(longFreezSeconds);

    public void TimedFreez(float seconds) => Restart(ref running, Freeze(seconds));

    public void SlowDownAndStop(float seconds) => Restart(ref running, SlowDown(seconds));

    public void ReplayAfterSlowDown()
    {
        running?.Stop();
        Time.Scale = 1;
    }

    /// <summary>The time scale outlives the scene, and a scene left during a hit-stop must not pass that on.</summary>
    protected override void OnDestroy()
    {
        if (Time.Scale == FrozenScale && !IsDuplicate) Time.Scale = 1;
    }

    private static IEnumerator<Wait> Freeze(float seconds)
    {
        Time.Scale = FrozenScale;
        yield return Wait.RealSeconds(seconds);

        // A menu opened during the freeze has stopped time, and starts it again when it closes.
        if (Time.Scale > 0) Time.Scale = 1;
    }

    private IEnumerator<Wait> SlowDown(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Time.RealDelta;
            Time.Scale = Maths.Clamp01(defaultAnimationCurve.At(elapsed / seconds));
            yield return Wait.Frame;
        }

        Time.Scale = 0;
    }
}
