namespace Orrwn.Game;

/// <summary>Holds its animator's flag "Talking" while one character's lines are typed, and for a breath after.</summary>
public sealed class Speaker : Behaviour
{
    private const float Lingers = 0.8f;

    /// <summary>The position among the notebook's characters.</summary>
    public required int CharacterID;

    public required Animator Animator;

    /// <summary>Raised as they begin to talk.</summary>
    public SceneEvent OnSpeak = [];

    private float secondsLeft;

    /// <summary>Whether a talk is under way in which they have a line.</summary>
    public bool IsInTheTalk => DialogsHandler.inDialog
        && DialogsHandler.DialogsHandlerManagerInstance?.currentDialog is { } talk
        && talk.steps.Exists(step => step.characterID == CharacterID);

    private bool HasTheFloor => DialogsHandler.inDialog
        && DialogsHandler.DialogsHandlerManagerInstance is { currentState: DialogsHandler.State.Dialoguing } dialogs
        && dialogs.currentStep?.characterID == CharacterID
        && dialogs.dialogText.value is { writing: true };

    protected override void OnFrame()
    {
        var wasSilent = secondsLeft <= 0;
        secondsLeft = HasTheFloor ? Lingers : secondsLeft - Time.Delta;
        Animator.Set("Talking", secondsLeft > 0);
        if (wasSilent && secondsLeft > 0) OnSpeak.Invoke();
    }
}
