namespace PlayerAbilitySystem;

/// <summary>Dashes when the spirit allows it. The ability's own flag is not asked.</summary>
public sealed class DashAbllityHandler : AbilityHandler<DashAbllityHandler>
{
    public required DashAbility dashAbility;
    public SceneEvent onDash = [];
    public SceneEvent onDashOver = [];

    /// <summary>A press made late in the last dash, still to be answered.</summary>
    private bool buttonRemainder;

    private static bool IsAllowed =>
        FollowingRovaduva.Instance is { IsDashEnabled: true } && !DialogsHandler.inDialog && !PlayerController.Attacking;

    /// <summary>Dashes whatever the cool-down says.</summary>
    public void Dash()
    {
        if (!IsAllowed) return;
        dashAbility.TriggerAbility();
        onDash.Invoke();
    }

    public void UpdateRemainder() => buttonRemainder |= ButtonWentDown;

    protected override void OnFirstFrame() => Adopt(dashAbility, Node);

    protected override void OnFrame()
    {
        if (!isActive || InputsDisabled || InputManager.Instance is { disableMovement.Bool: true } || IsCoolingDown) return;
        if (!(buttonRemainder || ButtonWentDown) || !IsAllowed) return;
        buttonRemainder = false;
        StartCoolDown();
        Dash();
    }
}
