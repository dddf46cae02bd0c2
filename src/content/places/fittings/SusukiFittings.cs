namespace Orrwn.Content;

/// <summary>The pampas flats, on any day.</summary>
public static class SusukiFittings
{
    private static readonly Fittings Script = new("Susuki", number: 5) { [Site.Susuki] = Furnish };

    private static void Furnish(Level level)
    {
        level.LampsBurnAfter(day: 5);
        level.HotSpring(1);
        level.Find(Items.Fox, "Charm");
    }
}
