namespace Orrwn.Content;

/// <summary>The gallery: a picture for each day, which its save cards show too, then one for each boss and one for the arcade.</summary>
public static class Paintings
{
    private static readonly Painting[] Views =
    [
        new Painting("Entrance", Daylight.Dusk, "Start").With(Cast.Zaz, -2).With(Cast.Ruzaz, 1),
        new Painting("School", Daylight.Morning, "Batter").With(Cast.Ruzaz, 0).With(Cast.Deruri, 3),
        new Painting("Town", Daylight.Day, "GeneralStore").With(Cast.Ruzaz, 0),
        new Painting("Susuki", Daylight.Morning, "Hermit").With(Cast.Ruzaz, 0),
        new Painting("Entrance", Daylight.Dusk, "FerryHouse").With(Cast.Ruzaz, 0),
        new Painting("Bamboo", Daylight.Day, "Bell2").With(Cast.Ruzaz, 0),
        new Painting("School", Daylight.Night, "HallDoor").With(Cast.Ruzaz, 0),
        new Painting("Neighborhood", Daylight.Rain, "Washerwoman").With(Cast.Ruzaz, 0),
        new Painting("Caves", Daylight.Morning, "Potter").With(Cast.Ruzaz, 0),
        new Painting("Path", Daylight.Night, "Musician").With(Cast.Ruzaz, 0),
        new Painting("Town", Daylight.Spring, "Maple").With(Cast.Ruzaz, 0),
        new Painting("Susuki", Daylight.Dusk, "Arena").With(Cast.Ruzaz, 0),
        new Painting("Bamboo", Daylight.Rain, "Arena").With(Cast.Ruzaz, 0),
        new Painting("Caves", Daylight.Morning, "Arena").With(Cast.Ruzaz, 0),
        new Painting("Belfry", Daylight.Night, "BellRope").With(Cast.Ruzaz, 0),
        new Painting("Town", Daylight.Night, "Arcade").With(Cast.Ruzaz, 0),
    ];

    public static readonly Sprite[] All = [.. Views.Select(view => view.ToSprite())];

    /// <summary>Who painted each, as terms.</summary>
    public static string[] Authors =>
        [.. Views.Select((_, index) => "Gallery/authors/" + index switch { 2 or 7 => "nini", < 11 => "lio", < 15 => "ruzaz", _ => "pix" })];
}
