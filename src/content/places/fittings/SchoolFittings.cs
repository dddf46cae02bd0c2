namespace Orrwn.Content;

/// <summary>The school and its yard, on any day.</summary>
public static class SchoolFittings
{
    private static readonly Fittings Script = new("School", number: 4) { [Site.School] = Furnish };

    private static void Furnish(Level level)
    {
        level.LampsBurnAfter(day: 7);
        level.Find(Items.Owl, "Charm");
    }
}
