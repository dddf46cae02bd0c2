namespace Orrwn.Game;

/// <summary>
/// The holder of progress, and the only writer of the save file. Play is recorded in the working slot, which is wiped at
/// every start; only a manual save copies it into one of the player's slots.
/// </summary>
public sealed partial class SaveManager : Behaviour
{
    public const string FileName = "saveData.txt";
    public const int MaxMoney = 9999;
    public const int CharacterCount = 34;

    /// <summary>The last of the diary entries that a new game begins with. Each day adds one.</summary>
    public const int OpeningDiaryEntry = 6;
    public const int DiaryEntryCount = OpeningDiaryEntry + SaveKeys.LastDay + 1;

    public static bool Has_KeyItem_Notebook, Has_KeyItem_Omamori, Has_KeyItem_Bat, Has_KeyItem_Bracelet, Has_KeyItem_Flashlight;
    public static bool Has_KeyItem_GreenMagatama, Has_KeyItem_RedMagatama, Has_KeyItem_YellowMagatama;
    public static int MaxDiaryEntry = OpeningDiaryEntry, MaxSeenDiaryEntry;
    public static float CurrentMasterVolume = 1, CurrentMusicVolume = 1, CurrentSFXVolume = 1;

    /// <summary>False when a developer starts in a later scene; the notebook then opens without being owned.</summary>
    public bool StartedFromPreloadedScene;

    public bool EncryptSaveData;

    /// <summary>Nine lower-case letters. A file written with one key reads back only with the same key.</summary>
    public string ScrambleKey = "";

    public required ScriptableScene lastScene;
    public GameEvent? PreLoadEvent, LoadEvent;
    public required ScriptableBoolean InputManager_DisableInput, InputManager_MovementInput;

    /// <summary>Executed once a load has placed the player.</summary>
    public Action? DisableEnableInputs_Action;

    public SaveQuest[] MainQuests = [], SideQuests = [];

    /// <summary>Whether each shrine is lit. The name of the asset is the shrine's code in the file.</summary>
    public ScriptableBoolean[] Checkpoints = [];

    /// <summary>One entry for each day, and a twelfth for the pick-ups.</summary>
    public SaveDialog[] Dialogs = [];

    public DialogsContainerDay[] DialogContainers = [];
    public MultipleChoice[] MultipleChoices = [];
    public NormalItem[] RegularItems = [], CollectibleItems = [];

    public int CurrentSlot, LastSavedSlot, CurrentDay, CheckpointIndex;
    public int Money, KilledEnemies, RetrogameHighScore;
    public bool RetrogameCleared;
    public List<int> Onsens = [];
    public string SaveString_Checkpoints = "", SaveString_CharacterEntries = "", SaveString_SeenDiaryEntries = "";
    public string SaveString_InventoryEntries = "", SaveString_CollectibleEntries = "";
    public readonly string[] SaveString_Dialogs = [.. Enumerable.Repeat("", SaveKeys.PickupDay)];

    /// <summary>A dialog has been played since the working slot was last saved.</summary>
    public bool isSaveToDiskPending;

    /// <summary>The name of the last day's scene that was entered.</summary>
    public string currentScene = "";

    private SaveFileStore store = null!;

    public static SaveManager? Instance { get => field.Live(); private set; }

    private SaveSlot Working => Slot(0);

    public static bool IsDayScene(string scene) => scene.StartsWith("Day", StringComparison.Ordinal);

    public static void DebugResetData() => Instance?.ResetData();

    /// <summary>The raw keys of a slot, for its card in the menu.</summary>
    public SaveSlot Slot(int number) => new(store, number);

    /// <summary>Returns the quests, dialogs, choices and items to how a new game finds them.</summary>
    public void ResetData()
    {
        foreach (var container in DialogContainers.SelectMany(day => day.Containers)) container.dialogsToNotReplay.Clear();
        foreach (var choice in MultipleChoices) choice.Forget();
        foreach (var item in RegularItems.Concat(CollectibleItems)) item.amount = 0;
        foreach (var entry in MainQuests.Concat(SideQuests))
        {
            entry.Quest.Completed = entry.Quest.CompletedPanelShown = false;
            foreach (var step in entry.QuestEvents) step.QuestEvent.status = QuestEvent.EventStatus.Unavailable;
        }
    }

    /// <summary>Forgets all progress for a new game. The gallery and the achievements stay.</summary>
    public void ResetSaveStrings()
    {
        Log.Info("<color=lime> " + Node.Name + " ResetSaveStrings</color>");
        Has_KeyItem_Notebook = Has_KeyItem_Bat = Has_KeyItem_Bracelet = Has_KeyItem_Omamori = Has_KeyItem_Flashlight = false;
        Has_KeyItem_GreenMagatama = Has_KeyItem_RedMagatama = Has_KeyItem_YellowMagatama = false;
        SaveString_SeenDiaryEntries = SaveString_InventoryEntries = SaveString_CollectibleEntries = "";
        SaveString_Checkpoints = SaveString_CharacterEntries = "";
        Array.Fill(SaveString_Dialogs, "");
        KilledEnemies = Money = RetrogameHighScore = 0;
        RetrogameCleared = false;
        Onsens = [];
        (MaxDiaryEntry, MaxSeenDiaryEntry) = (OpeningDiaryEntry, 0);
        ResetData();
    }

    public void DeleteAllData() => store.DeleteAll();

    /// <summary>Sought from the last day down, since "Day_1" also begins "Day_10".</summary>
    internal static int DayOf(string scene) =>
        Enumerable.Range(1, SaveKeys.LastDay).LastOrDefault(day => scene.StartsWith($"Day_{day}", StringComparison.Ordinal));

    internal List<Dialog> SavedDialogs(int day) => Dialogs.ElementAtOrDefault(day - 1)?.Dialogs ?? [];

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        store = new SaveFileStore(FileName, EncryptSaveData ? ScrambleKey : null);
        Instance = this;
        Stage.Keep(Node);
        if (store.WasSalvaged) DropBrokenSlots();
        Delete(0);
        ResetData();
        UpdateCurrentDay();
        Stage.SceneLoaded += UpdateCurrentDay;
        LoadVolumes();

        // These lists are rewritten from memory, so they must be there before anything is saved.
        LoadGalleryData();
        LoadAchievements();
    }

    protected override void OnFirstFrame() => Time.TargetFrameRate = 30;

    protected override void OnDestroy() => Stage.SceneLoaded -= UpdateCurrentDay;

    private void UpdateCurrentDay()
    {
        var scene = Stage.SceneName;
        if (!IsDayScene(scene)) return;

        CurrentDay = DayOf(scene);
        currentScene = scene;
        if (CurrentDay >= 2) Has_KeyItem_Notebook = true;
    }
}
