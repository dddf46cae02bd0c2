/*
 * Fills in and switches the parts of one save card, driven by SaveLoadMenu. FillSlotData there
 * calls WriteCaptions first, for an empty slot too, then sets ContainsData, and for a filled slot
 * goes on to WriteSummary and Show. Show reads ContainsData to pick between the full and the empty
 * look, so the flag has to be right before the call. A confirmation panel takes over the card
 * through Show, and gives it back when Show gets null.
 */
using static Orrwn.Platform.Localisation;

namespace Orrwn.Game;

/// <summary>The card of one save slot. The third child of each of its confirmation panels is the one selected first.</summary>
public sealed class Slot
{
    private const int LastDayOfAutumn = 10, DaysPerChapter = 3;

    public bool ContainsData;
    public required Label Title, DayPrefix, Day, Chapter, SaveDate, SaveTime, empty;

    /// <summary>Not written by the menu.</summary>
    public Label? Playtime;

    /// <summary>Those not set are found among the children of their panels, by "Title", "Yes" and "No" in their names.</summary>
    public Label? save_tittle, save_yes, save_no, overwrite_tittle, overwrite_yes, overwrite_no;

    public Image? EmptyBackground;
    public required Image DayBackground;
    public required Node FullPanel, EmptyPanel, SavePanel, OverwritePanel, DeletePanel;
    public Node? LoadOrDeletePanel, LoadPanel;
    public required Button button;

    private static bool IsJapanese => Language == LanguageNames.Japanese;

    internal void WriteCaptions(int number, Font font)
    {
        Write(Title, Translate($"Main_Menu/slot{number}"), font);
        Write(empty, Translate("Main_Menu/empty"), font);
        // A label found by name is kept in its field, so later refills skip the search. One that
        // is not found stays null, is looked for again next time, and is passed over by Write.
        Write(save_tittle ??= LabelIn(SavePanel, "Title"), Translate("Main_Menu/save"), font);
        Write(overwrite_tittle ??= LabelIn(OverwritePanel, "Title"), Translate("Main_Menu/overwrite"), font);

        var (yes, no) = (Translate("Main_Menu_Start/6"), Translate("Main_Menu_Start/7"));
        Write(save_yes ??= LabelIn(SavePanel, "Yes"), yes, font);
        Write(overwrite_yes ??= LabelIn(OverwritePanel, "Yes"), yes, font);
        Write(save_no ??= LabelIn(SavePanel, "No"), no, font);
        Write(overwrite_no ??= LabelIn(OverwritePanel, "No"), no, font);
    }

    internal void WriteSummary(SaveSlot saved, Font font)
    {
        var day = saved.Int(SaveKeys.CurrentDay);
        // Day 7 gives the word for day, "7" and chapter 2, while day 11 gives the word for spring,
        // no number and the epilogue. Japanese joins number and word in the prefix label, so the
        // Day label is blanked.
        var isSpring = day > LastDayOfAutumn;
        var word = Translate(isSpring ? "Main_Menu/spring" : "Main_Menu/day");
        Write(DayPrefix, IsJapanese && !isSpring ? $"{day} {word}" : word, font);
        Write(Day, isSpring || IsJapanese ? "" : $"{day}", font);
        Write(Chapter, ChapterOf(day), font);

        var (date, month, year) = (Digits(SaveKeys.SaveDateDay), Digits(SaveKeys.SaveDateMonth), Digits(SaveKeys.SaveDateYear));
        Write(SaveDate, IsJapanese ? $"{year}/{month}/{date}" : $"{date}/{month}/{year}", font);
        SaveTime.Text = $"{Digits(SaveKeys.SaveDateHour)}:{Digits(SaveKeys.SaveDateMinute)}";

        string Digits(string key) => $"{saved.Int(key):00}";
    }

    /// <summary>Shows one panel in place of everything else, or with none the card's resting look.</summary>
    internal void Show(Node? confirmation)
    {
        // With null no panel matches, so all of them are hidden. Optional panels that a card lacks
        // are skipped.
        foreach (var panel in (Node?[])[SavePanel, OverwritePanel, LoadOrDeletePanel, LoadPanel, DeletePanel])
            panel?.Active = panel == confirmation;
        var isResting = Title.Node.Active = button.Interactable = confirmation is null;
        FullPanel.Active = isResting && ContainsData;
        EmptyPanel.Active = isResting && !ContainsData;
        // Depends on the save alone, so the picture stays visible behind an open confirmation.
        DayBackground.Node.Active = ContainsData;
    }

    private static string ChapterOf(int day)
    {
        if (day <= 2) return Translate("Main_Menu/prologue");
        if (day > LastDayOfAutumn) return Translate("Main_Menu/epilogue");
        // The division drops the remainder: days 3 to 5 are chapter 1, 6 to 8 chapter 2, and 9 and
        // 10 chapter 3.
        var (word, number) = (Translate("Main_Menu/chapter"), day / DaysPerChapter);
        return IsJapanese ? $"{number} {word}" : $"{word} {number}";
    }

    private static Label? LabelIn(Node panel, string name) => panel.Children
        .Where(child => child.Name.Contains(name, StringComparison.Ordinal))
        .Select(child => child.GetBelow<Label>())
        .FirstOrDefault(label => label is not null);

    private static void Write(Label? label, string text, Font font)
    {
        label?.Text = text;
        label?.Font = font;
    }
}
