/*
 * Builds the notebook page: six tabs, each with a header and a spread, and the row of belongings
 * below. AddTo creates the NotebookMenu first, because the methods in Tabs store their labels and
 * entries in it. Opening a tab goes through the menu, whose OnTabOpen handlers show one spread and
 * close the others. The position in Tabs is the tab's number throughout, so the order there has to
 * agree with the constants of NotebookMenu.
 */
namespace Orrwn.Content;

/// <summary>Ruzaz's notebook, lying open: its tabs, and the key items and the purse below it.</summary>
public static class Notebook
{
    private const float TabWidth = 236, TabPitch = 244;

    /// <summary>
    /// Fill builds the spread and returns what selects its first entry, or null if there is nothing
    /// to select.
    /// </summary>
    private static readonly (string Name, Color Color, Func<NotebookMenu, Spread, System.Action?> Fill)[] Tabs =
    [
        ("today", Palette.Red, QuestPages.MainQuest),
        ("errands", Color.Hex(0xb8693f), QuestPages.SideQuests),
        ("pockets", Palette.Moss, ItemPages.Inventory),
        ("charms", Color.Hex(0x3f8a8c), ItemPages.Collectibles),
        ("people", Color.Hex(0x5a62a0), MemoryPages.Characters),
        ("diary", Palette.Mauve, MemoryPages.Diary),
    ];

    internal static void AddTo(MenuStack menus)
    {
        var page = menus.Page("Notebook");
        var menu = page.Add(new NotebookMenu
        {
            tabLeftSound = Sounds.PageLeft,
            tabRightSound = Sounds.PageRight,
            OnNotebookClosed = [Sounds.MenuClose.Play],
        });
        var book = page.Element("Book", 1680, 840).At(Anchors.Centre, 0, 4).SlidingIn(0, -140);
        var headers = book.Element("Tabs").At(Anchors.Top, 0, 4);
        book.Child("Paper").Picture("notebook/book");
        for (var index = 0; index < Tabs.Length; index++) AddTab(menu, headers, book, index);
        headers.Element("Previous", 70, 56).At(Anchors.Centre, -784, 32).ButtonPicture(InputActions.NotebookTabLeft);
        headers.Element("Next", 70, 56).At(Anchors.Centre, 784, 32).ButtonPicture(InputActions.NotebookTabRight);
        AddBelongings(menu, page.Row("Belongings", 16).At(Anchors.BottomLeft, 48, 56));
        page.Hints(("Hints/back", Sheets.GoBack));

        // It is written afresh each time, since the language may have changed.
        menus.Manager.notebookMenu = menu;
        menus.Manager.OnNotebookMenu.Add(Sounds.MenuOpen.Play);
        // The data is brought up to date before the tab opens, because opening selects an entry
        // and some entries are active only once known. OpenTabIndex is read at each showing, so
        // the notebook opens at the tab the menu holds then.
        menu.onShow = [menu.UpdateAllNotebookdata, menu.UpdateMoney, () => menu.OpenTab(menu.OpenTabIndex)];
    }

    private static void AddTab(NotebookMenu menu, Node headers, Node book, int index)
    {
        var (name, color, fill) = Tabs[index];
        // The 2.5 is the middle of indexes 0 to 5, so the headers run from -610 to 610 with gaps
        // of 8. Another tab would need a new middle and more room between the two button pictures.
        var header = headers.Element(name, TabWidth, 110).At(Anchors.Centre, (index - 2.5f) * TabPitch, 16);
        header.ForPointer(() => menu.TurnTo(index));
        var (resting, lit) =
            (Face("Resting", Color.Lerp(color, Palette.Ink, 0.35f), Palette.Sand), Face("Lit", color, Palette.Cream));
        var pages = book.Child(name + " pages").With(new Group());
        var settle = Clip.Once(0.2f).Drive<Group>((group, alpha) => group.Alpha = alpha, (0, 0.2f), (0.2f, 1));
        // The fade runs on real time, so it does not depend on the speed of the game's clock.
        var ink = pages.Add(new Animator { Graph = new(settle.As("Settle")), RealTime = true });
        pages.Active = index == NotebookMenu.MainQuestTab;
        // Both lists are filled by position, so the tabs have to be added in order of index, once
        // each.
        menu.tabs.Add(pages);
        menu.tabIcons.Add(header.Require<Box>());

        var selectFirst = fill(menu, new Spread(pages, resting, lit));
        // Each tab listens to the opening of all six: its own opens it and the other five close
        // it. When tab 2 opens, tabs 0, 1, 3, 4 and 5 are closed by their own handlers.
        for (var opened = 0; opened < Tabs.Length; opened++) menu.OnTabOpen(opened).Add(opened == index ? Open : Close);

        // Show moves the header down in either case, so MoveTabUp has to follow it.
        void Open()
        {
            Show(true);
            menu.MoveTabUp(index);
            ink.Play("Settle", from: 0);

            // A page with nothing on it yet leaves the selection on its tab.
            Selection.Current.Select(header);
            selectFirst?.Invoke();
        }

        void Close() => Show(false);

        void Show(bool open)
        {
            (pages.Active, lit.Active, resting.Active) = (open, open, !open);
            menu.MoveTabDown(index);
        }

        // Both faces fill the same header and Show switches between them; the resting one is the
        // tab's colour drawn 35% towards ink.
        Node Face(string look, Color paper, Color lettering)
        {
            var face = header.Child(look).Card(paper).Node;
            face.Element("Name", TabWidth - 28, 52).At(Anchors.Top, 0, -8).Caption($"Notebook/tabs/{name}", 34, lettering);
            return face;
        }
    }

    private static void AddBelongings(NotebookMenu menu, Node row)
    {
        menu.moneyText = row.Element("Purse").Purse();
        var strap = row.Element("Key items", 610, 78).Plate(Palette.Ink).Node;
        (menu.batImage, menu.braceletImage) = (Loop(0, Items.Bat), Loop(1, Items.Bracelet));
        (menu.omamoriImage, menu.flashlightImage) = (Loop(2, Items.Omamori), Loop(3, Items.Flashlight));
        (menu.greenMagatamaImage, menu.redMagatamaImage) = (Loop(4, Items.GreenMagatama), Loop(5, Items.RedMagatama));
        menu.yellowMagatamaImage = Loop(6, Items.YellowMagatama);

        // Places 0 to 6 lie 78 apart around the middle, from -234 to 234. The item's image is
        // returned and not the disc beneath it, so hiding an item that is not owned leaves its
        // empty loop on the strap.
        Image Loop(int place, Item item)
        {
            var loop = strap.Element("Loop", 58, 58).At(Anchors.Centre, (place - 3) * 78, 4);
            loop.Picture("ui/disc", Palette.Plum);
            return loop.Element("Item", 66, 66).Picture(item.Picture);
        }
    }
}
