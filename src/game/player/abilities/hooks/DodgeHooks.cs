/*
 * Carries the player through a dash or a roll. OnEnter settles the facing, takes over speed and
 * steering through SteeringHook, starts the invincibility and holds the controls, and LetGo undoes
 * this. LetGo is reached from OnUpdate once the clip is complete and from the inherited OnExit
 * however the state ends, so it can run more than once and must stay repeatable. The subclasses
 * choose in HoldControls which switches are held.
 */
namespace PlayerAbilitySystem;

/// <summary>A burst of speed through which nothing can hurt the player. However it ends, it leaves no trace.</summary>
/// <param name="turnThreshold">How far the stick must lean to choose the direction.</param>
public abstract class DodgeHook(float turnThreshold) : SteeringHook
{
    public required ScriptableBoolean DisableInput;
    public required ScriptableFloat MoveAmount;
    public required InputAxis_Action Horizontal;

    public override void OnEnter(Animator animator)
    {
        var lean = InputManager_Action.inputManager?.realHorizontal ?? 0;
        // Has to come before base.OnEnter, which steers by the sprite's facing. A smaller lean
        // keeps the present facing.
        if (MathF.Abs(lean) > turnThreshold) PlayerSpriteRenderer.value?.FlipX = lean > 0;
        base.OnEnter(animator);
        InputManager_Action.OnInputDisable_Walk = false;
        PhysicsManager.Instance?.StartInvincibility();
        HoldControls(true);
    }

    public override void OnUpdate(Animator animator)
    {
        if (animator.Progress < 1) return;
        LetGo();
        // LetGo leaves HorizontalAxis at the dodge's direction, so the input action runs before
        // the axis is read to choose between Run and Idle.
        Horizontal.Execute();
        MoveAmount.Float = HorizontalAxis.Float;
        var inAir = animator.Node.GetAbove<StateController>()?.IsInAir() == true;
        animator.Play(inAir ? "Fall" : MathF.Abs(HorizontalAxis.Float) > 0.01f ? "Run" : "Idle");
    }

    protected abstract void HoldControls(bool held);

    protected override void LetGo()
    {
        base.LetGo();
        HoldControls(false);
        PhysicsManager.Instance?.StopInvincibility();
    }
}

public sealed class OnAnimatorDashState() : DodgeHook(turnThreshold: 0.2f)
{
    /// <summary>From this far through a dash, a press asks for the next one.</summary>
    private const float BufferFrom = 0.6f;

    public required ScriptableBoolean RemoveGavity;

    public override void OnUpdate(Animator animator)
    {
        // A button counts as down only in its own frame, so the handler stores the press and
        // answers it when its own checks next allow a dash.
        if (animator.Progress >= BufferFrom) DashAbllityHandler.Instance?.UpdateRemainder();
        base.OnUpdate(animator);
    }

    public override void OnExit(Animator animator)
    {
        base.OnExit(animator);
        // Comes after base.OnExit, so listeners find the controls already released.
        DashAbllityHandler.Instance?.onDashOver.Invoke();
    }

    protected override void HoldControls(bool held)
    {
        DisableInput.BoolField = RemoveGavity.BoolField = held;
        PlayAnimation_Action.Ignore = TouchControllerInputManagerSetter.locked = held;
    }
}

public sealed class OnAnimatorRollState() : DodgeHook(turnThreshold: 0.1f)
{
    public required ScriptableBoolean DisableMovement;

    protected override void HoldControls(bool held) => DisableMovement.BoolField = held;
}
