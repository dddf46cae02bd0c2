namespace Quorl.FSMBase;

/// <summary>Invokes one of the runner's own scene events, which is how a shared state reaches into a scene.</summary>
public sealed class CallEvent_Action : Action
{
    public int eventIndex;

    public override void Execute(StateController? controller) => Needed(controller).gameEvents[eventIndex].Invoke();
}

/// <summary>A placeholder in a list of actions.</summary>
public sealed class Debug_Action : Action
{
    public override void Execute(StateController? controller) { }
}

public sealed class DisableEnableInputs_Action : Action
{
    public bool all;
    public bool enable;
    public string categoryName = "Player";

    public override void Execute(StateController? controller)
    {
        if (all) Input.Player.SetAllMapsEnabled(enable);
        else Input.Player.SetMapEnabled(categoryName, enable);
    }
}

public sealed class OpenURL_Action : Action
{
    public required string URL;

    public override void Execute(StateController? controller) => App.OpenPage(URL);
}
