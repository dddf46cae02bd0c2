namespace Orrwn.Game;

/// <summary>A zone in which "Interact" does something. Its volume must meet only the player, since no tag is tested.</summary>
public sealed class InputEventTrigger : Behaviour
{
    /// <summary>A player farther off than this was moved out of the zone without leaving it.</summary>
    private const float Reach = 5;

    public bool deactiveOnPressed;

    /// <summary>Seconds between one interaction and the next.</summary>
    public float interactDelay = 2;

    public SceneEvent toInvoke = [];
    public bool acceptAnyInput;

    private Node? playerTransform;

    public bool isOnTriggerField { get; set; }
    public float Timer { get; set; } = 1.8f;

    /// <summary>Whether the world should ignore presses, because the game is paused or somebody is speaking.</summary>
    internal static bool WorldIsBusy =>
        Time.Scale <= 0.1f || DialogsHandler.DialogsHandlerManagerInstance is { currentState: DialogsHandler.State.Dialoguing };

    private bool IsPressed =>
        ButtonsStateChecker.ButtonDownState.GetState("Interact")
            || (acceptAnyInput && (Input.AnyPressed || Input.Player.AnyHeld));

    public void ResetThisTrigger() => (isOnTriggerField, playerTransform) = (false, null);

    public void DisableThisTrigger() => SetWorking(false);

    public void ReEnableThisTrigger()
    {
        SetWorking(true);
        Node.Active = true;
        Log.Info("Reenable Trigger Called", Node);
    }

    protected override void OnOverlapEnter(Collider other) => (isOnTriggerField, playerTransform) = (true, other.Node);

    protected override void OnOverlapExit(Collider other) => ResetThisTrigger();

    protected override void OnDisable() => isOnTriggerField = false;

    protected override void OnFrame()
    {
        if (WorldIsBusy) return;
        if (Timer < interactDelay) Timer += Time.Delta;
        else if (isOnTriggerField && IsPressed) Interact();
    }

    private void Interact()
    {
        var distance = playerTransform.Live() is { } player ? Vector3.Distance(Node.Position, player.Position) : -99;
        Log.Info($"Interact Called by {Node.Name} , Distance to player {distance}", Node);
        if (distance > Reach) ResetThisTrigger();
        Timer = 0;
        toInvoke.Invoke();
        if (deactiveOnPressed) Enabled = false;
    }

    private void SetWorking(bool working)
    {
        Node.Get<Collider>()?.Enabled = working;
        Node.Get<OnOverlapEnterTrigger>()?.Enabled = working;
        Node.Get<OnOverlapExitTrigger>()?.Enabled = working;
        Enabled = working;
    }
}
