namespace Quorl.FSMBase;

/// <summary>Makes a call where an action is expected. Like any data asset, it must not hold on to scene objects.</summary>
public sealed class Call_Action(System.Action call) : Action
{
    public override void Execute(StateController? controller) => call();
}
