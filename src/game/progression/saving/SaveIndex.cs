namespace Orrwn.Game;

// The save file knows quests and dialogs by their position in these records, so add new ones at the end.

public sealed class SaveQuest
{
    public string QuestName = "";

    /// <summary>The story day of a main quest.</summary>
    public int Day;

    public required Quest Quest;

    /// <summary>The player has looked at this side quest in the notebook.</summary>
    public bool HideNewIcon;

    /// <summary>The quest's steps, in the order of their digits in the file.</summary>
    public required SaveQuestEvent[] QuestEvents;
}

public sealed record SaveQuestEvent(QuestEvent QuestEvent);

/// <summary>The dialogs of one day whose played mark is saved.</summary>
public sealed record SaveDialog(int Day, List<Dialog> Dialogs);

public sealed record DialogsContainerDay(int Day, List<DialogsContainer> Containers);
