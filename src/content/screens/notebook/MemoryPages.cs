/*
 * Builds the character and diary pages of the notebook. Each method makes all its entries at once,
 * but Locked leaves them inactive over a blank, to be switched on once the person or day is known.
 * The first entry may therefore be missing, which is why the returned action is a method of the
 * menu that searches for one to select. Pictures, name marks and text keys are stored in the
 * entries for the menu to show.
 */
namespace Orrwn.Content;

/// <summary>
/// The notebook's pages of people and days. Each method fills a spread and returns what selects its first entry.
/// </summary>
internal static class MemoryPages
{
    /// <summary>How much larger than life a portrait is shown.</summary>
    private const float PortraitScale = 2.05f;

    public static System.Action Characters(NotebookMenu menu, Spread spread)
    {
        (menu.characterTabNewIcon1, menu.characterTabNewIcon2) = spread.AddTabMarks();
        (var ground, menu.characterName, menu.characterDescription) = spread.AddPlate(Color.Hex(0xd9c6d6));
        // The portrait is hidden at first, since no character has been selected yet.
        var sitter = ground.Element("Portrait");
        (sitter.LocalScale, sitter.Active) = (new Vector3(PortraitScale), false);
        menu.characterBigPicture = sitter.Add(new Image { Shadow = true });
        // The cell and the handler both go by member.Index, whereas the list follows the order of
        // Cast.All.
        menu.characterEntries = [.. Cast.All.Select(member => Character(menu, spread.Left, member))];
        return menu.SelectFirstEnabledCharacter;
    }

    public static System.Action Diary(NotebookMenu menu, Spread spread)
    {
        (menu.diaryTabNewIcon1, menu.diaryTabNewIcon2) = spread.AddTabMarks();
        menu.diaryBigPicture = Pasted(spread.Right.Element("Drawing", 680, 510), 1.5f);
        // The index runs from 0 to DiaryEntryCount - 1 and serves as the cell, the argument of the
        // handler and the source of the picture's name.
        menu.diaryEntries =
            [.. Enumerable.Range(0, SaveManager.DiaryEntryCount).Select(index => Drawing(menu, spread.Left, index))];
        return menu.SelectFirstDiaryEntry;
    }

    /// <summary>Makes an element a loose sheet, taped to the page a little askew.</summary>
    public static Image Pasted(Node element, float degrees)
    {
        element.LocalAngle = degrees;
        Tape(Anchors.TopLeft, 38);
        Tape(Anchors.BottomRight, 42);
        return element.Add(new Image { Shadow = true });

        // The offset draws the tape 14 inwards from its corner on both axes: a corner at (0, 1)
        // gives (14, -14), one at (1, 0) gives (-14, 14). The tapes are children of the sheet, so
        // they turn with it and their angles add to its own.
        void Tape(Vector2 corner, float angle) => element.Element("Tape", 130, 42)
            .CentredAt(corner, 28 * (0.5f - corner.X), 28 * (0.5f - corner.Y))
            .Picture("notebook/trimmings#tape").Node.LocalAngle = angle;
    }

    private static CharacterEntry Character(NotebookMenu menu, Node page, CastMember member)
    {
        // The cell stays in place whether or not the character is known; what is switched on later
        // is the entry inside it.
        var cell = Spread.Cell(page, member.Index, 6, 6, new(98, 102), new(110, 114));
        var entry = Locked(cell, "About " + member.Name, () => menu.SelectCharacterEntry(member.Index));
        entry.Inset("Portrait", 5, 4).Picture(member.Portrait);
        return new CharacterEntry
        {
            Entry = entry,
            NewIcon = Spread.HiddenMark(entry),
            BigPicture = member.Portrait,
            NameKey = $"Cast/{member.Name}/Name",
            DescriptionKey = $"Cast/{member.Name}/Description",
        };
    }

    private static NotebookDiaryEntry Drawing(NotebookMenu menu, Node page, int index)
    {
        // Entries up to and including OpeningDiaryEntry have pictures named leaving, counted from
        // 1, and the days start after them. If that constant were 2, indexes 0 to 2 would give
        // leaving-1 to leaving-3, and index 3 would give day-1. The name has to match a sprite in
        // the diary sheet.
        var day = index - SaveManager.OpeningDiaryEntry;
        var name = day > 0 ? $"day-{day}" : $"leaving-{index + 1}";
        var picture = Sprite.Of("notebook/diary#" + name);
        var entry =
            Locked(Spread.Cell(page, index, 4, 5, new(150, 116), new(164, 134)), name, () => menu.SelectDiaryEntry(index));
        entry.Inset("Drawing", 6, 6).Picture(picture);
        return new NotebookDiaryEntry { Entry = entry, NewIcon = Spread.HiddenMark(entry), BigPicture = picture };
    }

    /// <summary>An entry that is not there yet, over the empty place that is kept for it.</summary>
    private static Node Locked(Node cell, string name, System.Action look)
    {
        // The blank belongs to the cell and not to the entry, so it shows while the entry is
        // inactive. The entry is returned, so that callers hang their picture and mark on it and
        // these appear together with it.
        cell.Card(Palette.Sand.WithAlpha(0.4f)).Node.Element("Blank", 36, 15).Picture("ui/wave", Palette.Clay.WithAlpha(0.35f));
        var entry = Spread.Entry(cell.Child(name), look).Node;
        entry.Active = false;
        return entry;
    }
}
