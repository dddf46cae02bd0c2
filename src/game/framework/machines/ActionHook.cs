namespace Quorl.FSMBase;

/// <summary>Runs actions from an object that has no state machine.</summary>
public sealed class ActionHook : Behaviour
{
    public Action[]? StartActions;
    public Action[]? FixedUpdateActions;
    public Action[]? UpdateActions;

    protected override void OnFirstFrame() => StartActions.Execute();

    protected override void OnStep() => FixedUpdateActions.Execute();

    protected override void OnFrame() => UpdateActions.Execute();
}
