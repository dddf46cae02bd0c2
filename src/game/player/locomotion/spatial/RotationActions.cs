/*
 * Two independent ways of turning a target: one eases its world rotation towards a heading, the
 * other adds up an angle and rebuilds the local rotation from it.
 */
namespace Quorl.FSMBase;

/// <summary>Turns a target towards where the stick points as seen from a camera.</summary>
public sealed class RotateBasedOnCameraOrientation_Action : Action
{
    public required ScriptableTransform RelativeCamera, TargetTransform;
    public required ScriptableFloat Horizontal, Vertical, MovementAmount, DeltaTime;
    public float RotationSpeed;

    public override void Execute(StateController? controller)
    {
        if (RelativeCamera.Transform is not { } camera || TargetTransform.Transform is not { } target) return;
        var wanted = (camera.Forward * Vertical.Float + camera.Right * Horizontal.Float).Normalised() with { Y = 0 };
        // With no direction wanted, the target's own forward is the goal. Only this case can bring
        // in a vertical part, which the pitch below handles.
        if (wanted == Vector3.Zero) wanted = target.Forward;
        // A wanted direction of (1, 0, 0) gives a yaw of 90 degrees. The clamp keeps rounding from
        // pushing the arcsine out of its domain.
        var heading =
            Quaternion.CreateFromYawPitchRoll(MathF.Atan2(wanted.X, wanted.Z), -MathF.Asin(Maths.Clamp(wanted.Y, -1, 1)), 0);
        target.Rotation =
            Quaternion.Slerp(target.Rotation, heading, Maths.Clamp01(DeltaTime.Float * MovementAmount.Float * RotationSpeed));
    }
}

/// <summary>Winds a target about one axis by a shared value.</summary>
public sealed class RotateViaInput_Action : Action
{
    public required ScriptableFloat TargetFloat;
    public required ScriptableTransform TargetTransform;
    public float Angle, Speed;
    public bool Negative, Clamp;
    public float MinClamp, MaxClamp;
    public RotateAxis TargetAxis;

    public enum RotateAxis { x, y, z }

    public override void Execute(StateController? controller)
    {
        // Adds up per run, not per second: an input of 0.5 at speed 4 adds 2, or takes 2 away when
        // Negative.
        Angle += TargetFloat.Float * (Negative ? -Speed : Speed);
        if (Clamp) Angle = Maths.Clamp(Angle, MinClamp, MaxClamp);
        // An enum can hold any integer, and this one is used as an index into the vector.
        if (TargetAxis is < RotateAxis.x or > RotateAxis.z) return;
        TargetTransform.Transform?.LocalRotation = Maths.Rotation(new Vector3 { [(int)TargetAxis] = Angle });
    }
}
