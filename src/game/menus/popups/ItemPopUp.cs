/*
 * Holds the player at a received item until a press dismisses it. Both ways of opening fill in the
 * item and switch all input maps off, then start the scripted sequence and show the menu.
 * AfterFade begins to accept input, and OnAccept runs the callback, closes the menu and stops
 * listening. Each kind of pop-up has its own static callback, so the two do not mix.
 */
namespace Orrwn.Game;

public delegate void OnPressContinue();

/// <summary>Shows an item that has been received until the player presses anything. The back action never closes it.</summary>
public abstract class ItemPopUp<T> : SimpleMenu<T> where T : ItemPopUp<T>
{
    /// <summary>Called once, when the pop-up is next dismissed.</summary>
    public static OnPressContinue? OnContinueEvent;

    /// <summary>The only maps that are on while the pop-up waits.</summary>
    public int menuCategoryId;

    public int acceptActionId;
    public required ScriptedSequence scriptedSequence;
    public required Image itemImage;
    public Label? itemName, itemDescription;

    /// <summary>Where the scene switches the input maps on again.</summary>
    public SceneEvent onPressButtonToContinue = [];

    public Item? currentItem;
    public bool waitingForAnyInput;

    public void Get(Item item)
    {
        Prepare(item);
        GetAfterDelay();
    }

    public void GetWithDelay(Item item, float delay)
    {
        Prepare(item);
        // Dialogs stand still from here, through the delay, until OnAccept enables them.
        DialogsHandler.DialogsHandlerManagerInstance?.Enabled = false;
        CallLater(GetAfterDelay, delay);
    }

    public virtual void AfterFade()
    {
        waitingForAnyInput = true;
        Input.Player.SetMapEnabled(menuCategoryId, true);
        Input.Player.Listen(acceptActionId, InputMoment.Released, OnAccept);
    }

    public sealed override void OnBackPressed() { }

    protected virtual void OnAccept()
    {
        // Cleared first, so that OnFrame does not accept again.
        waitingForAnyInput = false;
        OnContinueEvent?.Invoke();
        OnContinueEvent = null;
        onPressButtonToContinue.Invoke();
        // Calls the base because this class's own override does nothing.
        base.OnBackPressed();
        DialogsHandler.DialogsHandlerManagerInstance?.Enabled = true;
        Input.Player.StopListening(OnAccept);
        NotebookMenu.Instance?.UpdateKeyItems();
    }

    protected override void OnFrame()
    {
        if (waitingForAnyInput && (Input.AnyPressed || Input.Player.AnyHeld)) OnAccept();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The callback is static and would outlive the pop-up, to run at the next one's dismissal.
        OnContinueEvent = null;
        Input.Player.StopListening(OnAccept);
    }

    private void Prepare(Item item)
    {
        currentItem = item;
        itemImage.Sprite = item.KeyItemPopUpImage;
        itemName?.Term = item.itemName;
        itemDescription?.Term = item.itemDescription;
        Input.Player.SetAllMapsEnabled(false);
    }

    private void GetAfterDelay()
    {
        scriptedSequence.StartScriptedSequence();
        Show();
    }
}

public sealed class GetItem : ItemPopUp<GetItem>;

public sealed class GetKeyItem : ItemPopUp<GetKeyItem>
{
    public override void Show()
    {
        MenuManager.InKeyItemMenu = true;
        base.Show();
    }

    public override void AfterFade()
    {
        base.AfterFade();
        Log.Info("Delegate added");
    }

    protected override void OnAccept()
    {
        // Cleared before the base runs, so the callback already finds the key item menu closed.
        MenuManager.InKeyItemMenu = false;
        base.OnAccept();
        Log.Info("Delegate removed");
    }
}
