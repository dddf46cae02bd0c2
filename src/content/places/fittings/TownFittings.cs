/*
 * Ties the Town site to Furnish, which stocks the level it is handed with lamps, people, their
 * talks and a charm, adding a notice only before the rain.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>The market street, on any day.</summary>
public static class TownFittings
{
    private static readonly Fittings Script = new("Town", number: 1) { [Site.Town] = Furnish };

    /// <summary>
    /// Static fields fill in textual order, so Script has to stay above the talks made from it.
    /// </summary>
    private static readonly Talk Worrying = Script.Talk([Mayor]), Playing = Script.Talk([Child]);
    private static readonly Talk Notices = Script.Talk([Narrator, Narrator]);

    private static void Furnish(Level level)
    {
        level.LampsBurnAfter(day: 3);
        level.Person(Mayor).Says(Worrying);
        level.Person(Child).FacingLeft().Says(Playing);
        level.Person(Grocer, "GeneralStore");
        if (level.IsBeforeTheRain) level.Spot("Notice").Says(Notices);
        level.Find(Items.Frog, "Charm");
    }
}
