namespace Orrwn.Content;

/// <summary>The cliff path, on any day.</summary>
public static class PathFittings
{
    private static readonly Fittings Script = new("Path", number: 8) { [Site.Path] = Furnish };

    private static void Furnish(Level level)
    {
        level.LampsBurnAfter(day: 10);
        level.Find(Items.Heron, "Charm");
    }
}
