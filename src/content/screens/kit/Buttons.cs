namespace Orrwn.Content;

/// <summary>
/// Makes an element something to press. Everything here moves and sounds when it is reached and when it is used.
/// </summary>
public static class Buttons
{
    /// <summary>Adds a control with the motion and sound of all controls. Tint its parts through the node's highlight.</summary>
    public static T Lively<T>(this Node element, T control, float growth = 0.04f) where T : Control
    {
        element.Add(control).OnReached.Add(Sounds.MenuMove.Play);
        element.Add(new Highlight { IsLit = () => control.IsSelected, Growth = growth });
        return control;
    }

    /// <summary>A button with no look of its own yet.</summary>
    public static Button Pressable(this Node element, System.Action? click = null, Sound? sound = null, float growth = 0.04f)
    {
        var button = element.Lively(new Button(), growth);
        button.OnClick = [element.Require<Highlight>().Press, (sound ?? Sounds.MenuConfirm).Play];
        if (click is not null) button.OnClick.Add(click);
        return button;
    }

    /// <summary>The usual button: a caption on a plate, which turns red and gets a lantern when it is selected.</summary>
    /// <param name="onScenery">Dark at rest, instead of the shade that suits paper.</param>
    public static Button TextButton(
        this Node element, string? term, System.Action? click = null, Sound? sound = null, bool onScenery = false)
    {
        var button = element.Pressable(click, sound);
        var size = element.Require<Box>().Size.Y * 0.45f;
        element.LitPlate(onScenery).Tint(
            element.Inset("Text", size * 1.1f, 6).At(Anchors.Centre, 0, 3).Caption(term, size),
            onScenery ? Palette.Cream : Palette.Ink,
            Palette.Cream);
        return button;
    }

    /// <summary>Gives a lively element the plate and the lantern of a button.</summary>
    public static Highlight LitPlate(this Node element, bool onScenery = false)
    {
        var resting = onScenery ? Palette.Ink : Palette.Sand;
        var height = element.Require<Box>().Size.Y;
        var lantern = element.Element("Lantern", height * 1.15f, height * 1.15f).CentredAt(Anchors.Left, 2, 4);
        lantern.With(new Dangle { Degrees = 7, Period = 1.6f }).Picture("ui/lantern");
        return element.Require<Highlight>().Tint(element.Plate(resting), resting, Palette.Red).Mark(lantern);
    }

    /// <summary>
    /// A tab that is lit while its page is open. It is for the pointer: keys and pads turn pages by their own buttons.
    /// </summary>
    public static Button Tab(this Node element, string term, Func<bool> isOpen, System.Action open)
    {
        var tab = element.ForPointer(open, Sounds.PageRight);
        element.Add(new Highlight { IsLit = isOpen, Growth = 0.06f })
            .Tint(element.Plate(Palette.Plum), Palette.Plum, Palette.Teal)
            .Tint(element.Inset("Text", 24, 6).At(Anchors.Centre, 0, 3).Caption(term, 32), Palette.Sand, Palette.Cream);
        return tab;
    }

    /// <summary>A button that the pointer presses without taking the selection from where it is.</summary>
    public static Button ForPointer(this Node element, System.Action click, Sound? sound = null)
    {
        var button = element.Add(new Button { Reachable = false, SelectsOnHover = false });
        if (sound is not null) button.OnClick.Add(sound.Play);
        button.OnClick.Add(click);
        return button;
    }

    /// <summary>An arrow for the pointer, beside something that keys and pads step through.</summary>
    public static Image Arrow(this Node element, Heading heading, System.Action click, Color color)
    {
        var glow = element.Add(new Highlight { IsLit = () => false });
        element.ForPointer(click).OnClick.Add(glow.Press);
        var size = element.Require<Box>().Size * 0.5f;
        var tip = element.Element("Tip", size.X, size.Y);
        tip.LocalAngle = heading switch { Heading.Right => 0, Heading.Up => 90, Heading.Left => 180, _ => 270 };
        return tip.Picture("ui/arrow", color);
    }

    /// <summary>
    /// A row of hints in the bottom right corner of the screen. Those with an action can be clicked and tapped too.
    /// </summary>
    public static Node Hints(this Node screen, params (string Term, System.Action? Click)[] hints)
    {
        var row = screen.Row("Hints", 16).At(Anchors.BottomRight, -48, 56);
        foreach (var (term, click) in hints)
        {
            var plate = row.Hint(term).Node.Parent!;
            if (click is not null) plate.ForPointer(click);
        }

        return row;
    }
}
