/*
 * Runs a choice from StartChoice, which a dialog step calls, to Follow, which carries out the
 * chosen option. StartChoice filters the options and sets choosing, the flag that gates browsing,
 * confirming and the reading of input in OnFrame. GoToChoice shows the selected option in the
 * dialog box, and ConfirmChoice closes the choice. Follow comes only once the dots have faded; it
 * returns the controls, resets the dialog handler's state and runs the option's events, which may
 * continue the dialog.
 */
namespace Quorl.DialogSystem;

/// <summary>Lets the player leaf through a choice's options in the dialog box, and take one.</summary>
public sealed class MultipleChoiceHandler : ComponentSingleton<MultipleChoiceHandler>
{
    private const float FadeDuration = 0.2f;

    /// <summary>The canvas of the choice's buttons, which takes the pointer only during a choice.</summary>
    public required Canvas raycaster;

    public Button[] choiceButtons = [];
    public required ScriptableCanvasGroupFader dialogPanelGroup, arrowsGroup;

    /// <summary>Its children are the dots, one for each option.</summary>
    public required ScriptableCanvasGroupFader dotsGroup;

    public required ScriptableRollingTextFade dialogText;
    public float initialDelay = 0.5f, delayBetweenInputs = 0.1f;
    public Color grey = new(0.27f, 0.27f, 0.27f), white = Color.White;

    private List<Option> availableOptions = [];
    private float timer, timeToWait;

    public bool choosing { get; private set; }
    public MultipleChoice? currentChoice { get; private set; }
    public int currentSelectedChoice { get; private set; }

    private Option Selected => availableOptions[currentSelectedChoice];

    /// <summary>Opens a choice, unless none of its options is available.</summary>
    public void StartChoice(MultipleChoice choice)
    {
        ShowButtons(true);
        choice.onStartChoice.Invoke();
        // Filtered after onStartChoice, whose listeners can still change what is available. The
        // list then stays fixed while the choice is open.
        availableOptions = choice.options.FindAll(option => option.IsAvailable);
        if (availableOptions.Count == 0)
        {
            // choosing is not set on this path, which DialogsHandler takes as a failure to open.
            ShowButtons(false);
            return;
        }

        currentChoice = choice;
        SetChoosing(true);
        GoToChoice(0);
        // Must follow GoToChoice, which would overwrite it with delayBetweenInputs. The wait keeps
        // the press that led here from confirming the first option.
        timeToWait = initialDelay;
        arrowsGroup.value?.FadeIn(FadeDuration);
        dotsGroup.value?.FadeIn(FadeDuration);
        HoldInput();
    }

    public void NextChoice() => GoToChoice(currentSelectedChoice + 1);

    public void PreviousChoice() => GoToChoice(currentSelectedChoice - 1);

    public void GoToChoice(int index)
    {
        if (!choosing) return;
        // The index wraps round: with 3 options, NextChoice from 2 passes 3 and lands on 0, and
        // PreviousChoice from 0 passes -1 and lands on 2.
        currentSelectedChoice = (int)Maths.Wrap(index, availableOptions.Count);
        foreach (var (position, dot) in (dotsGroup.value?.Node.Children ?? []).Index())
        {
            dot.Active = position < availableOptions.Count;
            dot.Require<Image>().Color = position == currentSelectedChoice ? white : grey;
        }

        dialogText.value?.SetBoxAndText(Selected.textLoc);
        (timer, timeToWait) = (0, delayBetweenInputs);
    }

    public void ConfirmChoice()
    {
        if (!choosing) return;
        var option = Selected;
        // Cleared before the fades, so a second press during them cannot count or follow the
        // option twice.
        SetChoosing(false);
        option.chosenCount++;
        dialogPanelGroup.value?.FadeOut(FadeDuration);
        arrowsGroup.value?.FadeOut(FadeDuration);
        dotsGroup.value?.FadeOutWithCallback(FadeDuration, () => Follow(option));
    }

    public void FindAndDelete()
    {
        if (Instance is { } found) Log.Info("Not null", found);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Localisation.LanguageChanged += Retranslate;
    }

    protected override void OnDestroy() => Localisation.LanguageChanged -= Retranslate;

    protected override void OnFrame()
    {
        if (!choosing) return;
        // Repeated each frame, so that controls given back elsewhere during the choice are taken
        // away again.
        HoldInput();
        if (timer < timeToWait) timer += Time.Delta;
        else if (Input.Player.WasPressed(InputActions.Next)) ConfirmChoice();
        else if (ButtonsStateChecker.ButtonDownState.GetState(InputActions.Right)) NextChoice();
        else if (ButtonsStateChecker.ButtonDownState.GetState(InputActions.Left)) PreviousChoice();
    }

    private static void HoldInput()
    {
        if (InputManager.Instance is not { } input) return;
        if (!input.disableInputs.Bool) input.disableInputs.BoolField = true;
        if (input.ArePlayerInputsEnable) input.DisablePlayerInputs();
    }

    private static void Follow(Option option)
    {
        InputManager.Instance?.disableInputs.BoolField = false;
        InputManager.Instance?.EnablePlayerInputs();
        // The state is set before the option's events run, so that they can put it back to
        // Dialoguing and go on with the dialog.
        var state = option.onOptionChosen.Count > 0 ? DialogsHandler.State.None : DialogsHandler.State.Exploring;
        DialogsHandler.DialogsHandlerManagerInstance?.currentState = state;
        option.onOptionChosen.Invoke();
    }

    private void SetChoosing(bool value)
    {
        choosing = value;
        ShowButtons(value);
        dialogText.value?.IsChoice = value;
    }

    // A confirmed choice leaves its buttons in place but dead, so each new one must wake them.
    private void ShowButtons(bool shown)
    {
        raycaster.TakesPointer = shown;
        foreach (var button in choiceButtons)
        {
            if (shown) button.Node.Active = true;
            button.Interactable = shown;
        }
    }

    private void Retranslate()
    {
        if (choosing) dialogText.value?.IstantSetNewText(Selected.textLoc);
    }
}
