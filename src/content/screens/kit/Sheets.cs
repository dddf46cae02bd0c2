namespace Orrwn.Content;

/// <summary>The frame that most menus share: a veil over the game, a titled sheet of paper, and hints in the corner.</summary>
public static class Sheets
{
    /// <summary>A hidden, full-screen child of the menus' canvas, ready to be given a <see cref="Menu"/>.</summary>
    public static Node Screen(this Node canvas, string name, float veil = 0.55f)
    {
        var screen = canvas.Child(name).AddFader().Node;
        if (veil > 0) screen.Veil(veil);
        return screen;
    }

    public static Node Sheet(this Node screen, string title, float width, float height)
    {
        var paper = screen.Element("Sheet", width, height).SlidingIn().Paper().Node;
        paper.Element("Waves", 184, 120).At(Anchors.BottomLeft, 6, 18).Picture("ui/corner");
        paper.Element("Waves", 184, 120).CentredAt(Anchors.BottomRight, -98, 78).Picture("ui/corner")
            .Node.LocalScale = new(-1, 1, 1);
        paper.Heading(title, MathF.Min(width - 220, 680));
        paper.Element("Sprig", 170, 152).CentredAt(Anchors.TopLeft, 10, -14).With(new Dangle { Degrees = 3, Period = 4.2f })
            .Picture("ui/sprig").Shadow = true;
        return paper;
    }

    /// <summary>The hints "select" and "back", of which the second is also how the pointer leaves a menu.</summary>
    public static Node SelectAndBackHints(this Node screen, System.Action? back = null) =>
        screen.Hints(("Hints/select", null), ("Hints/back", back ?? GoBack));

    /// <summary>Does what the back button does.</summary>
    public static void GoBack() => MenuManager.Required.PressedBackInMenu();
}
