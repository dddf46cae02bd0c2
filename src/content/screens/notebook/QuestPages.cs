/*
 * Fills the notebook's spreads for the main quest and the side quests, and leaves on the menu the
 * labels, containers and marks that are to be updated later. The side quests get one hidden row
 * per errand, and these rows share a single title and text on the right page. The call that
 * SideQuests returns then chooses between that page and the empty notice, going by whether the
 * first row is active at that moment.
 */
namespace Orrwn.Content;

/// <summary>The notebook's pages of things to do. Each method fills a spread and returns what selects its first entry.</summary>
internal static class QuestPages
{
    public static System.Action? MainQuest(NotebookMenu menu, Spread spread)
    {
        menu.mainQuestText = Spread.Headline(spread.Left, 16);
        var sketch = spread.Left.Element("Sketch", 620, 465).At(Anchors.Centre, 0, -66);
        MemoryPages.Pasted(sketch, -2).Sprite = Sprite.Of("notebook/diary#orrwn");
        menu.mainQuestDescription = spread.Right.Inset("Steps", 6, 24).Text(null, 38, align: Anchors.TopLeft);
        menu.mainQuestDescription.MinSize = 20;
        return null;
    }

    public static System.Action SideQuests(NotebookMenu menu, Spread spread)
    {
        (menu.sideQuestTabNewIcon1, menu.sideQuestTabNewIcon2) = spread.AddTabMarks();
        var none = spread.Left.Element("None", 520, 200).At(Anchors.Centre, 0, -130)
            .Text("Notebook/noErrands", 38, Palette.Mauve).Node;
        none.Element("Doodle", 260, 260).At(Anchors.Centre, 0, 240).Picture("notebook/diary#idle-cat");
        var title = Spread.Headline(spread.Right, 16);
        var details = spread.Right.Element("Steps", Spread.Width - 12, 540).At(Anchors.Bottom, 0, 14)
            .Text(null, 36, align: Anchors.TopLeft);
        var list = menu.sideQuestsContainer = spread.Left.Column("List", 14).At(Anchors.Top, 0, -10);
        foreach (var errand in Story.Errands)
            AddLine(menu, list.Element($"Errand{errand.Number}", 630, 70), title, details);

        return () =>
        {
            // Asks the first row alone, so Story.Errands can't be empty and rows have to be
            // switched on from the top. With the first inactive, the notice shows, the right page
            // hides and nothing is selected.
            var first = list.Children[0];
            (none.Active, spread.Right.Active) = (!first.Active, first.Active);
            if (first.Active) Selection.Current.Select(first);
        };
    }

    private static void AddLine(NotebookMenu menu, Node row, Label title, Label details)
    {
        // Looks the component up on selection, since it is added to the row only further down.
        var button = Spread.Entry(row, () => row.Require<Notebook_SideQuestButton>().FillPage2(), growth: 0.02f);
        row.Element("Box", 40, 40).At(Anchors.Left, 20).Picture("notebook/trimmings#box");
        var line = row.Add(new Notebook_SideQuestButton
        {
            title = row.Element("Title", 520, 60).At(Anchors.Left, 80).Caption(null, 36, align: Anchors.Left),
            stamp = row.Element("Stamp", 60, 56).At(Anchors.Left, 16, 6).Picture("notebook/trimmings#tick"),
            newIcon = Spread.HiddenMark(row),
            p2_Title = title,
            p2_Description = details,
        });
        // Hides this row's mark before the menu's update of the tab's marks runs.
        button.OnSelected.Add(() => line.newIcon.Node.Active = false);
        button.OnSelected.Add(menu.UpdateSideQuestTabNewIcons);
        menu.sideQuestNewIcons.Add(line.newIcon.Node);
        row.Active = false;
    }
}
