namespace Orrwn.Content;

/// <summary>The two facing pages of one of the notebook's tabs, and the usual ways of filling them.</summary>
internal sealed class Spread(Node pages, Node restingTab, Node litTab)
{
    public const float Width = 660, Height = 690;

    public Node Left { get; } = pages.Element("Left", Width, Height).At(Anchors.Centre, -398, 10);
    public Node Right { get; } = pages.Element("Right", Width, Height).At(Anchors.Centre, 398, 10);

    /// <summary>A mark for each of the tab's two looks.</summary>
    public (Node, Node) AddTabMarks()
    {
        return (Over(restingTab), Over(litTab));

        static Node Over(Node tab) => HiddenMark(tab).Node.At(Anchors.TopRight, -16, 8);
    }

    public static Image HiddenMark(Node parent)
    {
        var mark = parent.NewMark();
        mark.Node.Active = false;
        return mark;
    }

    /// <summary>One of a grid of cells that is centred on its parent.</summary>
    public static Node Cell(Node parent, int index, int columns, int rows, Vector2 size, Vector2 pitch)
    {
        var place = new Vector2(index % columns - (columns - 1) / 2f, (rows - 1) / 2f - index / columns) * pitch;
        return parent.Element($"Cell{index}", size.X, size.Y).At(Anchors.Centre, place.X, place.Y);
    }

    /// <summary>Makes an element something to look at by selecting it. It gets a red frame meanwhile.</summary>
    public static Button Entry(Node element, System.Action look, float growth = 0.08f)
    {
        var button = element.Lively(new Button { OnSelected = [look] }, growth);
        element.Require<Highlight>()
            .Tint(element.Inset("Frame", -6, -6).Card(default), Palette.Red.WithAlpha(0), Palette.Red)
            .Tint(element.Child("Card").Card(default), Palette.Sand, Color.Hex(0xfff6e0));
        return button;
    }

    /// <summary>A title with a wavy line under it, so far below the top of a page.</summary>
    public static Label Headline(Node page, float depth, string? term = null)
    {
        page.Element("Rule", 420, 16).At(Anchors.Top, 0, -depth - 84).Picture("notebook/trimmings#rule");
        return page.Element("Title", Width, 80).At(Anchors.Top, 0, -depth).Title(term, 52);
    }

    /// <summary>Gives the right page a picture on a painted ground, with a name and a sentence under it.</summary>
    public (Node Ground, Label Name, Label Description) AddPlate(Color wash)
    {
        var ground = Right.Element("Ground", 470, 400).At(Anchors.Top, 0, -10).Picture("notebook/trimmings#wash", wash).Node;
        var description = Right.Element("Description", Width - 40, 160).At(Anchors.Bottom)
            .Text(null, 36, Palette.Plum, Anchors.Top);
        return (ground, Headline(Right, 412), description);
    }
}
