/*
 * Switches shared settings as an animator state begins: the heal hook gives input back on exit,
 * while the ability hook leaves its changes in place.
 */
namespace PlayerAbilitySystem;

/// <summary>Keeps the player still while healing.</summary>
public sealed class OnAnimatorHealState : StateHook
{
    public required ScriptableBoolean DisableInput;

    public override void OnEnter(Animator animator) => DisableInput.BoolField = true;

    public override void OnExit(Animator animator) => DisableInput.BoolField = false;
}

public sealed class SetAbilityOnAnimator : StateHook
{
    public Ability[] enableAbility = [];
    public Ability[] disableAbility = [];

    public override void OnEnter(Animator animator)
    {
        foreach (var ability in enableAbility) ability.IsEnable = true;
        // Runs second, so an ability in both lists ends up disabled.
        foreach (var ability in disableAbility) ability.IsEnable = false;
    }
}
