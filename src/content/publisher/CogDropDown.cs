using TBVornaxDemo;

namespace Orrwn.Content;

/// <summary>The cog in the corner of the splash, and the list that drops from it. The splash waits while that is open.</summary>
public static class CogDropDown
{
    public static void AddTo(Node scene, PublisherSite site)
    {
        var canvas = scene.AddCanvas("Cog", CanvasOrder.Menus);
        var menu = canvas.Add(new CogMenu { site = site });
        menu.options = AddOptions(canvas, menu);

        var cog = canvas.Element("CogButton", 196, 88).At(Anchors.TopRight, -48, -40).Plate(Palette.Ink).Node;
        cog.Element("Key", 76, 52).At(Anchors.Left, 26, 3).ButtonPicture(InputActions.NotebookMenu);
        cog.Element("Wheel", 58, 58).CentredAt(Anchors.Right, -58, 3).Picture("splash/cog");
        var button = cog.ForPointer(menu.ToggleMenu, Sounds.MenuOpen);
        var keys = new InputEvent { keyCombination = [Key.Tab], joystickInputCombination = [Key.PadSelect] };
        keys.response.Add(button.Click);
        cog.Add(new InputTrigger { inputsEvents = [keys] });
    }

    private static Node AddOptions(Node canvas, CogMenu menu)
    {
        var options = canvas.Attach(new Node("Options") { Active = false });
        var fader = options.AddFader();
        options.Veil(0.35f).Node.ForPointer(menu.ToggleMenu, Sounds.MenuBack);

        var paper = options.Element("Paper", 680, 404).At(Anchors.TopRight, -36, -136).SlidingIn(y: 48).Paper();
        paper.BlocksPointer = true;
        var list = paper.Node.Column("List", MenuStack.Spacing).At(Anchors.Top, 0, -48);
        var terms = MenuStack.Entry(list, "Publisher/terms", _ => menu.OpenTerms());
        MenuStack.Entry(list, "Publisher/privacy", _ => menu.OpenPrivacyPolicy());
        MenuStack.Entry(list, "Publisher/rate", _ => menu.RateMe()).OnClick.Add(menu.ToggleMenu);

        options.Add(new Modal { Fader = fader, FirstSelected = terms, OnBack = [Sounds.MenuBack.Play, menu.ToggleMenu] });
        options.Row("Hints", 16).At(Anchors.BottomRight, -160, 56).Hint("Hints/back").Node.Parent!.ForPointer(menu.ToggleMenu);
        return options;
    }
}
