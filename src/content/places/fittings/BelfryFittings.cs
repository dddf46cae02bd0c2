namespace Orrwn.Content;

/// <summary>The bell tower, on any day.</summary>
public static class BelfryFittings
{
    private static readonly Fittings Script = new("Belfry", number: 9) { [Site.Belfry] = Furnish };

    private static void Furnish(Level level)
    {
        level.LampsBurnAfter(day: 10);
    }
}
