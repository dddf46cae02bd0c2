namespace Orrwn.Content;

/// <summary>The stilt houses, on any day.</summary>
public static class NeighborhoodFittings
{
    private static readonly Fittings Script = new("Neighborhood", number: 3) { [Site.Neighborhood] = Furnish };

    private static void Furnish(Level level)
    {
        level.LampsBurnAfter(day: 2);
        level.HotSpring(0);
        level.Find(Items.Snail, "Charm");
    }
}
