namespace Orrwn.Game;

/// <summary>A line in the list of side quests, which writes its quest out on the facing page.</summary>
public sealed class Notebook_SideQuestButton : Behaviour
{
    public const int Begun = 1, Completed = 2;

    /// <summary>The quest's position in <see cref="SaveManager.SideQuests"/>.</summary>
    public int Index;

    public required Label title;
    public required Image stamp, newIcon;
    public required Label p2_Title, p2_Description;
    public string description = "", events = "";

    private SaveQuest? Saved => SaveManager.Instance?.SideQuests[Index];

    /// <param name="state"><see cref="Begun"/> or <see cref="Completed"/>.</param>
    public void FillButton(int index, string questTitle, int state, bool isNew)
    {
        (Index, title.Text) = (index, questTitle);
        if (Saved?.Quest is not { } quest) return;
        description = Localisation.Translate(quest.descriptionKey);
        events = string.Concat(quest.questEvents.Select(QuestLines.OfSideQuest));

        // A line passes to another quest when an earlier one is begun, and must not keep the marks of the last.
        newIcon.Node.Active = isNew;
        stamp.Node.Active = !isNew && state == Completed;
    }

    public void FillPage2()
    {
        (p2_Title.Text, p2_Description.Text) = (title.Text, description + QuestLines.Gap + events);
        if (Saved is { HideNewIcon: false, Quest: var quest }) SaveManager.Instance?.SaveSideQuestWithoutNewIcon(quest);
    }
}
