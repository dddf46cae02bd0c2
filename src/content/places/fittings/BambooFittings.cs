namespace Orrwn.Content;

/// <summary>The bamboo grove, on any day.</summary>
public static class BambooFittings
{
    private static readonly Fittings Script = new("Bamboo", number: 6) { [Site.Bamboo] = Furnish };

    private static void Furnish(Level level)
    {
        level.LampsBurnAfter(day: 6);
        level.HotSpring(2);
        level.Find(Items.Tanuki, "Charm");
    }
}
