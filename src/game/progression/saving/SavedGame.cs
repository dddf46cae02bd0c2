/*
 * Turns a slot's texts into checked lists before SaveManager.Load changes anything. The
 * constructor throws at the first value that does not fit the save index, and Read turns that into
 * null and a warning. Quests and dialogs are found by their position in the index's arrays, so a
 * changed order gives existing saves another meaning. Money, position and some other values are
 * checked but not kept, and loading reads them from the slot again. A QuestState holds a parsed
 * entry until Restore applies it.
 */
namespace Orrwn.Game;

/// <summary>A slot's lists, read and checked against the save index, so that a load cannot fail half way.</summary>
internal sealed class SavedGame
{
    /// <exception cref="FormatException">The slot holds something that this game could not have saved.</exception>
    private SavedGame(SaveSlot slot, SaveManager index)
    {
        Scene = slot.Text(SaveKeys.CurrentScene);
        if (!SaveManager.IsDayScene(Scene) || !Stage.Catalogue.HasScene(Scene))
            throw new FormatException($"There is no day \"{Scene}\".");
        Day = slot.Int(SaveKeys.CurrentDay);
        // DayOf gives 0 for a day scene that matches no numbered day, so day 0 can pass here.
        if (Day != SaveManager.DayOf(Scene)) throw new FormatException($"\"{Scene}\" is not on day {Day}.");
        Onsens = [.. Numbers(SaveKeys.Onsens)];
        // Spreading into lists runs the checks now, inside the try of Read. A lazy sequence would
        // throw in the middle of the load instead.
        Dialogs =
        [
            .. Enumerable.Range(1, SaveKeys.PickupDay).Select(day =>
                Numbers(SaveKeys.Dialogs(day)).Select(position => Within(position, index.SavedDialogs(day).Count)).ToList()),
        ];
        // On day 3 with an empty list for day 3, the quests of day 2 are read. Day 1 has no
        // earlier day to fall back on.
        MainQuestDay = Day > 1 && slot.Text(SaveKeys.MainQuests(Day)).Length == 0 ? Day - 1 : Day;
        MainQuests = Entries(slot.Text(SaveKeys.MainQuests(MainQuestDay)), index.MainQuests);
        SideQuests = Day > 0 ? Entries(slot.Text(SaveKeys.SideQuests), index.SideQuests) : [];
        Items =
        [
            .. Owned(SaveKeys.InventoryEntries, index.RegularItems),
            .. Owned(SaveKeys.CollectibleEntries, index.CollectibleItems),
        ];

        // The result is dropped: a text that cannot be parsed has to fail here and not later in
        // PlacePlayer.
        SaveFormat.Position(slot.Text(SaveKeys.CurrentPosition));
        foreach (var character in SaveFormat.Characters(slot.Text(SaveKeys.CharacterEntries)))
            Within(character.Index, SaveManager.CharacterCount);
        Within(slot.Int(SaveKeys.CheckpointIndex), index.Checkpoints.Length);
        // Within excludes its upper bound, hence the 1: 9999 passes and 10000 is refused.
        Within(slot.Int(SaveKeys.Money), SaveManager.MaxMoney + 1);
        Within(slot.Int(SaveKeys.MaxDiaryEntry), SaveManager.DiaryEntryCount);
        Within(slot.Int(SaveKeys.MaxSeenDiaryEntry), SaveManager.DiaryEntryCount);

        IEnumerable<int> Numbers(string key) => SaveFormat.Pieces(slot.Text(key)).Select(SaveFormat.Number).Distinct();

        IEnumerable<NormalItem> Owned(string key, NormalItem[] items) => Numbers(key).Select(id =>
            Array.Find(items, item => item.itemID == id) ?? throw new FormatException($"There is no item {id} for {key}."));
    }

    public string Scene { get; }
    public int Day { get; }
    public List<int> Onsens { get; }

    /// <summary>For each day and then the pick-ups, the positions of the played dialogs.</summary>
    public List<List<int>> Dialogs { get; }

    /// <summary>The day whose main quests count: the one before, if none was begun on the day of the save.</summary>
    public int MainQuestDay { get; }

    public List<QuestState> MainQuests { get; }
    public List<QuestState> SideQuests { get; }
    public List<NormalItem> Items { get; }

    /// <summary>The slot's game, or null, with the reason in the log, if it cannot be loaded.</summary>
    public static SavedGame? Read(SaveSlot slot, SaveManager index)
    {
        try
        {
            // A FormatException is taken as damage; other exceptions go on to the caller.
            return new SavedGame(slot, index);
        }
        catch (FormatException damage)
        {
            Log.Warning($"Slot {slot.Number} cannot be loaded: {damage.Message}");
            return null;
        }
    }

    private static int Within(int position, int count) =>
        position >= 0 && position < count ? position : throw new FormatException($"{position} is not below {count}.");

    /// <summary>
    /// An entry holds an index, a field not read here, one digit for each step and perhaps a final
    /// flag. "2-0-130-1" is quest 2 with its steps at 1, 3 and 0 and its new icon hidden. Fewer
    /// digits than steps are accepted, more are refused, and a piece with an empty first field is
    /// skipped.
    /// </summary>
    private static List<QuestState> Entries(string list, SaveQuest[] quests) =>
    [
        .. SaveFormat.Pieces(list).Select(piece => piece.Split('-')).Where(fields => fields[0].Length > 0).Select(fields =>
        {
            var quest = quests[Within(SaveFormat.Number(fields[0]), quests.Length)];
            if (fields.Length < 3 || fields[2].Length > quest.QuestEvents.Length || !fields[2].All(IsStatus))
                throw new FormatException($"\"{string.Join('-', fields)}\" does not fit {quest.Quest}.");
            return new QuestState(quest, fields[2], fields is [_, _, _, "1", ..]);
        }),
    ];

    private static bool IsStatus(char digit) => digit is >= '0' and <= '3';

    internal sealed record QuestState(SaveQuest Entry, string Digits, bool Seen)
    {
        public void Restore()
        {
            Entry.Quest.ActivateQuest();
            Entry.HideNewIcon = Seen;
            // Zip stops at the last digit, so steps beyond it keep their status, as do those with
            // a 0. For the others '3' - '0' gives status 3.
            foreach (var (digit, step) in Digits.Zip(Entry.QuestEvents))
                if (digit != '0') step.QuestEvent.SetEventStatus((QuestEvent.EventStatus)(digit - '0'), false);
        }
    }
}
