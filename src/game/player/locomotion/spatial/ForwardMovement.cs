/*
 * Execute fixes the order of a step for all the variants: ease the speed, ask the subclass for the
 * vertical velocity, then write both to the body. Subclasses supply only NextVertical and, if they
 * like, Easing. NextVertical still sees the velocity from before this step, because the body is
 * written last.
 */
namespace Quorl.FSMBase;

/// <summary>Drives a body along its own forward axis, at a walk or a run.</summary>
public abstract class ForwardMovement : Action
{
    public required ScriptableFloat MovementAmount, WalkSpeed, RunSpeed;
    public required ScriptableBoolean RunPressed;
    public required ScriptableRigidbody TargetRigidbody;
    public required ScriptableTransform TargetTransform;
    public float currentSpeed;

    /// <summary>The share of the way to the wanted speed that each step makes up.</summary>
    protected virtual float Easing => 0.1f;

    public sealed override void Execute(StateController? controller)
    {
        if (TargetRigidbody.Rigidbody is not { } body || TargetTransform.Transform is not { } target) return;
        // With an easing of 0.1, a speed of 0 heading for 10 goes 1, 1.9, 2.71.
        currentSpeed = Maths.Lerp(currentSpeed, RunPressed.Bool ? RunSpeed.Float : WalkSpeed.Float, Easing);
        // The forward axis loses its vertical part without being rescaled, so a pitched target
        // covers less ground.
        body.Velocity = (target.Forward * MovementAmount.Float * currentSpeed) with { Y = NextVertical(body, controller) };
    }

    protected abstract float NextVertical(Body body, StateController? controller);

    /// <summary>
    /// The sign of the velocity before the step picks the multiplier. Only falling is capped: with
    /// a fastest of 20, -23 becomes -20, while a rise passes unchanged.
    /// </summary>
    protected static float Fall(float velocity, ScriptableFloat rising, ScriptableFloat falling, float fastest) =>
        MathF.Max(velocity + Physics.Gravity.Y * (velocity >= 0 ? rising : falling).Float * Time.Step, -fastest);
}

public sealed class MovementForward_Action : ForwardMovement
{
    public required ScriptableBoolean IsGounded;

    protected override float NextVertical(Body body, StateController? controller)
    {
        // Brakes only on the ground with the input at or below the threshold; in the air damping
        // would slow the fall as well.
        body.Damping = MovementAmount.Float > Gait.Threshold || !IsGounded.Bool ? 0 : 5;
        return body.Velocity.Y;
    }
}

public sealed class AirMovementForward_Action : ForwardMovement
{
    public required ScriptableFloat FallMultiplier, JumpMultiplier;
    public Action? PlayFall;

    protected override float NextVertical(Body body, StateController? controller)
    {
        var next = Fall(body.Velocity.Y, JumpMultiplier, FallMultiplier, fastest: 20);
        // Plays only on the step that crosses from rising to falling, so a body that starts to
        // fall from rest does not trigger it.
        if (body.Velocity.Y > 0 && next < 0) PlayFall?.Execute(controller);
        return next;
    }
}

/// <summary>Glides: it falls slowly, and changes speed at once.</summary>
public sealed class PlaneMovementForward_Action : ForwardMovement
{
    public required ScriptableFloat FallMultiplier, JumpMultiplier;

    protected override float Easing => 1;

    protected override float NextVertical(Body body, StateController? controller) =>
        Fall(body.Velocity.Y, JumpMultiplier, FallMultiplier, fastest: 3);
}
