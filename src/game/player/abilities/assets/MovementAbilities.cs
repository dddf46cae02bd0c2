namespace PlayerAbilitySystem;

// These only start an animation; the hooks on its state do the rest.

public sealed class DashAbility : Ability
{
    public required Action animationDash;

    public override void TriggerAbility() => animationDash.Execute();
}

public sealed class RollAbility : Ability
{
    public required Action animationRoll;

    public override void TriggerAbility() => animationRoll.Execute();
}

public sealed class RainAbility : Ability
{
    public Action? animationRain;

    public override void TriggerAbility() => animationRain?.Execute();
}

/// <summary>Only a flag, which the double-jump decision reads.</summary>
public sealed class DoubleJumpAbility : Ability
{
    public override void TriggerAbility() { }
}
