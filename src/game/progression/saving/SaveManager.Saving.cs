/*
 * Saves whole games by way of the working slot: FillWorkingSlot brings it up to date from the
 * manager's fields, and it is then either saved as slot 0 or copied into a player's slot. Dialog
 * and quest lists are not refreshed here, because the savers and a load keep them current in the
 * working slot. Manual saves and deletions of a player's slot go through store.Commit, so that
 * their changes are kept or dropped together.
 */
namespace Orrwn.Game;

// Writing and removing whole slots.
public sealed partial class SaveManager
{
    /// <summary>
    /// The second argument of Range is a count. Last fits because First is 1, which gives slots 1
    /// to 9.
    /// </summary>
    private IEnumerable<SaveSlot> SlotsWithData =>
        Enumerable.Range(SaveSlot.First, SaveSlot.Last).Select(Slot).Where(slot => slot.HoldsData);

    public bool HasSavedData() => SlotsWithData.Any();

    /// <summary>Removes a slot, and tells whether that reached the disk. If not, a player's slot stays as it was.</summary>
    public bool Delete(int slot)
    {
        if (slot != Working.Number) return store.Commit(Slot(slot).Clear);
        Working.Clear();
        return store.Save();
    }

    /// <summary>Saves into one of the player's slots, and tells whether that reached the disk. If not, nothing changes.</summary>
    public bool SaveToDiskManually(int slot)
    {
        if (slot is < SaveSlot.First or > SaveSlot.Last || !IsDayScene(Stage.SceneName) || IsLoading) return false;
        var saved = store.Commit(() =>
        {
            FillWorkingSlot();
            Working.CopyTo(Slot(slot));
            // Part of the same commit as the copy, so that Continue is not pointed at a slot whose
            // write failed.
            store.Set(SaveKeys.LastSavedSlot, slot);
        });
        // Memory follows once the write has succeeded. After a failure the pending flag keeps its
        // value, so a waiting dialog still asks for a save.
        if (saved) (LastSavedSlot, isSaveToDiskPending) = (slot, false);
        return saved;
    }

    /// <summary>Brings the working slot up to date and saves it, if a dialog is waiting to be saved or if forced.</summary>
    public void SaveToDiskAutoSlot(bool force)
    {
        if (currentScene.Length == 0) return;
        // Recorded in memory even when the next line returns without saving.
        Working.Set(SaveKeys.CheckpointIndex, CheckpointIndex);
        if (!force && !isSaveToDiskPending) return;
        FillWorkingSlot();
        // Changes the field and not the stored key, so Continue still finds the last manual save.
        LastSavedSlot = 0;
        // A failed write leaves the flag up, and the next unforced call tries again.
        isSaveToDiskPending = !store.Save();
    }

    public void SavePlayerPositionAndDay()
    {
        Working.Set(SaveKeys.CurrentScene, currentScene);
        Working.Set(SaveKeys.CurrentSceneIndex, Stage.Catalogue.SceneNames.ToList().IndexOf(currentScene));
        Working.Set(SaveKeys.CurrentDay, CurrentDay);
        // Without a player, the position and direction recorded earlier stay in the slot.
        if (PlayerController.Instance is not { } player) return;
        Working.Set(SaveKeys.CurrentPosition, SaveFormat.Position(player.Node.Position));
        Working.Set(SaveKeys.CurrentFlipX, player.Sprite.FlipX);
    }

    /// <summary>A slot that has lost a record would load as a game that may not be finishable.</summary>
    private void DropBrokenSlots()
    {
        // OnCreate calls this for a salvaged file just before Delete(0), whose save also writes
        // out what is cleared here.
        foreach (var slot in Enumerable.Range(SaveSlot.First, SaveSlot.Last).Select(Slot))
            if (!slot.IsWhole) slot.Clear();
    }

    private void FillWorkingSlot()
    {
        var now = Time.WallClock;
        ReadOnlySpan<(string, int)> numbers =
        [
            (SaveKeys.SaveDateDay, now.Day), (SaveKeys.SaveDateMonth, now.Month), (SaveKeys.SaveDateYear, now.Year),
            (SaveKeys.SaveDateHour, now.Hour), (SaveKeys.SaveDateMinute, now.Minute),
            (SaveKeys.CheckpointIndex, CheckpointIndex), (SaveKeys.Money, Money), (SaveKeys.KilledEnemies, KilledEnemies),
            (SaveKeys.MaxDiaryEntry, MaxDiaryEntry), (SaveKeys.MaxSeenDiaryEntry, MaxSeenDiaryEntry),
            (SaveKeys.RetrogameHighScore, RetrogameHighScore),
        ];
        ReadOnlySpan<(string, bool)> keyItems =
        [
            (SaveKeys.Notebook, Has_KeyItem_Notebook), (SaveKeys.Bat, Has_KeyItem_Bat), (SaveKeys.Bracelet, Has_KeyItem_Bracelet),
            (SaveKeys.Omamori, Has_KeyItem_Omamori), (SaveKeys.Flashlight, Has_KeyItem_Flashlight),
            (SaveKeys.GreenMagatama, Has_KeyItem_GreenMagatama), (SaveKeys.RedMagatama, Has_KeyItem_RedMagatama),
            (SaveKeys.YellowMagatama, Has_KeyItem_YellowMagatama),
        ];
        foreach (var (key, number) in numbers) Working.Set(key, number);
        // Written as 1 or 0 because RestoreBelongings compares the number with 1.
        foreach (var (key, owned) in keyItems) Working.Set(key, owned ? 1 : 0);
        Working.Set(SaveKeys.RetrogameCleared, RetrogameCleared);
        Working.Set(SaveKeys.CharacterEntries, SaveString_CharacterEntries);
        Working.Set(SaveKeys.Checkpoints, SaveString_Checkpoints);
        Working.Set(SaveKeys.LastLoadedBundleGroup, ContentBundleManager.LastLoadedBundleGroup);
        Working.Set(SaveKeys.Onsens, SaveFormat.List(Onsens));
        Working.Set(SaveKeys.InventoryEntries, Owned(RegularItems));
        Working.Set(SaveKeys.CollectibleEntries, Owned(CollectibleItems));
        // Goes to the store under a key without a slot number, so CopyTo does not carry it into a
        // player's slot.
        store.Set(SaveKeys.UnlockedArt, SaveFormat.List(UnlockedGalleryArt));
        SavePlayerPositionAndDay();

        // Lists ids and drops amounts: items 5, 6 and 7 with amounts 2, 0 and 1 give 5 and 7.
        static string Owned(NormalItem[] items) =>
            SaveFormat.List(items.Where(item => item.amount > 0).Select(item => item.itemID).Distinct());
    }
}
