/*
 * Follows one swing through the animator: OnEnter marks the attack and locks the controls on the
 * ground, OnUpdate turns a press into the Combo flag, and OnExit either readies the next swing or
 * gives the controls back. Combo carries the request from one swing to the next, so a grounded
 * OnEnter clears it for the new swing. The presses and the hit boxes belong to BatCoolDown.
 */
namespace PlayerAbilitySystem;

/// <summary>One swing. On the ground it roots the player, and a press during it asks for the next of the combo.</summary>
public sealed class OnAnimatorAttackState : StateHook
{
    private const string Combo = "Combo";
    private const string BatAttack = "BatAttack";
    private const float OnGround = 0, InAir = 2;

    public bool isFinalAttack;
    public required ScriptableBoolean DisableInputs, isAttacking;
    public required ScriptableRigidbody TargetRigidbody;
    public required Action PlayFall;
    public ScriptableSpriteRenderer? PlayerSpriteRenderer;
    public ScriptableFloat? MoveAmountToOverride, MoveAmount, HorizontalToOverride, HorizontalAxis, RunSpeed;
    public InputAxis_Action? Horizontal;

    private static bool IsAirborne => BatCoolDown.Instance?.stateController.IsInAir() == true;

    public override void OnEnter(Animator animator)
    {
        isAttacking.BoolField = true;
        animator.Set(BatAttack, IsAirborne ? InAir : OnGround);
        if (IsAirborne) return;
        animator.Set(Combo, false);
        HoldControls(true);
    }

    public override void OnUpdate(Animator animator)
    {
        // BatAttack is 0 for a swing begun on the ground and 2 for one begun in the air, so only
        // the first kind can ask for a combo. The final swing keeps clearing the flag, which ends
        // the chain.
        if (isFinalAttack) animator.Set(Combo, false);
        else if (animator.Number(BatAttack) < 1 && BatCoolDown.Instance is { buttonDown: true }) animator.Set(Combo, true);
    }

    public override void OnExit(Animator animator)
    {
        var bat = BatCoolDown.Instance;
        // Going on to anything but another attack state drops the combo, so the branch below
        // cannot ready a swing that will not play.
        if (animator.StateName is not ("Attack" or "Attack2" or "Attack3"))
        {
            bat?.abilitySource.Stop();
            animator.Set(Combo, false);
        }

        // Must come before ExecuteCombo, because it also lowers PlayerController.Attacking, which
        // ExecuteCombo raises again.
        bat?.TurnOffHitBoxes();
        if (animator.Flag(Combo) && !IsAirborne)
        {
            bat?.ExecuteCombo();
            // The controls stay held and isAttacking stays true between chained swings.
            return;
        }

        isAttacking.BoolField = false;
        HoldControls(false);

        // Whatever cut the swing short, such as a dash or a death, keeps its own animation.
        if (IsAirborne && (animator.Flag(Combo) || animator.StateName is "Idle" or "Fall")) ResumeFlight(animator);
    }

    private void ResumeFlight(Animator animator)
    {
        // A body that is rising, level or unset gets the jump loop.
        if (TargetRigidbody.Rigidbody is { Velocity.Y: < 0 }) PlayFall.Execute();
        else animator.Play("JumpLoop");
    }

    private void HoldControls(bool held) => DisableInputs.BoolField = TouchControllerInputManagerSetter.locked = held;
}
