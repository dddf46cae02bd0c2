namespace Orrwn.Platform;

/// <summary>A component that acts over time: frame callbacks, timed routines and delayed calls.</summary>
public abstract partial class Behaviour : Component
{
    internal bool HadFirstFrame;

    /// <summary>
    /// Counts the times that all routines were stopped; a routine lives while the count is the one it began with.
    /// </summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Where this stands in the list of each phase; see <see cref="Callbacks"/>.</summary>
    internal PhaseSlots Slots;

    /// <summary>Runs a routine at once, up to its first wait. It stops when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Scheduler.Start(this, steps);

    /// <summary>Stops the routine in a handle, if any, and starts another in its place.</summary>
    public void Restart(ref Routine? handle, IEnumerator<Wait> steps)
    {
        handle?.Stop();
        handle = StartRoutine(steps);
    }

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls a method after so much game time, even if the node is inactive by then.</summary>
    public void CallLater(Action call, float seconds) => Runtime.Current.Scheduler.CallLater(this, call, seconds, null);

    public void CallRepeatedly(Action call, float firstAfter, float interval) =>
        Runtime.Current.Scheduler.CallLater(this, call, firstAfter, interval);

    /// <summary>Cancels this behaviour's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Runtime.Current.Scheduler.CancelCalls(this, call);

    /// <summary>Runs once, before this behaviour's first step or frame.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Runs before each physics step.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs when everything has moved and been animated, before the camera follows.</summary>
    protected internal virtual void OnAfterFrame() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnQuit() { }

    internal virtual void OnAnimate() { }

    internal override void Refresh()
    {
        if (!Node.IsActive) StopAllRoutines();
        base.Refresh();
    }

    private protected override void RunningChanged()
    {
        if (IsRunning) Runtime.Current.Callbacks.Add(this);
        else Runtime.Current.Callbacks.Remove(this);
    }
}
