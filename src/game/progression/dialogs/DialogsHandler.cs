/*
 * Runs a dialog step by step: PlayDialog and PlayDialogWithDelay prepare it and frame the camera,
 * MoveNextInitialEvents runs a step's actions, and after the step's delay MoveNext shows its line.
 * OnFrame then waits for a press, or for time in automatic mode, and starts the next step. An end
 * leads through Close to DialogFinish, which makes the callbacks after a pause. currentStepIndex
 * ties these together: once a line is shown it already holds the step to come, and Step.Close
 * means that none is left. A step that opens a choice sets the state to Choosing, which leaves the
 * input to MultipleChoiceHandler.
 */
namespace Quorl.DialogSystem;

/// <summary>Plays a scene's dialogs, one at a time.</summary>
public sealed partial class DialogsHandler : Behaviour
{
    public enum State { Dialoguing = 0, Exploring = 1, Choosing = 2, None = 100 }

    private const float PanelFade = 0.5f;
    /// <summary>
    /// Less than FinishesAfter, so the controls are due back before the last callbacks, which may
    /// take them away again.
    /// </summary>
    private const float InputReturnsAfter = 0.75f;
    private const float FinishesAfter = 0.8f;
    private const float ReadingTime = 0.5f;

    /// <summary>Whether a dialog is running, during which the player's input-driven actions are refused.</summary>
    public static bool inDialog;

    private static DialogsHandler? instance;

    public required DialogsContainer dialogsContainer;
    public Dialog? currentDialog;
    public State currentState = State.None;
    public required ScriptableCanvasGroupFader dialogPanelGroup;
    public required ScriptableRollingTextFade dialogText;
    public required ScriptableBoolean nextButtonDown, cancelButtonDown, disableInput;
    public bool ignoreCallbacks;
    public SceneEvent onDialogFinished = [], onDialogStart = [], onStateChange = [];

    /// <summary>Lines advance by themselves, and the player keeps control.</summary>
    public bool automatic;

    private float automaticTimer;
    private int currentStepIndex, shownStepIndex;

    /// <summary>The current line may still be typing.</summary>
    private bool canBeSkip;

    /// <summary>The current step's actions have run, and its line has yet to come.</summary>
    private bool awaitingLine;

    /// <summary>The dialog that has ended, and whose callbacks are still to come.</summary>
    private Dialog? finishing;

    public static DialogsHandler? DialogsHandlerManagerInstance => instance = instance.Live() ?? Stage.FindSole<DialogsHandler>();

    public Step? currentStep { get; private set; }

    /// <summary>The game time at which the current step began.</summary>
    public float timer { get; private set; }

    public DialogsContainer Container { get => dialogsContainer; set => dialogsContainer = value; }
    public bool InDialog { get => inDialog; set => inDialog = value; }
    public bool IgnoreCallbacks { get => ignoreCallbacks; set => ignoreCallbacks = value; }
    public bool Automatic { get => automatic; set => automatic = value; }

    /// <summary>Whether a dialog is running, or has ended and not yet made its last callbacks.</summary>
    public bool IsBusy => inDialog || finishing is not null;

    private Dialog Current => currentDialog ?? throw new InvalidOperationException("No dialog is being played.");
    private RollingTextFade Box => dialogText.value ?? throw new InvalidOperationException("The scene has no text box.");
    private static bool IsChoosing => MultipleChoiceHandler.Instance is { choosing: true };

    public void PlayDialog(Dialog dialog)
    {
        if (dialog.AlreadyPlayed()) return;
        if (!ignoreCallbacks) onDialogStart.Invoke();
        Prepare(dialog, dialogsContainer.lastStepID);
        Begin();
    }

    public void PlayDialogWithDelay(Dialog dialog, float delay)
    {
        if (dialog.AlreadyPlayed()) return;
        // Resumes at lastStepID only if this dialog was the last to begin; another starts at step
        // 0.
        Prepare(dialog, dialogsContainer.lastPlayedDialogID == dialog.dialogID ? dialogsContainer.lastStepID : 0);
        CallLater(PlayCurrentDialog, delay);
    }

    public bool CheckIfAlreadyPlayed(Dialog dialog) => dialog.AlreadyPlayed();

    public void SetPlayed(Dialog dialog)
    {
        if (dialog.isReplayable) return;
        SaveManager.Instance?.SaveDialog(dialog);
        dialog.Remember();
    }

    /// <summary>Goes on from another step, as a chosen option does.</summary>
    public void JumpToID(int index)
    {
        currentStepIndex = index;
        MoveNextInitialEvents();
    }

    /// <summary>
    /// Needed to go on with lines after a choice, which leaves the state at None or Exploring,
    /// where OnFrame ignores presses. Unlike ChangeState, it raises no event.
    /// </summary>
    public void SetDialoguingState()
    {
        currentState = State.Dialoguing;
        HoldInput();
        dialogPanelGroup.value?.FadeIn(PanelFade);
    }

    public void ChangeState(State state)
    {
        // Listeners run before the change, so they still read the old state.
        if (!ignoreCallbacks) onStateChange.Invoke();
        currentState = state;
    }

    protected override void OnCreate()
    {
        instance = this;
        Localisation.LanguageChanged += Retranslate;
    }

    protected override void OnFirstFrame()
    {
        RememberFocus();
        (currentStep, currentStepIndex) = (currentDialog?.steps.FirstOrDefault(), 0);
        currentState = State.Exploring;
    }

    protected override void OnFrame()
    {
        if (Time.Scale <= 0.1f || currentState != State.Dialoguing) return;
        HoldInput();
        // Until MoveNext runs, currentStepIndex still names this step, so moving on now would run
        // its actions twice.
        if (awaitingLine) return;

        var pressed = !automatic && (nextButtonDown.Bool || cancelButtonDown.Bool || Input.WasPressed(Key.MouseLeft));
        // The first press completes the typing and a later one moves on. In automatic mode the
        // count starts when the typing ends: with a Box.duration of 2, the next step begins after
        // more than 2.5 seconds.
        if (canBeSkip)
        {
            if (Box.fadeFinish) (canBeSkip, automaticTimer) = (false, 0);
            else if (pressed) Box.CutFade();
        }
        else if (pressed || (automatic && (automaticTimer += Time.Delta) > Box.duration + ReadingTime))
        {
            MoveNextInitialEvents();
        }
    }

    // A talk cut off by leaving its scene never ends, and would otherwise refuse the menus and abilities of the next.
    protected override void OnDestroy()
    {
        inDialog = false;
        Localisation.LanguageChanged -= Retranslate;
    }

    private void HoldInput()
    {
        if (!automatic && !disableInput.Bool) disableInput.BoolField = true;
    }

    private void Prepare(Dialog dialog, int firstStep)
    {
        // The controls that the last dialog gives back later must not come back in the middle of this one.
        CancelCalls(ReenableInput);
        (currentDialog, currentStepIndex, inDialog) = (dialog, firstStep, true);
        FrameCamera();
    }

    private void PlayCurrentDialog()
    {
        // The dialog may have been marked as played during the delay, in which case it is dropped.
        inDialog = !Current.AlreadyPlayed();
        if (!inDialog) return;
        FrameCamera();
        Begin();
    }

    private void Begin()
    {
        dialogsContainer.lastPlayedDialogID = Current.dialogID;
        // The state comes first, since the first step can change it to Choosing, or to Exploring
        // by failing.
        ChangeState(State.Dialoguing);
        MoveNextInitialEvents();
    }

    private void MoveNextInitialEvents()
    {
        if (Current.steps.ElementAtOrDefault(currentStepIndex) is not { } step)
        {
            Abandon($"has no step {currentStepIndex}");
            return;
        }

        (canBeSkip, awaitingLine, timer, currentStep) = (true, true, Time.Now, step);
        // Scheduled ahead of the actions, so that Abandon can cancel it when a choice fails to
        // open.
        CallLater(MoveNext, step.delay);
        foreach (var asset in step.stepActions)
        {
            if (asset is GameEvent gameEvent) gameEvent.Raise();
            else if (asset is Action action) action.Execute();
            else if (asset is NormalItem item) item.GetItem();
            else if (asset is MultipleChoice choice && !Ask(choice)) return;
        }
    }

    private bool Ask(MultipleChoice choice)
    {
        currentState = State.Choosing;
        MultipleChoiceHandler.Instance?.StartChoice(choice);
        // StartChoice returns nothing, so its choosing flag tells whether it opened; a missing
        // handler counts as a failure too.
        if (!IsChoosing) Abandon("opens a choice with no available option");
        return IsChoosing;
    }

    private void MoveNext()
    {
        awaitingLine = false;
        // Only the first next step is followed. From step 2 with next step 3, the line is term 2,
        // shownStepIndex stays 2 for Retranslate, and currentStepIndex becomes 3. With Step.Close
        // as the next step, the line is shown and Close follows at once, with EndDialog and
        // SetPlayed left out.
        if (currentStep?.nextStepIDs is [var next, ..])
        {
            if (!IsChoosing) Box.SetBoxAndText(Current.Term(shownStepIndex = currentStepIndex));
            currentStepIndex = next;
        }
        else
        {
            EndDialog();
            SetPlayed(Current);
        }

        if (currentStepIndex == Step.Close) Close();
    }

    /// <summary>Ends a dialog that cannot go on, without marking it as played.</summary>
    private void Abandon(string reason)
    {
        Log.Error($"The dialog {Current} {reason}.", this);
        CancelCalls(MoveNext);
        awaitingLine = false;
        EndDialog();
        // EndDialog leaves the input off for such a dialog, but after a failure it is given back
        // all the same.
        if (Current.ForceDisableInput) CallLater(ReenableInput, InputReturnsAfter);
        Close();
    }

    private void EndDialog()
    {
        inDialog = false;
        if (!Current.DontRevertCameraCenter) RestoreFocus();
        if (!Current.ForceDisableInput) CallLater(ReenableInput, InputReturnsAfter);
        currentStepIndex = Step.Close;
    }

    private void Close()
    {
        // An open choice still shows its options in this panel.
        if (!IsChoosing) dialogPanelGroup.value?.FadeOut(PanelFade);
        if (!Current.DontRevertBackZoom) CameraController.Zoom(false, Current.ZoomAmount);
        if (!Current.DontRevertCameraCenter) ReleaseFocus();
        // Kept apart from currentDialog, which another dialog can replace before the callbacks are
        // due.
        var ended = finishing = Current;
        CallLater(() => DialogFinish(ended), FinishesAfter);
        ChangeState(State.Exploring);
    }

    private void ReenableInput()
    {
        disableInput.BoolField = false;
        PlayerController.Instance?.RestrictAccessToNoteboook(false);
    }

    private void DialogFinish(Dialog ended)
    {
        if (finishing == ended) finishing = null;
        // A dialog prepared in the meantime has set its own step index, so its inDialog stays
        // true.
        if (currentStepIndex == Step.Close) inDialog = false;
        (var callback, ended.onFinish) = (ended.onFinish, null);
        // onFinish is emptied before the call, so a callback that replays the dialog can set a new
        // one.
        callback?.Invoke();
        if (!ignoreCallbacks) onDialogFinished.Invoke();
    }

    private void Retranslate()
    {
        if (currentState == State.Dialoguing) Box.IstantSetNewText(Current.Term(shownStepIndex));
    }
}
