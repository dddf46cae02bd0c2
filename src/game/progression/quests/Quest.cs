namespace Quests;

/// <summary>Something to get done, in steps. Executing it activates it.</summary>
public sealed class Quest : Action
{
    /// <summary>A side quest's position in <see cref="SaveManager.SideQuests"/>.</summary>
    public int id;

    /// <summary>For the author; the player sees <see cref="titleKey"/>.</summary>
    public string title = "";

    public string titleKey = "", descriptionKey = "";
    public bool IsMainQuest;
    public List<QuestEvent> questEvents = [];

    /// <summary>How many steps, from the first, are active at the start.</summary>
    public int ActivateInitialEvents = 1;

    public SceneEvent onQuestCompleted = [];
    public bool SaveWhenGettingIt = true;
    public bool DontShowPanel;
    public bool Completed, CompletedPanelShown;

    public bool IsBegun => questEvents is [{ status: not QuestEvent.EventStatus.Unavailable }, ..];

    public override void Execute(StateController? controller) => ActivateQuest();

    public void ActivateQuest() => QuestManager.Instance?.AddQuest(this, IsMainQuest, DontShowPanel);

    public void CompleteQuest()
    {
        if (CompletedPanelShown) return;
        onQuestCompleted.Invoke();
        if (!DontShowPanel && MenuManager.Instance is { } menus)
        {
            menus.GetNewQuestItem(MenuManager.QuestClearedBanner, Localisation.Translate(titleKey));
            CompletedPanelShown = true;
        }

        Completed = true;
        Save();
        if (IsMainQuest) return;
        foreach (var step in questEvents)
            if (step.IsActive) step.status = QuestEvent.EventStatus.Cancelled;
    }

    /// <summary>Executes the trigger if the quest is completed.</summary>
    public void QuestCheck(GameEventTrigger trigger)
    {
        if (Completed) trigger.Execute();
    }

    internal void Save()
    {
        if (IsMainQuest) SaveManager.Instance?.SaveMainQuest(this);
        else SaveManager.Instance?.SaveSideQuest(this);
    }

    internal void RefreshNotebook()
    {
        if (IsMainQuest) NotebookMenu.Instance?.UpdateMainQuest();
        else NotebookMenu.Instance?.UpdateSideQuests();
    }
}
