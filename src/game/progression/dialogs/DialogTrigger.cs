/*
 * Offers a dialog while something overlaps the zone and plays it when the player interacts.
 * Entering shows the prompt and sets inZone, which lets OnFrame watch for the key; OnFrame then
 * starts the dialog and sets interacted, which blocks further offers. Finish, called through the
 * dialog's onFinish, clears isDialogPlaying, and OnOverlapStay then counts the wait before
 * offering again. A dialog already marked as played is no longer offered.
 */
namespace Quorl.DialogSystem;

/// <summary>A zone in which "Interact" starts a dialog. Its volume must meet only the player, since no tag is tested.</summary>
public sealed class DialogTrigger : Behaviour
{
    public required Dialog toPlay;
    public SceneEvent onZoneEnter = [], onZoneExit = [], onInteract = [], onDialogFinished = [];
    public required Animator prompt;
    public float timeToWaitBeforeReappear = 0.5f;

    /// <summary>Turn the player towards <see cref="target"/>, or towards this object if there is none.</summary>
    public bool lookAtTarget;

    public Node? target;
    public required ScriptableTransform playerTransform;
    public required ScriptableSpriteRenderer playerRenderer;

    private bool inZone, interacted, isDialogPlaying;
    private float timer;

    protected override void OnDisable() => inZone = false;

    protected override void OnOverlapEnter(Collider other)
    {
        if (interacted || toPlay.AlreadyPlayed()) return;
        prompt.ShowPrompt();
        inZone = true;
        onZoneEnter.Invoke();
    }

    protected override void OnOverlapStay(Collider other)
    {
        // The wait counts only overlap time after the dialog has ended, and the new offer comes
        // without onZoneEnter.
        if (interacted && !isDialogPlaying && (timer += Time.Delta) > timeToWaitBeforeReappear) (interacted, timer) = (false, 0);
        if (interacted || inZone || toPlay.AlreadyPlayed()) return;
        prompt.ShowPrompt();
        inZone = true;
    }

    protected override void OnOverlapExit(Collider other)
    {
        // Leaving in mid-dialog keeps interacted set, so that coming back cannot start it again
        // before Finish.
        prompt.HidePrompt();
        (interacted, inZone, timer) = (isDialogPlaying, false, 0);
        if (!toPlay.AlreadyPlayed()) onZoneExit.Invoke();
    }

    protected override void OnFrame()
    {
        if (!inZone || interacted || toPlay.AlreadyPlayed() || !Interaction.IsAsked) return;
        Log.Info("DialogTrigger Called by <color=white>" + Node.Name + "</color>  ");
        onInteract.Invoke();
        if (lookAtTarget && playerTransform.Transform is { } player)
            playerRenderer.value?.FlipX = (target ?? Node).Position.X > player.Position.X;
        (isDialogPlaying, inZone, interacted, timer) = (true, false, true, 0);
        // Set for each play, because the handler clears onFinish when it calls it.
        toPlay.onFinish = Finish;
        toPlay.PlayWithDelay(0.01f);
        prompt.HidePrompt();
    }

    private void Finish()
    {
        isDialogPlaying = false;
        onDialogFinished.Invoke();
    }
}
