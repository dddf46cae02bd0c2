/*
 * Furnishes the stilt houses with lamps, a spring, a charm, three neighbours and a net loft to
 * look into. The tea room and two enemies are added only before the rain.
 */
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>The stilt houses, on any day.</summary>
public static class NeighborhoodFittings
{
    private static readonly Fittings Script = new("Neighborhood", number: 3) { [Site.Neighborhood] = Furnish };

    private static readonly Talk Wringing = Script.Talk([Washerwoman]), Planks = Script.Talk([Carpenter]);
    private static readonly Talk Towels = Script.Talk([Bathkeeper]);
    private static readonly Talk Nets = Script.Talk([Beats.Narrator]), Tea = Script.Talk([Beats.Narrator, Beats.Narrator]);

    private static void Furnish(Level level)
    {
        level.LampsBurnAfter(day: 2);
        level.HotSpring(0);
        level.Find(Items.Snail, "Charm");
        level.Person(Washerwoman).FacingLeft().Says(Wringing);
        level.Person(Carpenter).FacingLeft().Says(Planks);
        level.Person(Bathkeeper).FacingLeft().Says(Towels);
        level.Spot("NetLoftSpot").Says(Nets);
        // Everything below this line is left out once the rain has come, so whatever should be
        // there on any day belongs above it.
        if (!level.IsBeforeTheRain) return;

        level.Spot("TeaRoomSpot").Says(Tea);
        level.Place.AddEnemies("Chaser2", "Flier1");
    }
}
