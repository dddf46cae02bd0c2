/*
 * Moves the player to a spot in the same scene behind a curtain. Overlap callbacks show the prompt
 * and arm the door; OnFrame takes the request, turns input off and schedules TeleportThePlayer,
 * whose curtain callback turns input on again. A request also sets a static flag that silences the
 * other doors, until the shared timer has run long enough in OnOverlapStay.
 */
namespace Orrwn.Game;

/// <summary>A door to another part of the same scene, used with "Interact".</summary>
public sealed class DoorTrigger : Behaviour
{
    // Shared by all doors, so that the one at the far side does not react to the arrival.
    private static bool interacted;
    /// <summary>
    /// Advances only in OnOverlapStay while interacted is set, so time spent outside the doors adds
    /// nothing.
    /// </summary>
    private static float timer;

    public required ScriptableBoolean DisableInput;
    public required ScriptableTransform playerTransform_Data;
    public Vector3 playerTeleportPosition;

    /// <summary>Unless zero, the door moves the player by this instead of to the fixed position.</summary>
    public Vector3 playerTeleportRelativePosition;

    public required ScriptableSpriteRenderer playerSprite_Data;

    /// <summary>The player faces right afterwards.</summary>
    public bool flipX;

    public required Animator prompt;
    public SceneEvent OnInteract = [], OnTeleport = [], OnTransitionOver = [];
    public Action? PopUpIn, PopUpOut;
    public float teleportDelay = 0.7f, timeToWaitBeforeReappear = 0.5f;

    private bool isOnTrigger;

    public bool Interacted { get => interacted; set => interacted = value; }

    public void SetInteraced(bool value) => interacted = value;

    /// <summary>Moves the player at once.</summary>
    public void Trigger() => TeleportThePlayer();

    /// <summary>
    /// Static state outlives a scene, so a flag still set from an earlier one is cleared a second
    /// after the door is made.
    /// </summary>
    protected override void OnCreate() => CallLater(ResetDoorParameters, 1);

    protected override void OnOverlapEnter(Collider other)
    {
        if (!interacted) Invite();
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (!interacted)
        {
            // Set again on each call, since ResetDoorParameters may have cleared it under a player
            // already standing here.
            isOnTrigger = true;
        }
        else if ((timer += Time.Delta) > timeToWaitBeforeReappear)
        {
            (interacted, timer) = (false, 0);
            Invite();
        }
    }

    protected override void OnOverlapExit(Collider other)
    {
        if (prompt.HidePrompt() && !interacted) PopUpOut?.Execute();
        if (timer > teleportDelay + 0.05f) (interacted, timer) = (false, 0);
        isOnTrigger = false;
    }

    protected override void OnFrame()
    {
        if (!isOnTrigger || interacted || !Interaction.IsAsked) return;
        timer = 0;
        OnInteract.Invoke();
        (isOnTrigger, interacted) = (false, true);
        prompt.HidePrompt();
        DisableInput.BoolField = true;
        FollowCamera.Current?.Curtain.Exit();
        // Nothing here waits for the curtain to finish closing, so teleportDelay must outlast it
        // or the jump shows.
        CallLater(TeleportThePlayer, teleportDelay);
    }

    private void Invite()
    {
        PopUpIn?.Execute();
        prompt.ShowPrompt();
        isOnTrigger = true;
    }

    private void ResetDoorParameters() => isOnTrigger = interacted = false;

    private void TeleportThePlayer()
    {
        if (playerTransform_Data.Transform is not { } player) return;
        var isRelative = playerTeleportRelativePosition != Vector3.Zero;
        // An offset of (10, 0, 0) takes a player at (3, 2, -1) to (13, 2, -1): only X and Y are
        // used, and the player's own depth is kept.
        var destination = (isRelative ? player.Position + playerTeleportRelativePosition : playerTeleportPosition).XY();
        player.Position = destination.WithZ(player.Position.Z);
        playerSprite_Data.value?.FlipX = flipX;
        OnTeleport.Invoke();
        if (FollowCamera.Current is not { } camera) return;
        camera.MoveInstantly(destination);
        camera.Curtain.Enter();
        camera.Curtain.EnterEnded += TransitionCompleteCallback;
    }

    private void TransitionCompleteCallback()
    {
        DisableInput.BoolField = false;
        OnTransitionOver.Invoke();
    }
}
