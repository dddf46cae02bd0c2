namespace Quorl.FSMBase;

public sealed class HalfHealth_Decision : Decision
{
    public override bool Decide(StateController controller) =>
        controller.References.Get<BossBody>().Health is var health && 2 * health.CurrentHealth <= health.MaxHealth;
}

/// <summary>Whether the player's rain is coming down in earnest, as it still does for a while after they have let go.</summary>
public sealed class Raining_Decision : Decision
{
    public float dropsPerSecond = 90;

    public override bool Decide(StateController controller) => RainAbilityHandler.Instance?.rainParticles.Rate >= dropsPerSecond;
}
