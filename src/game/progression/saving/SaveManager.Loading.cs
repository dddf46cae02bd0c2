/*
 * Loads a slot in two steps. Load has SavedGame check it, then clears the working slot and the
 * shared assets and refills them together with the manager's fields. A routine then closes the
 * curtain and opens the saved scene, whose callback places the player and lowers IsLoading on
 * short timers. Some values come from the checked SavedGame and others straight from the slot, so
 * both must describe the same game. Dialogs and quests are also copied into the working slot,
 * because FillWorkingSlot does not write them.
 */
namespace Orrwn.Game;

// Rebuilding progress from a slot, and taking the player back to where it was saved.
public sealed partial class SaveManager
{
    /// <summary>Set from the start of a load until just after its scene is ready. Saves, banners and entries wait.</summary>
    public bool IsLoading;

    /// <summary>
    /// Raised by Load but lowered apart from IsLoading: by a call to FinishLoadingScene or by a
    /// failed scene load. The timers in OnSavedSceneLoaded leave it alone.
    /// </summary>
    public bool loadingScene;

    /// <summary>The on-screen controls as the screen had them when the load began, for one that fails to give back.</summary>
    private (bool Shown, bool Locked) padBeforeLoading;

    /// <summary>Whether a slot holds a game that <see cref="Load"/> would accept.</summary>
    public bool CanLoad(int slot) => Read(slot) is not null;

    /// <summary>Loads the slot saved last or, if that is gone, the newest, and tells whether it could.</summary>
    public bool Continue()
    {
        var last = store.GetInt(SaveKeys.LastSavedSlot);
        // True sorts above false, so the slot saved last comes first and the rest run from newest
        // to oldest. With last = 3 and data in 1, 3 and 5, slot 3 is tried; with 3 gone, the later
        // dated of 1 and 5. If no slot holds data the number is 0, which Read refuses as below
        // SaveSlot.First.
        var slots = SlotsWithData.OrderByDescending(slot => slot.Number == last).ThenByDescending(slot => slot.Date);
        return Load(slots.Select(slot => slot.Number).FirstOrDefault());
    }

    /// <summary>Starts loading a slot. An empty or damaged one is refused before anything has changed.</summary>
    public bool Load(int slot)
    {
        if (Read(slot) is not { } game) return false;

        // Read has already refused slot 0 as a source, so this cannot wipe the slot being loaded.
        Working.Clear();
        padBeforeLoading = TouchControllerInputManagerSetter.State;
        (CurrentSlot, CurrentDay, IsLoading) = (slot, game.Day, true);
        // Must run before the Restore methods: they set what was saved and leave the rest, so
        // quests and items of the earlier game would otherwise remain.
        ResetData();
        DialogsHandler.inDialog = false;
        RestoreCounters(Slot(slot), game);
        RestoreDialogs(game);
        RestoreQuests(Slot(slot), game);
        RestoreBelongings(Slot(slot), game);
        loadingScene = true;
        PreLoadEvent?.Raise();
        StartRoutine(OpenSavedScene(game.Scene));
        store.Save();
        return true;
    }

    /// <summary>
    /// Needs CurrentSlot to name a slot whose position can be parsed, which Load ensures.
    /// </summary>
    public void LoadDataRegardingPlayerPosition() => StartRoutine(PlacePlayer(Slot(CurrentSlot)));

    public void EndLoadingState() => IsLoading = false;

    public void FinishLoadingScene() => loadingScene = false;

    private SavedGame? Read(int slot) => slot is >= SaveSlot.First and <= SaveSlot.Last ? SavedGame.Read(Slot(slot), this) : null;

    private void RestoreCounters(SaveSlot slot, SavedGame game)
    {
        Money = slot.Int(SaveKeys.Money);
        KilledEnemies = slot.Int(SaveKeys.KilledEnemies);
        RetrogameHighScore = slot.Int(SaveKeys.RetrogameHighScore);
        RetrogameCleared = slot.Bool(SaveKeys.RetrogameCleared);
        Onsens = game.Onsens;
        CheckpointIndex = slot.Int(SaveKeys.CheckpointIndex);
        // ResetData does not touch the shrines, so they are put out here. LightCheckpoint then
        // rebuilds both the string and the flags from the slot's codes.
        SaveString_Checkpoints = "";
        foreach (var shrine in Checkpoints) shrine.BoolField = false;
        foreach (var code in SaveFormat.Pieces(slot.Text(SaveKeys.Checkpoints))) LightCheckpoint(code);
    }

    private void RestoreDialogs(SavedGame game)
    {
        foreach (var (day, played) in Enumerable.Range(1, SaveKeys.PickupDay).Zip(game.Dialogs))
        {
            SaveString_Dialogs[day - 1] = SaveFormat.List(played);
            // Load has cleared the working slot. Without this copy, a manual save would lack the
            // day's dialogs unless another one of that day had been played first.
            if (played.Count > 0) Working.Set(SaveKeys.Dialogs(day), SaveString_Dialogs[day - 1]);
            foreach (var position in played) SavedDialogs(day)[position].Remember();
        }
    }

    private void RestoreQuests(SaveSlot slot, SavedGame game)
    {
        // SaveQuestEntry edits the list it finds in the working slot, so the earlier entries must
        // be there. A save on day 3 with no main quest begun has MainQuestDay 2, and both keys are
        // copied; otherwise the two keys are the same.
        foreach (var key in (string[])[SaveKeys.MainQuests(game.Day), SaveKeys.MainQuests(game.MainQuestDay)])
            Working.Set(key, slot.Text(key));
        if (game.Day > 0) Working.Set(SaveKeys.SideQuests, slot.Text(SaveKeys.SideQuests));
        foreach (var quest in game.MainQuests.Concat(game.SideQuests)) quest.Restore();
    }

    private void RestoreBelongings(SaveSlot slot, SavedGame game)
    {
        SaveString_InventoryEntries = slot.Text(SaveKeys.InventoryEntries);
        SaveString_CollectibleEntries = slot.Text(SaveKeys.CollectibleEntries);
        // The file lists ids without amounts, so an owned item comes back as one.
        foreach (var item in game.Items) item.amount = 1;
        MaxDiaryEntry = slot.Int(SaveKeys.MaxDiaryEntry);
        MaxSeenDiaryEntry = slot.Int(SaveKeys.MaxSeenDiaryEntry);
        SaveString_CharacterEntries = slot.Text(SaveKeys.CharacterEntries);
        Has_KeyItem_Notebook = Stored(SaveKeys.Notebook);
        // Some items are owned from a certain day whatever the slot says: on day 4 the bat is
        // owned even if its key is 0, while the omamori needs a stored 1 until day 6.
        Has_KeyItem_Bat = game.Day > 2 || Stored(SaveKeys.Bat);
        Has_KeyItem_Bracelet = game.Day > 2 || Stored(SaveKeys.Bracelet);
        Has_KeyItem_Omamori = game.Day > 5 || Stored(SaveKeys.Omamori);
        Has_KeyItem_Flashlight = game.Day > 5 || Stored(SaveKeys.Flashlight);
        Has_KeyItem_GreenMagatama = game.Day > 5 || Stored(SaveKeys.GreenMagatama);
        Has_KeyItem_RedMagatama = Stored(SaveKeys.RedMagatama);
        Has_KeyItem_YellowMagatama = Stored(SaveKeys.YellowMagatama);

        bool Stored(string keyItem) => slot.Int(keyItem) == 1;
    }

    private IEnumerator<Wait> OpenSavedScene(string scene)
    {
        FollowCamera.Current?.Curtain.Exit(0.4f);
        yield return Wait.Seconds(0.4f);
        lastScene.LastSceneName = scene;
        // After a failure OnSavedSceneLoaded does not run, so the flags, curtain, input and sound
        // have to be put back here.
        SwitchScene_Action.LoadSceneByName(scene, OnSavedSceneLoaded, onFailed: () =>
        {
            IsLoading = loadingScene = false;
            FollowCamera.Current?.Curtain.Enter();
            ReturnInputAndSound();
            TouchControllerInputManagerSetter.Restore(padBeforeLoading);
        });
    }

    private void OnSavedSceneLoaded()
    {
        CallLater(LoadDataRegardingPlayerPosition, 0.05f);
        LoadEvent?.Raise();
        // Comes after the placement call, so that saving is still blocked when the placement
        // starts.
        CallLater(EndLoadingState, 0.1f);
        ReturnInputAndSound();
        TouchControllerInputManagerSetter.ResetShowTouchController();

        // Until the player is placed: a dash begun now would give the controls back while the screen is still covered.
        Input.Player.SetMapEnabled((int)MapCategories.Player, false);
    }

    private void ReturnInputAndSound()
    {
        InputManager_MovementInput.BoolField = InputManager_DisableInput.BoolField = false;
        RevisedAudioManager.Instance?.FadeInEnvironmentSFX(0.5f);
        RevisedAudioManager.Instance?.FadeInSFX(0.5f);
        RevisedAudioManager.Instance?.FadeInMusic(0.5f);
    }

    private IEnumerator<Wait> PlacePlayer(SaveSlot slot)
    {
        var position = SaveFormat.Position(slot.Text(SaveKeys.CurrentPosition));
        yield return Wait.Until(() => PlayerController.Instance is not null);
        var player = PlayerController.Instance!;
        player.Sprite.FlipX = slot.Bool(SaveKeys.CurrentFlipX);
        player.Node.Position = position;
        InputManager_MovementInput.BoolField = InputManager_DisableInput.BoolField = false;
        DisableEnableInputs_Action?.Execute();
        LevelSetUpManager.Instance?.LoadTransition(slot.Int(SaveKeys.CheckpointIndex));
        PlayerCheckPointManager.AutoSetCheckpointPosition();
    }
}
