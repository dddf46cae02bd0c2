namespace Quorl.FSMBase;

/// <summary>Moves the runner the way that it faces: level, or along the ground under it if the runner uses a ray.</summary>
public sealed class LeftRightMovement_Action : Action
{
    private const float RayLength = 10;

    /// <summary>Sets the velocity outright, instead of accelerating.</summary>
    public bool setVelocity;

    public required ScriptableFloat Speed;
    public LayerMask layerMask;

    public override void Execute(StateController? controller)
    {
        var runner = Needed(controller);
        var along = Vector3.UnitX;
        if (runner.useRaycast)
        {
            if (Physics.CastRay(runner.Node.Position, -Vector3.UnitY, RayLength, layerMask, out var hit))
                along = new(hit.Normal.Y, -hit.Normal.X, 0);
            else Log.Info("Did not hit");
        }

        var force = along * (runner.TargetIsOnTheLeft ? -Speed.Float : Speed.Float);
        if (setVelocity) runner.Rigidbody?.Velocity = force;
        else runner.Rigidbody?.Push(force * Time.Delta, PushKind.VelocityChange);
    }
}

/// <summary>Pushes the runner towards its first spawn point, until it has passed it.</summary>
public sealed class GoBackToSpawnPosition_Action : Action
{
    public required ScriptableBoolean SpawnIsOnTheLeft;
    public required ScriptableFloat Speed;

    public override void Execute(StateController? controller)
    {
        var runner = Needed(controller);
        var side = SpawnIsOnTheLeft.Bool ? -1 : 1;
        if (side * (runner.SpawnPoints[0].Position.X - runner.Node.Position.X) <= 0) return;
        runner.Rigidbody?.Push(Vector3.UnitX * side * Speed.Float * Time.Delta, PushKind.VelocityChange);
    }
}
