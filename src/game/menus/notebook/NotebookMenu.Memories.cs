/*
 * Shows the characters and the diary and keeps their marks for new entries in step with the save.
 * Loading reveals the unlocked entries and marks the unseen ones; selecting a marked entry clears
 * its mark and saves it as seen. Both then refresh the marks on the tab. Characters are saved one
 * by one with a seen flag, while the diary unlocks in order and needs only its highest unlocked
 * and highest seen index.
 */
namespace Orrwn.Game;

// The characters and the diary.
public sealed partial class NotebookMenu
{
    public Image diaryBigPicture = null!;
    public NotebookDiaryEntry[] diaryEntries = [];
    public Node diaryTabNewIcon1 = null!, diaryTabNewIcon2 = null!;
    public Image characterBigPicture = null!;
    public Label characterName = null!, characterDescription = null!;
    public CharacterEntry[] characterEntries = [];
    public Node characterTabNewIcon1 = null!, characterTabNewIcon2 = null!;

    public void LoadCharacterEntries()
    {
        // Touches only the characters named in the save; each index must lie within
        // characterEntries.
        foreach (var (index, seen) in SaveFormat.Characters(SaveManager.Instance?.SaveString_CharacterEntries ?? ""))
            (characterEntries[index].Entry.Active, characterEntries[index].IsNew) = (true, !seen);
        MarkCharacterTab();
    }

    public void SelectCharacterEntry(int index)
    {
        var entry = characterEntries[index];
        if (entry.IsNew)
        {
            entry.IsNew = false;
            SaveManager.Instance?.SaveCharacterEntryAsSeen(index);
            // Has to come after the mark is cleared, because the tab's state is read from the
            // icons themselves.
            MarkCharacterTab();
        }

        (characterBigPicture.Node.Active, characterBigPicture.Sprite) = (true, entry.BigPicture);
        characterBigPicture.TakeNativeSize();
        characterName.Text = Localisation.Translate(entry.NameKey);
        characterDescription.Text = Localisation.Translate(entry.DescriptionKey);
    }

    public void SelectFirstEnabledCharacter() => SelectFirstShown(characterEntries);

    public void LoadDiaryEntries()
    {
        // Both limits are indices, hence the + 1: with 3 unlocked and 1 seen, entries 0 to 3
        // appear and 2 and 3 are new.
        foreach (var (index, entry) in diaryEntries.Index().Take(SaveManager.MaxDiaryEntry + 1))
            (entry.Entry.Active, entry.IsNew) = (true, index > SaveManager.MaxSeenDiaryEntry);
        MarkDiaryTab();
    }

    public void SelectDiaryEntry(int index)
    {
        var entry = diaryEntries[index];
        diaryBigPicture.Sprite = entry.BigPicture;
        if (!entry.IsNew) return;
        entry.IsNew = false;

        // Looking back at an earlier page must not make the later ones new again.
        SaveManager.Instance?.SaveDiaryEntryAsSeen(Math.Max(index, SaveManager.MaxSeenDiaryEntry));
        MarkDiaryTab();
    }

    public void SelectFirstDiaryEntry() => SelectFirstShown(diaryEntries);

    /// <summary>
    /// Unlocks every entry up to this index, not just the one.
    /// </summary>
    public void SaveNewDiaryEntry(int index)
    {
        SaveManager.MaxDiaryEntry = index;
        LoadDiaryEntries();
    }

    private static void SelectFirstShown(NotebookCharacterEntry[] entries)
    {
        // With no entry shown, the selection stays where it was.
        if (Array.Find(entries, entry => entry.Entry.Active) is { } first) Reselect(first.Entry);
    }

    private static bool AnyNew(NotebookCharacterEntry[] entries) => Array.Exists(entries, entry => entry.IsNew);

    private void MarkCharacterTab() => ShowMarks(characterTabNewIcon1, characterTabNewIcon2, AnyNew(characterEntries));

    private void MarkDiaryTab() => ShowMarks(diaryTabNewIcon1, diaryTabNewIcon2, AnyNew(diaryEntries));
}
