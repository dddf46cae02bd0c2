/*
 * Builds the title menu and its pages on one MenuStack. AddTo makes the main menu first, because
 * the gallery puts a mark on its extras button, and makes the save screen and the extras page just
 * before the screens that need what they return. Continue and a new game both end in Leave, which
 * calls the caller's action and then holds the menus while the switch or load goes on.
 */
namespace Orrwn.Content;

/// <summary>The title menu, and everything that opens from it.</summary>
public static class TitleMenus
{
    private const float Left = -520;

    /// <param name="leaving">Called when the player has chosen a game to play.</param>
    public static void AddTo(Node scene, System.Action leaving)
    {
        var menus = new MenuStack(scene, isTitle: true);
        var extrasButton = AddMain(menus, leaving);
        AddStart(menus, SaveScreen.AddTo(menus), leaving);
        SettingsScreens.AddTo(menus);
        GalleryScreen.AddTo(menus, extrasButton, AddExtras(menus));
        CreditsScreen.AddTo(menus.Page("Credits"));

        var quit = menus.Page("Quit").Add(new QuitMenu());
        MenuStack.Ask(quit, "Title/quit", "Title/quitQuestion", quit.Yes, quit.No);
    }

    /// <summary>Returns the button that leads to the extras.</summary>
    private static Node AddMain(MenuStack menus, System.Action leaving)
    {
        var screen = menus.Canvas.Screen("Title", veil: 0);
        AddName(screen.Element("Name", 900, 370).At(Anchors.Centre, Left + 30, 310));
        // It ends above the corner in which notices are told.
        var list = screen.Column("List", 10).At(Anchors.Centre, Left, -160).SlidingIn(x: -60, y: 0);

        // Entry runs inside the initialiser, before menu is assigned, so this row calls the local
        // Continue, while the rows below can use menu's own methods. The order of the calls is the
        // order in which rows join the list.
        var menu = screen.Add(new MainMenu { resumeButton = Entry("Title/continue", _ => Continue()) });
        var start = menu.lastClicked = Entry("Title/start", menu.StartGame);
        Entry("Settings/title", menu.Settings);
        var extras = Entry("Title/extras", menu.Extras);
        Entry("Title/quit", menu.Quit);
        menu.onShow.Add(menu.SelectFirstButton);
        // Chosen at each show, as the continue button may have been turned on or off since: that
        // button if it is active, otherwise start.
        menu.onShow.Add(() => menu.defaultSelection = menu.resumeButton.Active ? menu.resumeButton : start);
        screen.Hints(("Hints/select", null));

        menus.Manager.mainMenu = menu;
        menus.Manager.onContinueRefused.Add(() => menus.Refuse("Notices/notLoaded"));
        return extras;

        // Passes the row's own node to the click action, so that MainMenu's methods are told which
        // button was pressed.
        Node Entry(string term, Action<Node> click)
        {
            var element = list.Element(term, 460, MenuStack.ButtonHeight);
            return element.TextButton(term, () => click(element), onScenery: true).Node;
        }

        void Continue()
        {
            menus.Manager.LoadLastSave();
            // A load under way is the sign that LoadLastSave worked. If there is none, the title
            // keeps its music and its menu.
            if (SaveManager.Instance is { IsLoading: true }) Leave(leaving);
        }
    }

    private static void AddName(Node name)
    {
        name.Add(new UIFader { _canvasGroup = name.Add(new Group()), _delayBeforeStart = 0.5f, _fadeInDuration = 1.2f });
        var logo = name.Child("Logo").With(new UIObjectMover { _startPoint = new(0, 70, 0), _movementDuration = 2.2f });
        // Dangle sits on a child of the node that has the UIObjectMover, so that the swaying and
        // the arrival work on separate nodes.
        logo.Child("Picture").With(new Dangle { Degrees = 0.7f, Travel = new(0, 4), Period = 5 }).Picture("ui/logo");
        var ribbon = name.Element("Tagline", 570, 66).At(Anchors.Bottom, 110, -18).Plate(Palette.Teal).Node;
        ribbon.Inset("Text", 30, 6).At(Anchors.Centre, 0, 3).Caption("Title/tagline", 34, Palette.Cream);
    }

    private static void AddStart(MenuStack menus, SaveLoadMenu saves, System.Action leaving)
    {
        var menu = menus.Page("Start").Add(new StartGame());
        var list = MenuStack.List(menu.Node, "Title/start", rows: 3);
        MenuStack.Entry(list, "Title/new", _ => Story.NewGame(), Sounds.GameStart).OnClick.Add(() => Leave(leaving));
        MenuStack.Entry(list, "Menu/load", clicked =>
        {
            menu.lastClicked = clicked;
            saves.Show();
            saves.SetMode(SaveLoadMenu.MODE_LOAD);
        });
        MenuStack.EndWithBack(menu, list);
    }

    /// <summary>Returns the button that leads to the gallery.</summary>
    private static Node AddExtras(MenuStack menus)
    {
        var menu = menus.Page("Extras").Add(new Extras());
        var list = MenuStack.List(menu.Node, "Title/extras", rows: 3);
        var gallery = MenuStack.Entry(list, "Gallery/title", menu.Gallery);
        MenuStack.Entry(list, "Credits/title", menu.Credits);
        MenuStack.EndWithBack(menu, list);
        return gallery.Node;
    }

    private static void Leave(System.Action leaving)
    {
        leaving();
        // The test is passed as a function so that it can be asked again while the menus are held.
        // It covers both a scene switch and a save that is loading; without a SaveManager the
        // second part is false.
        MenuManager.Required.HoldWhile(() => SwitchScene_Action.IsLeaving || SaveManager.Instance is { IsLoading: true });
    }
}
