/*
 * Waits for the button while the player stands in the zone, then lights the shrine, runs its
 * events and marks the revival point. The two flags allow one use per visit: leaving the zone or
 * disabling the shrine clears them both. Opening the menu, zooming and saving are separate calls
 * that OnFrame does not make itself.
 */
namespace Orrwn.Game;

/// <summary>A wayside shrine: a checkpoint that is lit with a button, stays lit, and lets the player save.</summary>
public sealed class HokoraCheckPoint : ReturnPoint
{
    private const float Zoom = 20;

    public string hokoraName = "";

    /// <summary>Whether the shrine is lit. The asset's name is the shrine's code in the save file.</summary>
    public required ScriptableBoolean HokoraActivationState;

    public int CheckpointIndex;
    public required Animator prompt;
    public int interactButton = InputActions.Interact;
    public SceneEvent OnInteract = [], IfAlreadyActivatedEvent = [];
    public Action? PopUpIn, PopUpOut;
    public required Node RevivePosition;

    private bool isTrigger;

    /// <summary>Used since the player last came near.</summary>
    public bool IsInteracted { get; set; }

    /// <summary>
    /// The room is that of the current screen; without a screen handler the room stored earlier is
    /// kept.
    /// </summary>
    public void SetCheckPoint() => MarkForRevival(RevivePosition, ScreenHandler.Instance?.CurrentScreen);

    public void OpenMenu()
    {
        SaveManager.Instance?.CheckpointIndex = CheckpointIndex;
        Shrine.Instance?.Show();
        prompt.Node.Active = false;
    }

    public void ZoomCamera(bool zoomIn)
    {
        // Without a camera the pause setting is left alone too.
        if (CameraController.Instance is not { } camera) return;
        camera.MantainForwardFocusOnStop(!zoomIn);
        if (zoomIn) camera.ZoomIn(Zoom);
        else camera.RestoreOriginalZoom();
        PlayerController.Instance?.EnablePause(!zoomIn);
    }

    public void SetCheckpointIdForSaving()
    {
        SaveManager.Instance?.CheckpointIndex = CheckpointIndex;
        SaveManager.Instance?.SaveCheckpoint(HokoraActivationState.AssetName);
    }

    protected override void OnEnable()
    {
        // A shrine that is already lit runs these events each time it is enabled, not only on the
        // first.
        if (HokoraActivationState.Bool) IfAlreadyActivatedEvent.Invoke();
    }

    protected override void OnDisable() => IsInteracted = isTrigger = false;

    protected override void OnOverlapEnter(Collider other)
    {
        if (!other.HasTag("Player")) return;
        isTrigger = true;
        PopUpIn?.Execute();
        prompt.ShowPrompt();
    }

    protected override void OnOverlapExit(Collider other)
    {
        if (!other.HasTag("Player")) return;
        // PopUpOut runs only when HidePrompt answers true.
        if (prompt.HidePrompt()) PopUpOut?.Execute();
        IsInteracted = isTrigger = false;
    }

    protected override void OnFrame()
    {
        if (IsInteracted || !isTrigger || !Interaction.IsAskedWith(interactButton)) return;
        // Lit before OnInteract, so whatever that event calls already finds the state true.
        IsInteracted = HokoraActivationState.BoolField = true;
        OnInteract.Invoke();
        SetCheckPoint();
        prompt.HidePrompt();
    }
}
