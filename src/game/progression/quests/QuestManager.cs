namespace Quests;

/// <summary>Starts quests, and knows which main quest the notebook shows.</summary>
public sealed class QuestManager : ComponentSingleton<QuestManager>
{
    /// <summary>Every quest, for the new-game reset.</summary>
    public List<Quest> quests = [];

    public Quest? CurrentMainQuest;
    public readonly List<Quest> ActiveMainQuests = [];

    public void AddQuest(Quest quest, bool isMainQuest, bool dontShowPanel)
    {
        if (isMainQuest) CurrentMainQuest = quest;
        foreach (var (position, step) in quest.questEvents.Index())
        {
            var atOnce = position < quest.ActivateInitialEvents;
            step.SetEventStatus(atOnce ? QuestEvent.EventStatus.Active : QuestEvent.EventStatus.Unavailable, false);
        }

        if (isMainQuest) quest.RefreshNotebook();
        else NotebookMenu.Instance?.AddSideQuest(quest.id, true);
        if (quest.SaveWhenGettingIt) quest.Save();
        if (!dontShowPanel && SaveManager.Instance is not { IsLoading: true })
            MenuManager.Instance?.GetNewQuestItem(MenuManager.NewQuestBanner, Localisation.Translate(quest.titleKey));
    }

    /// <summary>A quest holds all its steps from the start, so there is nothing to add.</summary>
    public void AddQuestEvent(Quest quest, QuestEvent step) { }
}
