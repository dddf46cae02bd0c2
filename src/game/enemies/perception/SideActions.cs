// Both write a shared variable, so whatever reads it must follow in the same list of actions, before another runner's turn.

public sealed class SpawnSidePosition_Action : Action
{
    public required ScriptableBoolean isOnTheLeft;

    public override void Execute(StateController? controller)
    {
        var runner = Needed(controller);
        isOnTheLeft.BoolField = runner.SpawnPoints[0].Position.X < runner.Node.Position.X;
    }
}

public sealed class TargetSidePosition_Action : Action
{
    public required ScriptableBoolean isOnTheLeft;

    public override void Execute(StateController? controller)
    {
        var runner = Needed(controller);
        isOnTheLeft.BoolField = runner.TargetIsOnTheLeft = runner.Targets[0].Transform?.Position.X < runner.Node.Position.X;
    }
}
