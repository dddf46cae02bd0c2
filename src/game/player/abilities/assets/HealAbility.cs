namespace PlayerAbilitySystem;

/// <summary>Spends the charm. The hearts come back when the animation calls <see cref="Heal"/>.</summary>
public sealed class HealAbility : Ability
{
    public required Item omamori;
    public required Action animationHeal;
    public required ScriptableHealth scriptableHealth;

    public override void TriggerAbility()
    {
        if (omamori.amount <= 0 || scriptableHealth.Health is not { } health || health.CurrentHealth >= health.MaxHealth) return;
        omamori.Use(1);
        animationHeal.Execute();
    }

    public void Heal() => scriptableHealth.Health?.Heal(omamori.power);

    /// <summary>Does nothing: it is the charm that is refilled.</summary>
    public void Refill() { }
}
