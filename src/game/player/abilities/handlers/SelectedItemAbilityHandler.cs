namespace PlayerAbilitySystem;

/// <summary>Uses the equipped item's ability on its button. A press just before the cool-down ends still counts.</summary>
public sealed class SelectedItemAbilityHandler : ComponentSingleton<SelectedItemAbilityHandler>
{
    private const float PressMemory = 0.1f;

    public bool isActive = true;
    public Ability? current;
    public StateController? stateController;
    public Animator? animator;
    public int abilityButton = InputActions.UseItem;
    public float coolDownDuration;

    private float nextReadyTime;
    private float buttonRemainder = -1;

    public void ChangeAbility(Ability ability)
    {
        current = ability;
        nextReadyTime = Time.Now + coolDownDuration;
        coolDownDuration = ability.baseCoolDown;
        buttonRemainder = -1;
    }

    protected override void OnFrame()
    {
        if (!isActive || current is not { IsEnable: true } || InputManager.Instance is { disableInputs.Bool: true }) return;
        if (ButtonsStateChecker.ButtonDownState.GetState(abilityButton)) buttonRemainder = Time.Now;
        if (Time.Now <= nextReadyTime || Time.Now - buttonRemainder >= PressMemory) return;
        buttonRemainder = -1;
        nextReadyTime = Time.Now + coolDownDuration;
        current.TriggerAbility();
    }
}
