namespace Orrwn.Content;

/// <summary>
/// The canvas and the manager that a scene's menus hang on, and the ways of adding the usual kinds of page to it.
/// </summary>
public sealed class MenuStack
{
    public const float ButtonHeight = 92, Spacing = 14;

    private const float ButtonWidth = 560;

    private static readonly SetMouse_Action ShowPointer = new() { visible = true }, HidePointer = new() { visible = false };
    private static readonly MouseMove_Decision MouseMoved = new() { threshold = 2, response = [ShowPointer.Execute] };
    private static readonly JoystickMove_Decision StickMoved = new() { threshold = 0.5f, response = [HidePointer.Execute] };

    private readonly Node pages;
    private readonly Notice notice;

    public MenuStack(Node scene, bool isTitle = false)
    {
        Canvas = scene.AddCanvas("Menus", CanvasOrder.Menus);
        Manager = Canvas.Add(new MenuManager
        {
            isMainMenu = isTitle,
            keepLastSelectedOnClick = Canvas.Add(new KeepLastSelectedOnClick()),
            setMouseNotVisible = HidePointer,
            mouseMoveDecision = MouseMoved,
            joystickMoveDecision = StickMoved,
            onBackPressed = [Sounds.MenuBack.Play],
        });
        Canvas.Add(new OnFirstFrameTrigger { ToTrigger = [[HidePointer.Execute]] });

        // The pages share one veil, so that the game does not flash through between two of them.
        var veil = Canvas.Child("Veil");
        pages = Canvas.Child("Pages");
        veil.Add(new Highlight { IsLit = () => Manager.Top?.Node.Parent == pages, Growth = 0 })
            .Tint(veil.Add(new Image()), Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.52f));
        notice = AddNotice(scene);
    }

    public Node Canvas { get; }
    public MenuManager Manager { get; }

    public Node Page(string name) => pages.Screen(name, veil: 0);

    /// <summary>Says that something went well.</summary>
    public void Tell(string term) => notice.Show(term);

    /// <summary>Says that something could not be done.</summary>
    public void Refuse(string term)
    {
        Sounds.Refusal.Play();
        notice.Show(term);
    }

    /// <summary>Adds a button to a column or a row. Its handler is told which button it was.</summary>
    public static Button Entry(Node list, string term, Action<Node> click, Sound? sound = null, float width = ButtonWidth)
    {
        var element = list.Element(term, width, ButtonHeight);
        return element.TextButton(term, () => click(element), sound);
    }

    /// <summary>Gives a page a sheet with room for so many rows, and returns the column that takes them.</summary>
    public static Node List(Node page, string title, int rows, float width = 760) =>
        page.Sheet(title, width, rows * (ButtonHeight + Spacing) + 140).Column("List", Spacing).At(Anchors.Top, 0, -100);

    /// <summary>Ends a list with a button that leaves the menu, and has the menu open with its first row selected.</summary>
    public static void EndWithBack(Menu menu, Node list)
    {
        Entry(list, "Menu/back", _ => menu.OnBackPressed(), Sounds.MenuBack);
        menu.defaultSelection = list.Children[0];
        menu.Node.SelectAndBackHints();
    }

    /// <summary>Makes a menu a question with two answers, of which no is the one selected.</summary>
    public static void Ask(Menu menu, string title, string question, System.Action yes, System.Action no)
    {
        var sheet = menu.Node.Sheet(title, 980, 440);
        sheet.Element("Question", 860, 170).At(Anchors.Top, 0, -86).Text(question, 44);
        var answers = sheet.Row("Answers", 40).At(Anchors.Bottom, 0, 106);
        Entry(answers, "Main_Menu_Start/6", _ => yes(), width: 340);
        menu.defaultSelection = Entry(answers, "Main_Menu_Start/7", _ => no(), Sounds.MenuBack, width: 340).Node;
        menu.Node.SelectAndBackHints();
    }

    private static Notice AddNotice(Node scene)
    {
        // A word about a save is over by the time somebody speaks at the foot of the screen, or the notebook opens on the
        // corner where the notice lies.
        var fader = scene.AddCanvas("Notices", CanvasOrder.Menus + 1)
            .GivesWay(() => (DialogsHandler.inDialog && !Layouts.MenuIsOpen) || MenuManager.inNotebookMenu)
            .Child("Notice").AddFader();
        var paper = fader.Node.Element("Paper").At(Anchors.BottomLeft, 48, 12).SlidingIn().Paper(Palette.Lamp).Node;
        var message = paper.Inset("Message", 40, 20).At(Anchors.Centre, 0, 6).Text(null, 34);
        paper.Add(new Hug { Label = message, Padding = new(84, 40), MaxWidth = 1080 });
        return fader.Node.Add(new Notice { Fader = fader, Message = message });
    }
}
