/*
 * Moves a number along an eased course and hands each value to a callback. Start registers the
 * tween with the runtime's Tweens, whose Advance drives the running ones and then drops those that
 * ended. A tween ends by reaching its time, by Finish or Stop, by a fault, or with its owner's
 * destruction.
 */
namespace Orrwn.Platform;

/// <summary>Carries a number from one value to another over time. It dies with its owner.</summary>
public sealed class Tween
{
    private readonly Entity owner;
    private readonly Action<float> apply;
    private readonly (float From, float To, float Seconds) course;
    private float elapsed;
    private bool ended;

    private Tween(Entity owner, (float, float, float) course, Action<float> apply) =>
        (this.owner, this.course, this.apply) = (owner, course, apply);

    public bool IsRunning => !ended && !owner.IsDestroyed;

    /// <summary>Called on reaching the end value, but not after <see cref="Stop"/>.</summary>
    public Action? Finished { get; set; }

    private Ease Ease { get; init; }
    private bool InRealTime { get; init; }

    public static Tween Start(
        Entity owner, float from, float to, float seconds, Action<float> apply, Ease ease = Ease.Out, bool realTime = false) =>
        Runtime.Current.Tweens.Add(new Tween(owner, (from, to, seconds), apply) { Ease = ease, InRealTime = realTime });

    /// <summary>Ends the tween where it is.</summary>
    public void Stop() => ended = true;

    /// <summary>Jumps to the end value.</summary>
    public void Finish()
    {
        if (!IsRunning) return;
        // Set before the callbacks, so that a Finish called from inside one of them does nothing.
        ended = true;
        apply(course.To);
        Finished?.Invoke();
    }

    internal void Advance()
    {
        elapsed += InRealTime ? Time.RealDelta : Time.Delta;
        try
        {
            // The last value is exactly To, not an eased one. From 10 to 20, an eased share of 0.5
            // applies 15. A course of zero seconds takes the first branch, so it is never divided
            // by.
            if (elapsed >= course.Seconds - Clock.Tolerance) Finish();
            else apply(course.From + (course.To - course.From) * Ease.At(elapsed / course.Seconds));
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception, owner);
        }
    }
}

internal sealed class Tweens
{
    private readonly List<Tween> running = [];

    public Tween Add(Tween tween)
    {
        running.Add(tween);
        return tween;
    }

    public void Advance()
    {
        // Tweens added by a callback wait for the next pass, and IsRunning is asked in turn
        // because an earlier callback may have stopped a later tween.
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].IsRunning) running[i].Advance();
        running.RemoveAll(static tween => !tween.IsRunning);
    }
}
