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
        paper.Heading(title, MathF.Min(width - 100, 680));
        return paper;
    }

    /// <summary>The hints "select" and "back", of which the second is also how the pointer leaves a menu.</summary>
    public static Node SelectAndBackHints(this Node screen, System.Action? back = null) =>
        screen.Hints(("Hints/select", null), ("Hints/back", back ?? GoBack));

    /// <summary>Does what the back button does.</summary>
    public static void GoBack() => MenuManager.Required.PressedBackInMenu();
}
