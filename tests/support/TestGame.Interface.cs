namespace Orrwn.Tests;

public sealed partial class TestGame
{
    /// <summary>Long enough for one menu to fade out and the next to fade in.</summary>
    private const float MenuChange = 0.6f;

    private const int MostMoves = 40;

    public Node? Selected => Selection.Current.Selected;

    /// <summary>The labels that can be seen and say something.</summary>
    public List<Label> VisibleLabels => Stage.FindAll<Label>()
        .FindAll(label => label is { IsRunning: true, CharacterCount: > 0 } && Group.Opacity(label.Node) > 0.5f);

    /// <summary>The pixel in the middle of an element, counted from the top left as the mouse counts.</summary>
    public static Vector2 PixelOf(Node element)
    {
        var centre = Placement.Of(element).OnScreen.Centre;
        return centre with { Y = Display.Height - centre.Y };
    }

    public bool Shows(string text) => VisibleLabels.Exists(label => label.Text.Contains(text, StringComparison.Ordinal));

    public bool ShowsTerm(string term) => Shows(Localisation.Translate(term));

    /// <summary>The one usable control of this name. The menus' buttons are named after their terms.</summary>
    public Node Control(string name) =>
        Assert.Single(Stage.FindAll<Control>(), each => each.IsUsable && each.Node.Name == name).Node;

    /// <summary>A control of this name that can be clicked on now, if there is one.</summary>
    public Node? UsableControl(string name) => Stage.FindAll<Control>()
        .Find(each => each.IsUsable && each.Node.Name == name && Group.Opacity(each.Node) > 0.9f)?.Node;

    /// <summary>Brings the selection to an element by the arrow keys.</summary>
    public TestGame MoveTo(Node element)
    {
        for (var moves = 0; Selected != element; moves++)
        {
            if (Selected is null || moves > MostMoves) Fail($"The keys do not lead from {Selected} to {element}.");
            var (here, there) = (Placement.Of(Selected!).OnScreen, Placement.Of(element).OnScreen);
            var isLevel = here.Min.Y < there.Centre.Y && there.Centre.Y < here.Max.Y;
            var way = there.Centre - here.Centre;
            Press(isLevel ? way.X > 0 ? Key.Right : Key.Left : way.Y > 0 ? Key.Up : Key.Down);
        }

        return this;
    }

    /// <summary>Works controls one after the other by the keyboard, letting the menus settle after each.</summary>
    public TestGame Choose(params ReadOnlySpan<string> controls)
    {
        foreach (var name in controls) MoveTo(Control(name)).Press(Key.Enter).Wait(MenuChange);
        return this;
    }

    /// <summary>Works controls one after the other by the mouse, letting the menus settle after each.</summary>
    public TestGame ClickOn(params ReadOnlySpan<string> controls)
    {
        foreach (var name in controls) ClickOn(Control(name));
        return this;
    }

    public TestGame ClickOn(Node element) => Click(PixelOf(element)).Wait(MenuChange);

    /// <summary>
    /// Fails if anything that one layer of the interface draws lies over the text, button pictures or controls of another
    /// layer beneath it or beside it. A curtain over the whole screen is the one thing that may.
    /// </summary>
    public TestGame AssertLayersApart()
    {
        var drawn = Visible(Stage.FindAll<Graphic>().Select(graphic => graphic.Node))
            .FindAll(cover => !(cover.Area.Grown(8).Contains(Display.Area.Min) && cover.Area.Grown(8).Contains(Display.Area.Max)));
        foreach (var mark in Visible(Marks()))
        {
            foreach (var cover in drawn)
            {
                if (cover.Layer == mark.Layer || cover.Layer.Order < mark.Layer.Order || !cover.Area.Overlaps(mark.Area)) continue;
                Fail($"{cover.Node} of {cover.Layer.Node.Name} lies over {mark.Node} of {mark.Layer.Node.Name}");
            }
        }

        return this;
    }

    /// <summary>Fails if any visible text is cut, lacks a glyph, shows a tag or leaves the screen that it is fixed to.</summary>
    public TestGame AssertLegible()
    {
        var labels = VisibleLabels.ConvertAll(label => (Label: label, Area: Placement.Of(label.Node).OnScreen));
        foreach (var (label, area) in labels)
        {
            var what = $"{label} \"{label.Text}\" in {Localisation.Language} at {Display.Size}";
            Assert.True(label.Fits, $"Does not fit: {what}");
            Assert.True(label.MissingGlyphs == "", $"No glyph for {label.MissingGlyphs}: {what}");
            Assert.False(label.Lines.Any(line => line.Contains('<')), $"Shows a tag: {what}");
            if (label.Node.GetAbove<Canvas>() is { InWorld: true }) continue;
            Assert.True(Display.Area.Contains(area.Min) && Display.Area.Contains(area.Max), $"Off the screen: {what}");
        }

        return this;
    }

    private IEnumerable<Node> Marks() =>
    [
        .. VisibleLabels.Select(label => label.Node),
        .. Stage.FindAll<SetInputPromptImage>().Select(prompt => prompt.Node),
        .. Stage.FindAll<Control>().FindAll(control => control.IsUsable).Select(control => control.Node),
    ];

    private static List<(Node Node, Canvas Layer, Rect Area)> Visible(IEnumerable<Node> nodes) =>
    [
        .. nodes.Distinct().Where(node => node.IsActive && Group.Opacity(node) > 0.5f)
            .Select(node => (Node: node, Layer: node.GetAbove<Canvas>()!, Area: Placement.Of(node).OnScreen.Grown(-4)))
            .Where(each => each.Layer is not null && each.Area.Size.X > 0 && each.Area.Size.Y > 0),
    ];
}
