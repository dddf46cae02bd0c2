namespace Quests;

/// <summary>One step of a quest. Executing it completes it, which may unlock or complete other steps, or the quest.</summary>
public sealed class QuestEvent : Action
{
    /// <summary>The numbers are the step's digit in the save file.</summary>
    public enum EventStatus { Unavailable = 0, Active = 1, Completed = 2, Cancelled = 3 }

    public required Quest parentQuest;

    /// <summary>The step under which the notebook indents this one.</summary>
    public QuestEvent? parentQuestEvent;

    public QuestEvent[] SubEvents = [];
    public float ShowNotificationDelay;
    public string DescriptionKey = "";
    public bool OnComplete_CompleteQuest;
    public QuestEvent[] OnComplete_UnlockQuestEvent = [];

    /// <summary>Completed along with this step, provided that all of <see cref="ExtraQuestEventsRequired"/> are.</summary>
    public QuestEvent[] OnComplete_CompleteQuestEvent = [];

    public QuestEvent[] ExtraQuestEventsRequired = [];
    public EventStatus status;

    /// <summary>These also run when a saved game is loaded, so they are no place for rewards.</summary>
    public SceneEvent onEventCompleted = [], onEventBecomeActive = [];

    public bool IsActive => status == EventStatus.Active;
    public bool IsCompleted => status == EventStatus.Completed;

    public override void Execute(StateController? controller)
    {
        if (IsCompleted) return;
        SetAndSave(EventStatus.Completed, showNotification: true);
        if (!parentQuest.IsMainQuest) parentQuest.RefreshNotebook();
    }

    public void Activate() => SetAndSave(EventStatus.Active, showNotification: true);

    public void Cancel() => SetAndSave(EventStatus.Cancelled, showNotification: false);

    public void SetEventStatus(EventStatus newStatus, bool showNotification)
    {
        status = newStatus;
        if (newStatus == EventStatus.Cancelled) NotebookMenu.Instance?.UpdateMainQuest();
        if (newStatus == EventStatus.Completed) FollowCompletion();
        if (newStatus == EventStatus.Active)
        {
            onEventBecomeActive.Invoke();
            if (parentQuest.IsMainQuest) parentQuest.RefreshNotebook();
        }

        if (showNotification) Announce();
    }

    /// <summary>Whether this step is completed, and all that it leads to.</summary>
    public bool IsTreeCompleted() => IsCompleted && OnComplete_UnlockQuestEvent.All(step => step.IsTreeCompleted());

    /// <summary>Executes the trigger if this step is completed.</summary>
    public void QuestEventCheck(GameEventTrigger trigger)
    {
        if (IsCompleted) trigger.Execute();
    }

    private void SetAndSave(EventStatus newStatus, bool showNotification)
    {
        SetEventStatus(newStatus, showNotification);
        parentQuest.Save();
    }

    private void FollowCompletion()
    {
        onEventCompleted.Invoke();
        foreach (var step in OnComplete_UnlockQuestEvent) step.SetEventStatus(EventStatus.Active, true);
        if (ExtraQuestEventsRequired.All(step => step.IsCompleted))
            foreach (var step in OnComplete_CompleteQuestEvent) step.SetEventStatus(EventStatus.Completed, false);
        if (OnComplete_UnlockQuestEvent.Length == 0) parentQuest.RefreshNotebook();
        if (!OnComplete_CompleteQuest) return;
        parentQuest.CompleteQuest();
        SaveManager.Instance?.CheckForAllSideQuestsAchievement();
    }

    private void Announce()
    {
        var quest = parentQuest.IsMainQuest ? QuestManager.Instance?.CurrentMainQuest : parentQuest;
        if (quest is null || OnComplete_CompleteQuest || SaveManager.Instance is { IsLoading: true }) return;
        var title = Localisation.Translate(quest.titleKey);
        MenuManager.Instance?.GetNewQuestItemWrapper(MenuManager.QuestUpdatedBanner, title, ShowNotificationDelay);
    }
}
