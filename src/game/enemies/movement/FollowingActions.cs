namespace Quorl.FSMBase;

/// <summary>Pushes the runner along a path round the walls, to its first target or to its next way point.</summary>
public sealed class MoveTowards_Action : Action
{
    public float speed = 9;

    /// <summary>How near to a point of the path counts as having reached it.</summary>
    public float nextWayPointDistance;

    public bool towardsLastWayPoint;

    public override void Execute(StateController? controller)
    {
        var runner = Needed(controller);
        if ((towardsLastWayPoint ? runner.WayPoints[runner.NextWayPoint] : runner.Targets[0].Transform) is not { } goal) return;
        runner.PathTarget = goal.Position;
        runner.UpdatePath();
        if (runner.CurrentPath is not { Points: var points }) return;

        var gap = points[runner.CurrentWayPoint] - runner.Node.Position;
        runner.Rigidbody?.Push(gap.Normalised() * speed * Time.Delta);
        if (gap.Length() < nextWayPointDistance) runner.CurrentWayPoint = Math.Min(runner.CurrentWayPoint + 1, points.Count - 1);
    }
}

/// <summary>Eases one object after another, within limits.</summary>
public sealed class FollowTransform_Action : Action
{
    public required ScriptableTransform TargetTransform, CurrentTransform;
    public required ScriptableFloat DeltaTime;
    public float speed = 9;
    public bool doNotFollowY;

    /// <summary>The greatest x and y, then the least x and y.</summary>
    public Vector4 Limits;

    public override void Execute(StateController? controller)
    {
        if (TargetTransform.Transform is not { } target || CurrentTransform.Transform is not { } follower) return;
        var goal = doNotFollowY ? target.Position with { Y = follower.Position.Y } : target.Position;
        var next = Maths.Lerp(follower.Position, goal, DeltaTime.Float * speed);
        follower.Position = new(Maths.Clamp(next.X, Limits.Z, Limits.X), Maths.Clamp(next.Y, Limits.W, Limits.Y), next.Z);
    }
}
