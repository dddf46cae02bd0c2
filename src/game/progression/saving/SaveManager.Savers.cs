/*
 * Takes reports from play, such as a dialog, a quest step or an item, updates the manager's fields
 * and puts the same value under its key in the working slot. Where a set or count can be
 * completed, the achievement check follows the update, since it reads the new state. Dialogs and
 * quests are ignored while IsLoading, so that restoring a game does not record it again. Quests
 * and dialogs are stored by their position in the manager's arrays, which SavedGame uses to find
 * them again.
 */
namespace Orrwn.Game;

// What play reports. The frequent savers change only the keys in memory, which reach the file with the next save.
public sealed partial class SaveManager
{
    public void SaveDialog(Dialog dialog)
    {
        if (IsLoading) return;
        // Set before the checks below, so a dialog outside the saved lists also makes the next
        // unforced auto save write.
        isSaveToDiskPending = true;
        if (dialog.Container is not { Day: var day } || SavedDialogs(day).IndexOf(dialog) is not (>= 0 and var position)) return;
        // Positions are appended without looking for repeats. A dialog at position 4 played twice
        // is listed twice, and SavedGame keeps one of them when it reads the slot.
        Working.Set(SaveKeys.Dialogs(day), SaveString_Dialogs[day - 1] += SaveFormat.List([position]));
    }

    /// <summary>A completed main quest is left as it was last saved, so that the step that ended it can be redone.</summary>
    public void SaveMainQuest(Quest quest)
    {
        // This index goes into the file, so reordering MainQuests would tie existing saves to
        // other quests.
        var index = Array.FindIndex(MainQuests, entry => entry.Day == CurrentDay && entry.Quest == quest);
        if (!IsLoading && !quest.Completed && index >= 0) SaveQuestEntry(SaveKeys.MainQuests(CurrentDay), index, quest, "");
    }

    public void SaveSideQuest(Quest quest) => SaveSideQuest(quest, hideNewIcon: false);

    public void SaveSideQuestWithoutNewIcon(Quest quest) => SaveSideQuest(quest, hideNewIcon: true);

    public void SaveRegularItem(int id, bool add)
    {
        // Changes the list but not the item's amount. FillWorkingSlot later rebuilds the same key
        // from the amounts, so the caller must keep the two in step.
        SaveItem(SaveKeys.InventoryEntries, ref SaveString_InventoryEntries, id, add);
        NotebookMenu.Instance?.LoadInventoryEntries();
    }

    public void SaveCollectibleItem(int id, bool add)
    {
        SaveItem(SaveKeys.CollectibleEntries, ref SaveString_CollectibleEntries, id, add);
        NotebookMenu.Instance?.LoadCollectibleEntries();
        if (CollectibleItems.All(item => item.amount >= 1)) AchievementManager.Unlock(AchievementManager.AllCollectibles);
    }

    /// <summary>
    /// The index must lie from 0 to CharacterCount - 1, or SavedGame will refuse a slot that
    /// contains it.
    /// </summary>
    public void SaveCharacterAsNew(int index)
    {
        var characters = SaveFormat.Characters(SaveString_CharacterEntries);
        if (characters.Exists(character => character.Index == index)) return;
        characters.Add((index, false));
        Working.Set(SaveKeys.CharacterEntries, SaveString_CharacterEntries = SaveFormat.CharacterList(characters));
        store.Save();
        NotebookMenu.Instance?.LoadCharacterEntries();
        if (characters.Count >= CharacterCount) AchievementManager.Unlock(AchievementManager.AllCharacters);
    }

    public void SaveCharacterEntryAsSeen(int index)
    {
        var characters = SaveFormat.Characters(SaveString_CharacterEntries)
            .Select(character => (character.Index, character.Seen || character.Index == index));
        Working.Set(SaveKeys.CharacterEntries, SaveString_CharacterEntries = SaveFormat.CharacterList(characters));
    }

    public void SaveDiaryEntryAsSeen(int index)
    {
        Working.Set(SaveKeys.MaxSeenDiaryEntry, MaxSeenDiaryEntry = index);
        store.Save();
    }

    public void SaveCheckpoint(string code)
    {
        if (SaveFormat.Pieces(SaveString_Checkpoints).Contains(code)) return;
        // Must precede the achievement check below, which reads the flag set here.
        LightCheckpoint(code);
        Working.Set(SaveKeys.Checkpoints, SaveString_Checkpoints);
        store.Save();
        if (Checkpoints.All(shrine => shrine.Bool || AchievementManager.IsTownShrine(shrine.AssetName)))
            AchievementManager.Unlock(AchievementManager.AllShrines);
    }

    public void SaveMoney(int amount)
    {
        // Takes the new total, not a change: 12000 is kept as 9999 and -5 as 0, which is the range
        // SavedGame accepts.
        Working.Set(SaveKeys.Money, Money = Math.Clamp(amount, 0, MaxMoney));
        NotebookMenu.Instance?.UpdateMoney();
    }

    public void SaveKilledEnemies(int delta)
    {
        Working.Set(SaveKeys.KilledEnemies, KilledEnemies += delta);
        CheckForKilledEnemiesAchievement();
    }

    public void SaveOnsen(int index)
    {
        if (Onsens.Contains(index)) return;
        Onsens.Add(index);
        Working.Set(SaveKeys.Onsens, SaveFormat.List(Onsens));
        store.Save();
        if (Onsens.Count == 4) AchievementManager.Unlock(AchievementManager.AllHotSprings);
    }

    public void SaveRetrogameHighScore(int score)
    {
        Working.Set(SaveKeys.RetrogameHighScore, RetrogameHighScore = score);
        store.Save();
    }

    public void SaveRetrogameCleared(bool cleared)
    {
        Working.Set(SaveKeys.RetrogameCleared, RetrogameCleared = cleared);
        store.Save();
    }

    public void CheckForKilledEnemiesAchievement()
    {
        // At least, not exactly, because a delta can step over the mark: 19 plus 2 gives 21.
        if (KilledEnemies >= 20) AchievementManager.Unlock(AchievementManager.TwentyEnemies);
    }

    public void CheckForAllSideQuestsAchievement()
    {
        if (SideQuests.All(entry => entry.Quest.Completed)) AchievementManager.Unlock(AchievementManager.AllSideQuests);
    }

    private void SaveSideQuest(Quest quest, bool hideNewIcon)
    {
        var index = Array.FindIndex(SideQuests, entry => entry.Quest == quest);
        // A completed side quest is still saved; a completed quest flagged as a main quest is not,
        // even if it stands in this list.
        if (IsLoading || quest is { IsMainQuest: true, Completed: true } || index < 0) return;
        SideQuests[index].HideNewIcon = hideNewIcon;
        // The ending adds the field from which SavedGame restores HideNewIcon.
        SaveQuestEntry(SaveKeys.SideQuests, index, quest, hideNewIcon ? "-1" : "-0");
    }

    private void SaveQuestEntry(string key, int index, Quest quest, string ending) =>
        Working.Set(key, SaveFormat.WithQuest(Working.Text(key), index, quest, SaveFormat.QuestEntry(index, quest) + ending));

    private void SaveItem(string key, ref string list, int id, bool add)
    {
        Working.Set(key, list = add ? SaveFormat.Added(list, id) : SaveFormat.Removed(list, id));
        store.Save();
    }

    /// <summary>
    /// Shared by loading and SaveCheckpoint, and leaves writing the key to the caller. A code that
    /// matches no shrine enters the string but lights nothing.
    /// </summary>
    private void LightCheckpoint(string code)
    {
        SaveString_Checkpoints = SaveFormat.Added(SaveString_Checkpoints, code);
        Array.Find(Checkpoints, shrine => shrine.AssetName == code)?.BoolField = true;
    }
}
