namespace Quorl.FSMBase;

/// <summary>A command. States run it for their runner; scene events, dialogs and menus run it with none.</summary>
public abstract class Action : DataAsset
{
    public abstract void Execute(StateController? controller);

    public void Execute() => Execute(null);

    /// <summary>For the actions that mean nothing without a runner.</summary>
    protected StateController Needed(StateController? controller) =>
        controller ?? throw new InvalidOperationException($"{this} needs a state controller.");
}

public static class ActionLists
{
    /// <summary>Executes the actions in order. An absent list is an empty one.</summary>
    public static void Execute(this Action[]? actions, StateController? controller = null)
    {
        foreach (var action in actions ?? []) action.Execute(controller);
    }
}
