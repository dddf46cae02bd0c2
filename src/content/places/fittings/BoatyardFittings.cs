using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>The boatwright, who comes out to the landing once there is talk of the ferry.</summary>
public static class BoatyardFittings
{
    private static readonly Fittings Script = new("Boatyard", number: 24, FerryFittings.FirstDay) { [Site.Entrance] = Furnish };

    private static readonly Talk Tarring = Script.Talk([Boatwright, Boatwright]);

    private static void Furnish(Level level) => level.Person(Boatwright).FacingLeft().Says(Tarring);
}
