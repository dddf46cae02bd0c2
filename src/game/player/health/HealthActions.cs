/*
 * Each step passes the same Amount to a different method of the Health that the shared reference
 * holds when it runs, and ignores the controller.
 */
namespace Quorl.FSMBase;

/// <summary>Does something to the player's health, if there is a player.</summary>
public abstract class HealthAction : Action
{
    public required ScriptableHealth Health;
    /// <summary>
    /// One number serves damage, healing and slots alike; the subclass alone decides what it means.
    /// </summary>
    public int Amount = 1;
}

public sealed class DecreaseHealth_Action : HealthAction
{
    public override void Execute(StateController? controller) => Health.Health?.TakeDamage(Amount);
}

public sealed class TakeSpecialDamage_Action : HealthAction
{
    public override void Execute(StateController? controller) => Health.Health?.TakeSpecialDamage(Amount);
}

public sealed class IncreaseHealth_Action : HealthAction
{
    public override void Execute(StateController? controller) => Health.Health?.Heal(Amount);
}

public sealed class IncreaseHealthSlot_Action : HealthAction
{
    public override void Execute(StateController? controller) => Health.Health?.IncreaseHealth(Amount);
}
