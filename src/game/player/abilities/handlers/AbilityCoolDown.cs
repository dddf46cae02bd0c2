/*
 * Triggers the ability when its button is pressed and the rest is over, then draws the mask and
 * countdown from nextReadyTime. Initialize has to come first, because it copies the length of the
 * rest and hands the holder to the ability.
 */
namespace PlayerAbilitySystem;

/// <summary>An on-screen button for one ability, which darkens and counts down while the ability rests.</summary>
public sealed class AbilityCoolDown : ComponentSingleton<AbilityCoolDown>
{
    public string abilityButton = "Attack";
    public required Image darkMask;
    public required Label coolDownTextDisplay;
    public required Ability ability;
    public required Node weaponHolder;

    private float coolDownDuration;
    private float nextReadyTime;

    public void Initialize(Ability selected, Node holder)
    {
        ability = selected;
        coolDownDuration = ability.baseCoolDown;
        ability.Initialize(holder);
        ShowResting(false);
    }

    protected override void OnFirstFrame() => Initialize(ability, weaponHolder);

    protected override void OnFrame()
    {
        // A press during the rest is dropped, not remembered.
        if (Time.Now > nextReadyTime && ButtonsStateChecker.ButtonDownState.GetState(abilityButton))
        {
            nextReadyTime = Time.Now + coolDownDuration;
            ability.sound?.Play(Node.Get<AudioSource>());
            ability.TriggerAbility();
        }

        var timeLeft = nextReadyTime - Time.Now;
        ShowResting(timeLeft > 0);
        // Also keeps a cooldown of 0 from reaching the division below.
        if (timeLeft <= 0) return;
        coolDownTextDisplay.Text = $"{(int)MathF.Round(timeLeft)}";
        // With 1 of 4 seconds left the mask is a quarter full.
        darkMask.Fill = timeLeft / coolDownDuration;
    }

    private void ShowResting(bool resting) => darkMask.Enabled = coolDownTextDisplay.Enabled = resting;
}
