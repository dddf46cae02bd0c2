/*
 * Runs the notebook as a whole: its tabs, its input, its first loading and its closing. Once the
 * save has loaded, LoadDelay fills every section and the money. OpenTab tidies the section and
 * then invokes the scene event that switches the pages. No index of the open tab is stored; it is
 * read back from whichever page is active, and leafing left or right counts from there.
 */
namespace Orrwn.Game;

/// <summary>
/// The player's book of six tabs. The menu manager stops the game and opens it; what it shows is kept up meanwhile.
/// </summary>
public sealed partial class NotebookMenu : SimpleMenu<NotebookMenu>
{
    public const int MainQuestTab = 0, SideQuestsTab = 1, InventoryTab = 2, CollectiblesTab = 3, CharactersTab = 4, DiaryTab = 5;

    private const float TabLift = 10;

    public SceneEvent OnNotebookClosed = [];

    /// <summary>The pages of each tab. The one that is active is the open tab.</summary>
    public List<Node> tabs = [];

    /// <summary>These switch the tab that is seen.</summary>
    public SceneEvent OnMainQuestTabOpen = [], OnSideQuestsTabOpen = [], OnInventoryTabOpen = [];

    public SceneEvent OnCollectiblesTabOpen = [], OnCharactersTabOpen = [], OnDiaryTabOpen = [];
    public Label moneyText = null!;
    public Image batImage = null!, braceletImage = null!, omamoriImage = null!, flashlightImage = null!;
    public Image greenMagatamaImage = null!, redMagatamaImage = null!, yellowMagatamaImage = null!;
    public List<Box> tabIcons = [];
    public required Sound tabLeftSound, tabRightSound;

    private float originalTabY;

    /// <summary>
    /// Gives -1 when no page is active. The pages must be listed in the order of the tab constants.
    /// </summary>
    public int OpenTabIndex => tabs.FindIndex(static tab => tab.Active);

    /// <summary>The scene event that shows a tab.</summary>
    public SceneEvent OnTabOpen(int index) => index switch
    {
        MainQuestTab => OnMainQuestTabOpen,
        SideQuestsTab => OnSideQuestsTabOpen,
        InventoryTab => OnInventoryTabOpen,
        CollectiblesTab => OnCollectiblesTabOpen,
        CharactersTab => OnCharactersTabOpen,
        DiaryTab => OnDiaryTabOpen,
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };

    public void OpenTab(int index)
    {
        // Clears what the last visit left highlighted before the tab comes into view; the
        // inventory also goes back to its first page.
        if (index == InventoryTab) RewindInventory();
        if (index == CollectiblesTab) Array.ForEach(collectibleEntries, entry => entry.Deselect());
        OnTabOpen(index).Invoke();
    }

    /// <summary>Leafs to a tab with the sound of a page. There is nothing before the first tab or after the last.</summary>
    public void TurnTo(int index)
    {
        // Also stops leafing at the ends: one step past the diary gives 6, for which OnTabOpen
        // would throw.
        if (index == OpenTabIndex || index is < MainQuestTab or > DiaryTab) return;
        (index > OpenTabIndex ? tabRightSound : tabLeftSound).Play();
        OpenTab(index);
    }

    public void MoveTabUp(int index) => tabIcons[index].Position += new Vector2(0, TabLift);

    /// <summary>
    /// Returns to the stored height rather than subtracting the lift, so repeated lifts leave
    /// nothing behind.
    /// </summary>
    public void MoveTabDown(int index) => tabIcons[index].Position = tabIcons[index].Position with { Y = originalTabY };

    /// <summary>
    /// Real seconds pass even while the game's time is stopped, as it is with the book open.
    /// </summary>
    public void SetSelectedObjectWithDelay(Node element) => StartRoutine(SelectAfter(Wait.RealSeconds(0.01f), element));

    public void UpdateAllNotebookdata()
    {
        LoadCharacterEntries();
        LoadInventoryEntries();
        LoadCollectibleEntries();
        LoadDiaryEntries();
        UpdateKeyItems();
        UpdateMainQuest();
        UpdateSideQuests();
    }

    /// <summary>
    /// Not among the things that UpdateAllNotebookdata refreshes, so a change of money needs its
    /// own call.
    /// </summary>
    public void UpdateMoney() => moneyText.Text = $"{SaveManager.Instance?.Money ?? 0}";

    /// <summary>
    /// Item pop-ups call this when dismissed, so a key item just received appears without a full
    /// reload.
    /// </summary>
    public void UpdateKeyItems()
    {
        batImage.Node.Active = SaveManager.Has_KeyItem_Bat;
        braceletImage.Node.Active = SaveManager.Has_KeyItem_Bracelet;
        omamoriImage.Node.Active = SaveManager.Has_KeyItem_Omamori;
        flashlightImage.Node.Active = SaveManager.Has_KeyItem_Flashlight;
        greenMagatamaImage.Node.Active = SaveManager.Has_KeyItem_GreenMagatama;
        redMagatamaImage.Node.Active = SaveManager.Has_KeyItem_RedMagatama;
        yellowMagatamaImage.Node.Active = SaveManager.Has_KeyItem_YellowMagatama;
    }

    public override void OnBackPressed()
    {
        base.OnBackPressed();
        MenuManager.Required.OnCloseNotebookMenu.Invoke();
        MenuManager.PauseEnabled = false;
        // Time has to run again for GiveBackInput, whose wait before the dialogs is in game
        // seconds.
        Time.Scale = 1;
        OnNotebookClosed.Invoke();
        StartRoutine(PauseMenu.GiveBackInput());
    }

    protected override void OnFirstFrame()
    {
        // Read before any icon is lifted. The first icon's height serves for all, so they must
        // stand level.
        originalTabY = tabIcons[0].Position.Y;
        StartRoutine(LoadDelay());
        Node.MoveToPlace(int.MaxValue);
    }

    protected override void OnFrame()
    {
        if (!MenuManager.inNotebookMenu) return;
        // If both buttons go down in one frame, right wins.
        if (ButtonsStateChecker.ButtonDownState.GetState("NotebookTabRight")) TurnTo(OpenTabIndex + 1);
        else if (ButtonsStateChecker.ButtonDownState.GetState("NotebookTabLeft")) TurnTo(OpenTabIndex - 1);
    }

    /// <summary>Selects an element anew, so that it answers even if it was the selected one already.</summary>
    private static void Reselect(Node element)
    {
        Selection.Current.Select(null);
        Selection.Current.Select(element);
    }

    private static IEnumerator<Wait> SelectAfter(Wait wait, Node element)
    {
        yield return wait;
        Reselect(element);
    }

    private static void ShowMarks(Node first, Node second, bool shown) => first.Active = second.Active = shown;

    /// <summary>
    /// Waits frame by frame both while there is no save manager and while it is loading, since the
    /// pattern fails on null too. Filling the book earlier would show it without the saved
    /// progress.
    /// </summary>
    private IEnumerator<Wait> LoadDelay()
    {
        while (SaveManager.Instance is not { IsLoading: false }) yield return Wait.Frame;
        UpdateAllNotebookdata();
        UpdateMoney();
    }
}
