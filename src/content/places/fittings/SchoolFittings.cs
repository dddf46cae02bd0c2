/*
 * Furnishes the school and its yard with lamps, a charm and three people, each with one talk.
 */
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>The school and its yard, on any day.</summary>
public static class SchoolFittings
{
    private static readonly Fittings Script = new("School", number: 4) { [Site.School] = Furnish };

    private static readonly Talk Coaching = Script.Talk([Deruri]), Catching = Script.Talk([Catcher]);
    private static readonly Talk Listening = Script.Talk([Teacher]);

    private static void Furnish(Level level)
    {
        level.LampsBurnAfter(day: 7);
        level.Find(Items.Owl, "Charm");
        // Deruri stands at the marker "Pitcher", so renaming that marker on the map means changing
        // it here too.
        level.Person(Deruri, "Pitcher").FacingLeft().Says(Coaching);
        level.Person(Catcher).Says(Catching);
        level.Person(Teacher).FacingLeft().Says(Listening);
    }
}
