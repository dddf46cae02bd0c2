namespace Orrwn.Game;

/// <summary>What the kinds of one-way platform tell the player's input step, and ask of it.</summary>
internal static class OneWay
{
    public static bool PlayerIsOnOne
    {
        set => InputManager_Action.inputManager?.onOneWayPlatform = value;
    }

    public static bool JumpWasRefused =>
        InputManager_Action.inputManager?.CanJump() == false && ButtonsStateChecker.ButtonDownState.GetState("Jump");
}

/// <summary>A zone that reports the player's wish to drop down. What then happens is wired to it.</summary>
public sealed class OneWayTrigger : Behaviour
{
    public string targetTag = "Player";
    public bool CanGoDown = true;
    public SceneEvent onEnter = [];
    public SceneEvent onGoDown = [];

    public bool isOnTrigger { get; private set; }

    protected override void OnOverlapEnter(Collider other)
    {
        if (!Node.IsActive || !other.HasTag(targetTag)) return;
        isOnTrigger = true;
        onEnter.Invoke();
        OneWay.PlayerIsOnOne = true;
    }

    protected override void OnOverlapExit(Collider other)
    {
        if (Node.IsActive && other.HasTag(targetTag)) OneWay.PlayerIsOnOne = isOnTrigger = false;
    }

    protected override void OnFrame()
    {
        if (InputEventTrigger.WorldIsBusy || !isOnTrigger) return;
        OneWay.PlayerIsOnOne = true;
        if (CanGoDown && OneWay.JumpWasRefused && Input.Player.Axis("Vertical") < 0.5f) onGoDown.Invoke();
    }
}
