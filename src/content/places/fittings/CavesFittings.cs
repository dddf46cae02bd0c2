namespace Orrwn.Content;

/// <summary>The tide caves, on any day.</summary>
public static class CavesFittings
{
    private static readonly Fittings Script = new("Caves", number: 7) { [Site.Caves] = Furnish };

    private static void Furnish(Level level)
    {
        level.HotSpring(3);
        level.Find(Items.Crab, "Charm");
    }
}
