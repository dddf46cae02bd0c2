namespace Orrwn.Game;

/// <summary>A menu that somebody in the world opens, and in which the choice is confirmed by holding a button.</summary>
public abstract class CounterMenu<T> : SimpleMenu<T> where T : CounterMenu<T>
{
    private const float NotebookDelay = 0.5f;

    /// <summary>
    /// Prompts for one family of devices each. They are kept hidden, since hints follow the device by themselves.
    /// </summary>
    public Node? xboxPrompts, ps4Prompts, keyboardPrompts;

    public Image? holdUIImage;
    public Sprite? holdKeyboardSprite, holdControllerSprite;
    public HoldToDo? holdScript;
    public Label? description;

    public override void Show()
    {
        InputManager.Instance?.onInputDeviceHasChanged += UpdateControllerUi;
        UpdateControllerUi(default);
        base.Show();
    }

    /// <summary>Lets go of the back action and, a little later, of the notebook. It does not close the menu.</summary>
    public override void Hide()
    {
        MenuManager.Required.DisableBack = false;
        CallLater(ReenableNotebook, NotebookDelay);
    }

    public override void OnBackPressed()
    {
        StopFollowingDevice();
        base.OnBackPressed();
    }

    public void ReenableNotebook()
    {
        PlayerController.Instance?.InputAndNotebookAccessFreezed = false;
        PlayerController.Instance?.RestrictAccessToNoteboook(false);
    }

    public void UpdateControllerUi(InputDeviceName device)
    {
        xboxPrompts?.Active = false;
        ps4Prompts?.Active = false;
        keyboardPrompts?.Active = false;
    }

    protected void StopFollowingDevice() => InputManager.Instance?.onInputDeviceHasChanged -= UpdateControllerUi;
}
