namespace Orrwn.Game;

/// <summary>Saves into, loads and deletes the player's slots. It opens from other menus, or by itself at a save point.</summary>
public sealed partial class SaveLoadMenu : SimpleMenu<SaveLoadMenu>
{
    public const int MODE_SAVE = 0, MODE_LOAD = 1;

    /// <summary>Long enough for the press that closed the menu to be over.</summary>
    private const float ClosingTime = 0.1f;

    public SceneEvent OnSaved = [], OnClosedWithoutSaving = [];

    /// <summary>For telling the player. Nothing has changed, and the menu stays open.</summary>
    public SceneEvent OnSaveFailed = [], OnLoadRefused = [], OnDeleteFailed = [];

    /// <summary>Put back to their defaults before a load.</summary>
    public List<ScriptableBoolean> ResetBoolsOnLoad = [];

    /// <inheritdoc cref="ResetBoolsOnLoad"/>
    public List<ScriptableFloat> ResetFloatsOnLoad = [];

    public InputManager_Action? jumpAction;

    private bool isLoading;

    public int mode { get; private set; }

    /// <summary>Whether this is a save point's menu, which has stopped the game and reads the back action itself.</summary>
    public bool IsShown { get; private set; }

    private static MenuManager Menus => MenuManager.Required;

    public void ShowSaveMenu()
    {
        SetMode(MODE_SAVE);
        (Time.Scale, IsShown) = (0, true);
        Show();
    }

    public void HideSaveMenu() => Leave(OnClosedWithoutSaving);

    /// <summary>The first slot can be loaded but not saved into, so saving starts at the second.</summary>
    public void SetMode(int chosen)
    {
        (inConfirmationMenu, mode) = (false, chosen);
        var first = slotButtons[SaveSlot.First]!;
        var second = slotButtons.ElementAtOrDefault(SaveSlot.First + 1);
        first.Node.Active = mode != MODE_SAVE;
        (first.Roaming, first.Down) = mode == MODE_SAVE ? (Roaming.None, second) : (Roaming.Vertical, null);
        defaultSelection = mode == MODE_SAVE ? second?.Node : first.Node;
        if (mode == MODE_SAVE) return;
        Selection.Current.Select(null);
        first.Select();
    }

    public void SaveData()
    {
        var saved = SaveManager.Instance?.SaveToDiskManually(lastClickedSlot) == true;
        if (saved) FillSlotData(lastClickedSlot);
        CloseConfirmationMenu();
        if (!saved)
        {
            OnSaveFailed.Invoke();
            return;
        }

        Leave(OnSaved);
        LoadingScreenManager.TurnOnSaving();
    }

    public void DeleteSlot()
    {
        if (SaveManager.Instance?.Delete(lastClickedSlot) == true) Clicked.ContainsData = false;
        else OnDeleteFailed.Invoke();
        CloseConfirmationMenu();
    }

    /// <summary>Loads the slot that was clicked last, unless it is damaged.</summary>
    public void LoadSlot()
    {
        if (SaveManager.Instance?.CanLoad(lastClickedSlot) != true)
        {
            OnLoadRefused.Invoke();
            return;
        }

        RevisedAudioManager.Instance?.StopMusicAndRemoveTrack();
        (DialogsHandler.inDialog, Time.Scale) = (false, 1);
        Close();
        Menus.CloseTopMenu();
        FollowCamera.Current?.Curtain.Enter(0.5f, style: CurtainStyle.Tide);
        PauseMenu.InPauseMenu = false;
        foreach (var flag in ResetBoolsOnLoad) flag.BoolField = flag.DefaultValue;
        foreach (var number in ResetFloatsOnLoad) number.FloatField = number.DefaultValue;
        jumpAction?.disableJump = false;
        StartRoutine(LoadProcess(lastClickedSlot));
    }

    public override void OnBackPressed()
    {
        if (inConfirmationMenu) CloseConfirmationMenu();
        else if (IsShown) HideSaveMenu();
        else base.OnBackPressed();
    }

    protected override void OnFirstFrame() => FillAllSlotsData();

    protected override void OnFrame()
    {
        // The delete key is the keys' and pads' way to a card's bin, which moving between cards passes by.
        var isDeleteAsked = ButtonsStateChecker.ButtonDownState.GetState(InputActions.UIDelete);
        if (isDeleteAsked && !isLoading && Menus.Top == this) DeleteSelected();
        if ((inConfirmationMenu || IsShown) && ButtonsStateChecker.ButtonDownState.GetState("Back")) OnBackPressed();
    }

    private void Leave(SceneEvent left)
    {
        // Under the pause menu the game stays stopped until that closes too.
        if (!PauseMenu.InPauseMenu) Time.Scale = 1;
        CallLater(SetMenuAsNotShown, ClosingTime);
        left.Invoke();
        Hide();
    }

    private void SetMenuAsNotShown() => IsShown = false;

    private IEnumerator<Wait> LoadProcess(int slot)
    {
        isLoading = true;
        Menus.HoldWhile(() => isLoading);
        yield return Wait.Seconds(ClosingTime);
        SaveManager.Instance?.Load(slot);

        // This scene, and the routine with it, outlives the load only if the saved scene could not be opened.
        yield return Wait.Until(() => SaveManager.Instance is not { IsLoading: true });
        isLoading = false;
        OnLoadRefused.Invoke();
    }
}
