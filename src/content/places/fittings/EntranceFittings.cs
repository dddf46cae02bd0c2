/*
 * Furnishes the ferry landing with its lamps, a fisher who talks and a tollkeeper who sells at the
 * marker "BridgeShop" on condition of the day.
 */
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>The ferry landing, on any day.</summary>
public static class EntranceFittings
{
    private static readonly Fittings Script = new("Entrance", number: 0) { [Site.Entrance] = Furnish };

    private static readonly Talk Fishing = Script.Talk([Fisher, Fisher]);

    private static void Furnish(Level level)
    {
        level.LampsBurnAfter(day: 1);
        level.Person(Fisher).FacingLeft().Says(Fishing);
        // The condition fails on day 2 and holds from day 3.
        level.Person(Tollkeeper, "BridgeShop").Sells(Shops.Bridge, () => level.Day.Number >= 3);
    }
}
