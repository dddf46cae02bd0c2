using Sim = nkast.Aether.Physics2D.Dynamics;
using SimVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Orrwn.Platform;

/// <summary>The solver's stand-in for a node, which solid shapes are fixed to. It is static until a body launches it.</summary>
internal sealed class Anchor(Node node)
{
    // Sweeping a body through its step keeps it out of the ground but allocates, so it is done only for a stride that needs it.
    private const float ShortStride = 0.02f, LongStride = 0.2f;

    private Vector2 nodePosition = new(float.NaN);
    private Quaternion nodeRotation;

    // Bodies never sleep: a sleeper would miss teleports, moving floors and changes of the layer matrix.
    public Sim.Body Simulated { get; } = new() { Enabled = false, SleepingAllowed = false, IgnoreCCD = true };

    /// <summary>The least width or height among the shapes fixed here.</summary>
    public float Thinnest { get; set; } = float.MaxValue;

    public Vector2 Position => new(Simulated.Position.X, Simulated.Position.Y);

    public Vector2 Velocity => new(Simulated.LinearVelocity.X, Simulated.LinearVelocity.Y);

    /// <summary>Takes a point from the world to the space of the shapes fixed here.</summary>
    public Matrix3x2 FromWorld =>
        Matrix3x2.CreateTranslation(-node.Position.XY()) * Matrix3x2.CreateRotation(-Radians);

    private float Radians => Maths.Angle(node.Rotation) * Maths.RadiansPerDegree;

    /// <summary>Takes part in the simulation, from wherever the node has been put.</summary>
    public void Follow()
    {
        if (Simulated.World is null) Runtime.Current.Physics.Solver.Add(Simulated);
        if (Simulated.Enabled && node.Position.XY() == nodePosition && node.Rotation == nodeRotation) return;
        (nodePosition, nodeRotation) = (node.Position.XY(), node.Rotation);
        Simulated.Enabled = true;
        Simulated.SetTransform(new SimVector(nodePosition.X, nodePosition.Y), Radians);
    }

    public void Launch(Body body, Vector2 velocity)
    {
        Follow();
        var type = body.IsKinematic ? Sim.BodyType.Kinematic : Sim.BodyType.Dynamic;
        var upright = (body.Locks & Locks.Spin) != 0;
        if (Simulated.BodyType != type) Simulated.BodyType = type;
        if (Simulated.FixedRotation != upright) Simulated.FixedRotation = upright;
        if (!body.IsKinematic && Simulated.Mass != body.Mass) Simulated.Mass = body.Mass;
        if (upright || body.IsKinematic) Simulated.AngularVelocity = 0;
        Simulated.IgnoreCCD = body.IsKinematic;
        Simulated.IsBullet = velocity.Length() * Time.Step > (body.IsFast ? ShortStride : MathF.Min(LongStride, Thinnest / 4));
        Simulated.LinearVelocity = new(velocity.X, velocity.Y);
    }

    /// <summary>Puts the node where the step has ended.</summary>
    public void Land(Vector2 position, bool turned)
    {
        node.Position = position.WithZ(node.Position.Z);
        if (turned) node.Rotation = Maths.Rotation(Simulated.Rotation * Maths.DegreesPerRadian);
        (nodePosition, nodeRotation) = (position == Position ? node.Position.XY() : Position, node.Rotation);
    }

    public void Suspend()
    {
        if (Simulated.World is not null) Simulated.Enabled = false;
    }

    public void Release() => Simulated.World?.Remove(Simulated);
}
