/*
 * Ties the events of GameEventTrigger to moments in an object's life: each trigger calls Execute
 * from one engine callback, so the inherited delay and time rules still apply.
 * DeactivateAndReactivateObject stands apart and runs a short routine on another node.
 */
namespace Orrwn.Game;

public sealed class OnCreateTrigger : GameEventTrigger
{
    protected override void OnCreate() => Execute();
}

public sealed class OnFirstFrameTrigger : GameEventTrigger
{
    protected override void OnFirstFrame() => Execute();
}

public sealed class OnActivateTrigger : GameEventTrigger
{
    protected override void OnEnable() => Execute();
}

public sealed class OnDeactivateTrigger : GameEventTrigger
{
    protected override void OnDisable() => Execute();
}

/// <summary>Switches an object off for one frame at the start, so that it is enabled afresh.</summary>
public sealed class DeactivateAndReactivateObject : Behaviour
{
    public required Node go;
    public SceneEvent toDoAfterwards = [];

    protected override void OnFirstFrame() => StartRoutine(Blink());

    private IEnumerator<Wait> Blink()
    {
        go.Active = false;
        // Without this wait, the object would go off and on within the same frame.
        yield return Wait.Frame;
        go.Active = true;
        // Invoked last, so the events find the object active again.
        toDoAfterwards.Invoke();
    }
}
