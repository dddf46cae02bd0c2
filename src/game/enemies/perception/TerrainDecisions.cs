namespace Quorl.FSMBase;

/// <summary>A test of what lies the way that the runner is moving.</summary>
public abstract class TerrainDecision : Decision
{
    public LayerMask wall;

    protected static Vector3 Heading(StateController runner) =>
        ((runner.Rigidbody?.Velocity ?? default) with { Y = 0 }).Normalised();
}

public sealed class WallDetected_Decision : TerrainDecision
{
    public float distanceFromWall = 1.5f;

    public override bool Decide(StateController controller) =>
        Heading(controller) is var dir && dir != default
            && Physics.CastRay(controller.Node.Position, dir, distanceFromWall, wall, out _);
}

public sealed class CliffDetected_Decision : TerrainDecision
{
    /// <summary>How far down there must be ground.</summary>
    public float maxDistanceFromWall = 1.5f;

    /// <summary>How far ahead to look.</summary>
    public float distanceMultiplier = 1.5f;

    public override bool Decide(StateController controller)
    {
        var origin = controller.Node.Position + Heading(controller) * distanceMultiplier;
        return !Physics.CastRay(origin, -Vector3.UnitY, maxDistanceFromWall, wall, out _);
    }
}
