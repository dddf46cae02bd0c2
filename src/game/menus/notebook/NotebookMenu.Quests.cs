/*
 * Writes out the main quest and fills the list of side quests. UpdateSideQuests clears all lines
 * and marks, then AddSideQuest gives each begun quest the first free line, in saved order. A
 * line's position therefore differs from its quest's index, which the line keeps for itself.
 */
namespace Orrwn.Game;

// The main quest and the side quests.
public sealed partial class NotebookMenu
{
    public Label mainQuestText = null!, mainQuestDescription = null!;

    /// <summary>Each of its children carries a <see cref="Notebook_SideQuestButton"/>.</summary>
    public Node sideQuestsContainer = null!;

    public Node sideQuestTabNewIcon1 = null!, sideQuestTabNewIcon2 = null!;

    /// <summary>One for each position in the list.</summary>
    public List<Node> sideQuestNewIcons = [];

    private static SaveQuest[] SideQuests => SaveManager.Instance?.SideQuests ?? [];

    public void UpdateMainQuest()
    {
        if (QuestManager.Instance?.CurrentMainQuest is not { } quest) return;
        mainQuestText.Text = Localisation.Translate(quest.titleKey);
        mainQuestDescription.Text = Localisation.Translate(quest.descriptionKey) + QuestLines.Gap
            + string.Concat(quest.questEvents.Select(QuestLines.OfMainQuest));
    }

    /// <summary>
    /// Appends to the text already shown; UpdateMainQuest writes it all anew from the quest's
    /// steps.
    /// </summary>
    public void AddMainQuestEvent(QuestEvent step) => mainQuestDescription.Text += QuestLines.Added(step);

    public void UpdateSideQuests()
    {
        foreach (var button in sideQuestsContainer.Children) button.Active = false;
        foreach (var mark in sideQuestNewIcons) mark.Active = false;
        foreach (var (index, saved) in SideQuests.Index())
            if (saved.Quest.IsBegun) AddSideQuest(index, isNew: false);
        UpdateSideQuestTabNewIcons();
    }

    /// <param name="index">The quest's position in <see cref="SaveManager.SideQuests"/>.</param>
    public void AddSideQuest(int index, bool isNew)
    {
        var buttons = sideQuestsContainer.Children.Take(SideQuests.Length).ToList();
        var position = buttons.FindIndex(button => !button.Active);
        // With no line free, the quest is left out silently.
        if (position < 0) return;

        var quest = SideQuests[index].Quest;
        var state = quest.Completed ? Notebook_SideQuestButton.Completed : Notebook_SideQuestButton.Begun;
        buttons[position].Active = true;
        var line = buttons[position].Require<Notebook_SideQuestButton>();
        line.FillButton(index, Localisation.Translate(quest.titleKey), state, isNew);
        // The mark beside the list follows the save, whereas isNew governs only the line's own
        // icon and stamp.
        if (SideQuests[index].HideNewIcon) return;
        sideQuestNewIcons[position].Active = true;
        ShowMarks(sideQuestTabNewIcon1, sideQuestTabNewIcon2, true);
    }

    public void UpdateSideQuestTabNewIcons()
    {
        // Only ever takes the tab's marks away; AddSideQuest puts them on.
        if (!sideQuestNewIcons.Exists(mark => mark.Active)) ShowMarks(sideQuestTabNewIcon1, sideQuestTabNewIcon2, false);
    }
}
