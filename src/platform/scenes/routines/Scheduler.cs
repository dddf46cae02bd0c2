/*
 * Keeps routines and delayed calls in two lists, which are walked by index in the order of adding.
 * Callbacks may add entries during a walk, so the count is read beforehand and newcomers wait for
 * a later pass. Ended entries are removed only after a walk, so that no index shifts.
 */
using System.Runtime.InteropServices;

namespace Orrwn.Platform;

/// <summary>Holds the waiting routines and delayed calls, and runs them in the order in which they were asked for.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // The first steps run before Start returns; a routine that ends in them is never listed.
        routine.Advance();
        if (routine.IsRunning) routines.Add(routine);
        return routine;
    }

    public void Resume(Phase phase)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsDue(phase)) routines[i].Advance();
        if (phase == Phase.EndOfFrame) routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void CallLater(Behaviour owner, Action call, float seconds, float? interval) =>
        calls.Add(new DelayedCall(owner, call, Runtime.Current.Clock.Now + seconds, interval));

    public void CancelCalls(Behaviour owner, Action? method)
    {
        // DelayedCall is a struct, so the entry is changed by reference; a copy would leave the
        // list untouched.
        foreach (ref var call in CollectionsMarshal.AsSpan(calls))
            if (call.Owner == owner && (method is null || method == call.Method)) call.Method = null;
    }

    public void RunDueCalls()
    {
        var now = Runtime.Current.Clock.Now + Clock.Tolerance;
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.IsSpent || !(now >= call.Due)) continue;
            // Stored before the call, so that a cancellation from inside it is not overwritten.
            // Repeats count from the due time: due at 2, run at 2.1 with interval 0.5, next due at
            // 2.5.
            calls[i] = call.Interval is { } interval ? call with { Due = call.Due + interval } : call with { Method = null };
            Log.Guard(call.Method, call.Owner);
        }

        calls.RemoveAll(static call => call.IsSpent);
    }

    private record struct DelayedCall(Behaviour Owner, Action? Method, double Due, float? Interval)
    {
        public readonly bool IsSpent => Method is null || Owner.IsDestroyed;
    }
}
