namespace PlayerAbilitySystem;

/// <summary>Uses the equipped item's ability on its button. A press just before the cool-down ends still counts.</summary>
public sealed class SelectedItemAbilityHandler : AbilityHandler<SelectedItemAbilityHandler>
{
    private const float PressMemory = 0.1f;

    public Ability? current;
    public Animator? animator;

    private float buttonRemainder = -1;

    public void ChangeAbility(Ability ability)
    {
        current = ability;
        StartCoolDown();
        coolDownDuration = ability.baseCoolDown;
        buttonRemainder = -1;
    }

    protected override void OnFrame()
    {
        if (!isActive || current is not { IsEnable: true } || InputsDisabled) return;
        if (ButtonWentDown) buttonRemainder = Time.Now;
        if (Time.Now <= nextReadyTime || Time.Now - buttonRemainder >= PressMemory) return;
        StartCoolDown();
        current.TriggerAbility();
    }
}
