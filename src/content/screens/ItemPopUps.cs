namespace Orrwn.Content;

/// <summary>The two screens that hold up a new item while the game stands still.</summary>
public static class ItemPopUps
{
    /// <summary>Real seconds in which a press that was meant for the line before does not dismiss the pop-up.</summary>
    private const float Grace = 0.4f;

    /// <summary>Game seconds between two pop-ups.</summary>
    private const float Breath = 0.25f;

    /// <summary>
    /// Gives the player an item, shows it, and goes on when they have seen it. A conversation or cutscene waits.
    /// </summary>
    public static void PopUp(this NormalItem item, System.Action? then = null)
    {
        var menus = MenuManager.Required;
        if (menus.Top is not null)
        {
            menus.CallLater(() => item.PopUp(then), Breath);
            return;
        }

        if (item.amount == 0) item.Give(withBanner: false);
        var show = new GetItem_Action { itemToGet = item, keyItem = Items.Keys.Contains(item) };
        if (then is null) show.Execute();
        else show.ExecuteWithCallback(menus.Node.Child("After " + item).Add(new GameEventTrigger { ToTrigger = [[then]] }));
    }

    internal static void AddTo(MenuStack menus)
    {
        var (page, picture, sequence) = Page(menus, "GetItem", Palette.Aqua, Sounds.ItemJingle);
        Finish(page.Add(new GetItem { itemImage = picture, scriptedSequence = sequence }), "PopUp/item", Palette.Teal);

        (page, picture, sequence) = Page(menus, "GetKeyItem", Palette.Lamp, Sounds.KeyItemJingle);
        Finish(page.Add(new GetKeyItem { itemImage = picture, scriptedSequence = sequence }), "PopUp/keyItem", Palette.Red);
    }

    private static (Node, Image, ScriptedSequence) Page(MenuStack menus, string name, Color light, Sound jingle)
    {
        var page = menus.Page(name);
        var stand = page.Element("Stand").At(Anchors.Centre, 0, 170);
        Turning(stand.Element("Rays", 900, 900), 14).Picture("ui/rays", light);
        Turning(stand.Element("Inner rays", 660, 660), -9).Picture("ui/rays", light);
        stand.Element("Rim", 420, 420).Picture("ui/disc", light);
        stand.Element("Disc", 392, 392).Picture("ui/disc", Palette.Cream);
        Turning(stand.Element("Sparks", 720, 720), -20).Picture("ui/sparks");

        var holder = stand.Element("Holder");
        var picture = holder.Element("Item", 290, 290).With(new Dangle { Degrees = 4, Travel = new(0, 6), Period = 2.4f })
            .Add(new Image { KeepsAspect = true, Shadow = true });
        var pop = Clip.Once(0.5f).Scale((0, 0), (0.22f, 1.3f), (0.36f, 0.92f), (0.5f, 1));
        var spring = holder.Add(new Animator { Graph = new(pop.As("Pop")), RealTime = true });
        SceneEvent opening = [jingle.Play, () => spring.Play("Pop", from: 0), () => Freeze(true)];
        return (page, picture, page.Add(new ScriptedSequence { events = [new(0, opening)] }));
    }

    private static void Finish<T>(T popUp, string heading, Color ribbon) where T : ItemPopUp<T>
    {
        var paper = popUp.Node.Element("Label", 1000, 260).At(Anchors.Centre, 0, -220).SlidingIn().Paper().Node;
        paper.Element("Ribbon", 420, 72).CentredAt(Anchors.Top).Plate(ribbon).Node.Inset("Text", 30, 6).At(Anchors.Centre, 0, 3)
            .Caption(heading, 36, Palette.Cream);
        popUp.itemName = paper.Element("Name", 900, 84).At(Anchors.Top, 0, -44).Title(null, 62);
        popUp.itemDescription = paper.Element("Description", 900, 100).At(Anchors.Bottom, 0, 32).Text(null, 38, Palette.Plum);
        popUp.defaultSelection = popUp.Node.Element("Continue", 520, 80).At(Anchors.Centre, 0, -420)
            .TextButton("PopUp/continue").Node;

        // With the menus' own map on, a direction still held from running into the item would count as an answer.
        (popUp.menuCategoryId, popUp.acceptActionId) = ((int)MapCategories.Default, InputActions.PauseMenu);
        var ready =
            new GameEventTrigger { useUnscaledDeltaTime = true, GameEventsDelay = Grace, ToTrigger = [[popUp.AfterFade]] };
        popUp.target.onFadeInFinish.Add(popUp.Node.Add(ready).Execute);
        popUp.onPressButtonToContinue =
            [Sounds.MenuConfirm.Play, () => Freeze(false), () => Input.Player.SetAllMapsEnabled(true)];
    }

    private static void Freeze(bool frozen) => (Time.Scale, MenuManager.Required.DisableBack) = (frozen ? 0 : 1, frozen);

    private static Node Turning(Node element, float degreesPerSecond)
    {
        var seconds = 360 / MathF.Abs(degreesPerSecond);
        var turn = Clip.Loop(seconds).Steady()
            .Drive((node, angle) => node.LocalAngle = angle, (0, 0), (seconds, degreesPerSecond * seconds));
        return element.With(new Animator { Graph = new(turn.As("Turn")), RealTime = true });
    }
}
