using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>The two whom Ruzaz meets on her night at the school, and who are there from then on.</summary>
public static class NightSchoolFittings
{
    private static readonly Fittings Script = new("NightSchool", number: 28, fromDay: 7) { [Site.School] = Furnish };

    private static readonly Talk Mopping = Script.Talk([Janitor, Janitor]), Haunting = Script.Talk([Ghost]);

    private static void Furnish(Level level)
    {
        level.Person(Janitor).FacingLeft().Says(Mopping);
        level.Person(Ghost).FacingLeft().Says(Haunting);
    }
}
