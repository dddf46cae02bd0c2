namespace Orrwn.Game;

/// <summary>Shows the one of its canvas's layouts that suits the shape of the screen, and scales the canvas for it.</summary>
public sealed class OrientationSwitcher : ScreenFollower
{
    /// <summary>A screen whose long side is less than so many times its short side is a tablet.</summary>
    private const float TABLETRATIOCUTOFF = 1.5f;

    /// <summary>The layouts. Those not set are looked for by name; the two for tablets may be lacking.</summary>
    public Node? landscape, portrait, landscapeTablet, portraitTablet;

    /// <summary>The reference sizes.</summary>
    public Vector2 landscapeRR = new(1920, 1080), portraitRR = new(1080, 1980);

    protected override void OnCreate()
    {
        FindLayouts();
        if (landscape is not null && portrait is not null)
        {
            AdaptNow();
            return;
        }

        Log.Error("Landscape or Portrait view missing in OrientationSwitcher", this);
        Node.Active = false;
    }

    protected override void Adapt(int width, int height)
    {
        if (landscape is null || portrait is null) return;
        FindLayouts();
        var isPortrait = height > width;
        var canvasScalar = Node.Require<Canvas>();
        (canvasScalar.ReferenceSize, canvasScalar.Match) = isPortrait ? (portraitRR, 0.8f) : (landscapeRR, 0.2f);

        var isTablet = Math.Max(width, height) < TABLETRATIOCUTOFF * Math.Min(width, height);
        var (usual, forTablet) = isPortrait ? (portrait, portraitTablet) : (landscape, landscapeTablet);
        var chosen = isTablet ? forTablet ?? usual : usual;
        foreach (var layout in (Node?[])[landscape, portrait, landscapeTablet, portraitTablet]) layout?.Active = layout == chosen;
    }

    private void FindLayouts()
    {
        landscape ??= Node.Find("Landscape");
        portrait ??= Node.Find("Portrait");
        landscapeTablet ??= Node.Find("LandscapeTablet");
        portraitTablet ??= Node.Find("PortraitTablet");
    }
}
