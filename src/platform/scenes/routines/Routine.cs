/*
 * Drives an iterator of waits across frames. Advance runs it up to its next wait, and the
 * scheduler asks IsDue in each phase before it advances the routine again. Inner steps replace the
 * current ones, which wait on a stack until the inner ones end.
 */
namespace Orrwn.Platform;

/// <summary>A piece of work of one behaviour that spans frames.</summary>
public sealed class Routine
{
    private readonly Behaviour owner;
    /// <summary>
    /// A copy of the owner's number at the start: once the owner's differs, this routine no longer
    /// runs.
    /// </summary>
    private readonly int generation;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? outerSteps;
    private int waitingSinceFrame;
    private double due;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = owner.Node.IsActive ? steps : null;
        generation = owner.RoutineGeneration;
    }

    public bool IsRunning => steps is not null && generation == owner.RoutineGeneration && !owner.IsDestroyed;

    private Wait Awaited { get; set; }

    private double Now => Awaited.InRealTime ? Runtime.Current.Clock.RealNow : Runtime.Current.Clock.Now;

    public void Stop() => steps = null;

    /// <summary>
    /// A frame wait begun in frame 10 is due in frame 11 at the earliest; other phases check no
    /// time.
    /// </summary>
    internal bool IsDue(Phase phase) =>
        Awaited.Phase == phase
        && (phase != Phase.Frame
            || (Time.Frame > waitingSinceFrame && Now >= due - Clock.Tolerance));

    internal void Advance()
    {
        try
        {
            while (IsRunning && !ReachWait()) { }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception, owner);
        }
    }

    /// <summary>Runs to the next yield, and tells whether that is a wait rather than a move in or out of inner steps.</summary>
    private bool ReachWait()
    {
        var current = steps!;
        var yielded = current.MoveNext();
        // The step may have stopped this routine or destroyed its owner. Going on could set steps
        // again and undo the stop.
        if (!IsRunning) return true;
        if (!yielded)
        {
            steps = outerSteps is { Count: > 0 } ? outerSteps.Pop() : null;
            return false;
        }

        if (current.Current.Inner is { } inner)
        {
            (outerSteps ??= new()).Push(current);
            steps = inner;
            return false;
        }

        Awaited = current.Current;
        waitingSinceFrame = Time.Frame;
        // Now picks its clock by Awaited, which must therefore be set first.
        due = Now + Awaited.Duration;
        return true;
    }
}
