namespace PlayerAbilitySystem;

/// <summary>
/// A state that moves the player as if the stick said so, at a speed of its own, and gives both back at its end.
/// </summary>
public abstract class SteeringHook : StateHook
{
    public required ScriptableSpriteRenderer PlayerSpriteRenderer;
    public required ScriptableFloat MoveAmountToOverride, HorizontalToOverride, HorizontalAxis, RunSpeed;

    /// <summary>The speed during the state.</summary>
    public required float MoveAmountMultiplier;

    private float prevRunSpeed;

    protected int Facing => PlayerSpriteRenderer.value is { FlipX: true } ? 1 : -1;

    public override void OnEnter(Animator animator)
    {
        (prevRunSpeed, RunSpeed.Float) = (RunSpeed.Float, MoveAmountMultiplier);
        Steer(Facing);
    }

    public override void OnExit(Animator animator) => LetGo();

    protected void Steer(float direction) =>
        MoveAmountToOverride.Float = HorizontalToOverride.Float = HorizontalAxis.Float = direction;

    protected virtual void LetGo()
    {
        RunSpeed.Float = prevRunSpeed;
        MoveAmountToOverride.Float = HorizontalToOverride.Float = 0;
    }
}

/// <summary>The skid at the end of a run.</summary>
public sealed class OnAnimatorStopRunState : SteeringHook
{
    /// <summary>The share of the speed that is left, over the state.</summary>
    public required Curve curve;

    private int prevDir;

    public override void OnEnter(Animator animator)
    {
        prevDir = Facing;
        base.OnEnter(animator);
    }

    public override void OnUpdate(Animator animator)
    {
        RunSpeed.Float = curve.At(animator.Progress) * MoveAmountMultiplier;
        Steer(prevDir);
    }
}
