/*
 * Writes to a physics body reached through a shared reference, and does nothing when that
 * reference holds no body. Each action acts once per call and leaves the body to the physics
 * afterwards. The launch also needs a transform for its scale, and leaves the vertical speed in a
 * static field for the air movement.
 */
namespace Quorl.FSMBase;

/// <summary>Launches a body: the impulse of a jump.</summary>
public sealed class AddRigidbodyVelocity_Action : Action
{
    public required ScriptableTransform TargetTransform;
    public required ScriptableRigidbody TargetRigidbody;
    public required ScriptableFloat Force;
    public required ScriptableVector3 Direction;

    public override void Execute(StateController? controller)
    {
        if (TargetRigidbody.Rigidbody is not { } body || TargetTransform.Transform is not { } target) return;
        body.Damping = 0;
        // Replaces the old velocity instead of adding to it: direction (0, 1, 0), force 10 and
        // scale 2 give 20 upwards.
        body.Velocity = Direction.Vector * Force.Float * target.WorldScale.X;
        AirMovement2D_Action.lastFallVelocity = body.Velocity.Y;
    }
}

public sealed class ChangeRigidbodyDrag_Action : Action
{
    public required ScriptableRigidbody TargetRigidbody;
    public required ScriptableFloat Drag;

    public override void Execute(StateController? controller) => TargetRigidbody.Rigidbody?.Damping = Drag.Float;
}

/// <summary>Sets the velocity of a shared body, or of the runner's when none is named.</summary>
public sealed class ChangeRigidbodyVelocity_Action : Action
{
    public ScriptableRigidbody? TargetRigidbody;
    public required ScriptableVector3 TargetVelocity;

    public override void Execute(StateController? controller) =>
        (TargetRigidbody is null ? Needed(controller).Rigidbody : TargetRigidbody.Rigidbody)?.Velocity = TargetVelocity.Vector;
}
