namespace Quorl.DialogSystem;

/// <summary>The dialogs of one day, and which of them have been played.</summary>
public sealed class DialogsContainer : DataAsset
{
    public int dialogsID, lastPlayedDialogID, lastStepID;
    public List<Dialog> dialogs = [];

    /// <summary>The story day, or <see cref="SaveKeys.PickupDay"/>.</summary>
    public int Day = 1;

    /// <summary>The ids of the played dialogs.</summary>
    public readonly List<int> dialogsToNotReplay = [];
}

/// <summary>Branches on whether all the listed dialogs have been played.</summary>
public sealed class DialogCheck : ProgressCheck
{
    public required DialogsContainer chapter;
    public Dialog[] dialogsToCheck = [];
    public SceneEvent onAllDialoguesCompleted = [], onCheckFail = [];

    protected override bool Holds => dialogsToCheck.All(dialog => chapter.dialogsToNotReplay.Contains(dialog.dialogID));
    protected override (SceneEvent, SceneEvent) Outcomes => (onAllDialoguesCompleted, onCheckFail);
}
