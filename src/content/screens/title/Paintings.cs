/*
 * Describes each gallery picture as a Painting and turns them into sprites when the class is
 * initialised. Views, All and Authors run in parallel, and a picture is known in them only by its
 * position. GalleryScreen uses that position for the name's term and the unlock check too, so the
 * order of Views matters: when one is added, moved or removed, AuthorOf and the name terms have to
 * follow.
 */
namespace Orrwn.Content;

/// <summary>
/// The gallery: a picture for each day, which its save cards show too, then one for each boss and one for the arcade.
/// </summary>
public static class Paintings
{
    /// <summary>
    /// Offsets count from the marker in units of the actors' plane, while Right and Up move the
    /// centre of the view. At 16 to 9, a Height of 11 shows about 19.6 units across, or 9.8 to
    /// either side: in the second view the pitcher stands at 8 and the centre at 2.5, so he is 5.5
    /// from the middle and inside the frame. A larger Height takes in more and makes everyone
    /// smaller. Who is drawn over whom is decided by sorting layer and order before the order of
    /// the With calls.
    /// </summary>
    private static readonly Painting[] Views =
    [
        new Painting("Entrance", Daylight.Dusk, "Start", Right: 1).With(Cast.Zaz, -1.5f).With(Cast.Ruzaz, 1.5f, doing: "Wave"),
        new Painting("School", Daylight.Morning, "Batter", Right: 2.5f).With(Cast.Catcher, -2.6f)
            .With(Cast.Ruzaz, 0, doing: "BattingStance").With(Cast.Deruri, 8, left: true, doing: "Pitch").With(Cast.Zaz, -5.4f),
        new Painting("Town", Daylight.Day, "GeneralStore").With(Cast.Grocer, 0, doing: "Wave").With(Cast.Ruzaz, 2.6f, left: true)
            .With(Cast.Rovaduva, 4.4f, 2.2f, left: true).With(Cast.Child, -5.5f, doing: "Cheer")
            .With(Cast.Postman, 7.5f, doing: "Walk"),
        new Painting("Susuki", Daylight.Morning, "Hermit", Right: 1.5f, Up: 4, Height: 12).With(Cast.Hermit, 0, left: true)
            .With(Cast.Ruzaz, -3.8f, doing: "PrayIn").With(Cast.Rovaduva, -5.6f, 1.8f),
        new Painting("Entrance", Daylight.Dusk, "FerryHouse", Right: -1).With(Cast.Zaz, 0, left: true, doing: "Ruffle")
            .With(Cast.Ruzaz, -3, doing: "Nod").With(Cast.Rovaduva, -4.8f, 2).With(Cast.Boatwright, 3.4f, left: true),
        new Painting("Bamboo", Daylight.Day, "BellGame", Up: 4.6f, Height: 13).With(Cast.Novice, 5, left: true, doing: "Cheer")
            .With(Cast.Ruzaz, -4.6f, 1.4f, doing: "Jump")
            .With("props/grove-bells#bell1", -7.5f, 5.5f).With("props/grove-bells#bell2", -2.5f, 5.5f)
            .With("props/grove-bells#bell3", 2.5f, 5.5f).With("props/grove-bells#bell4", 7.5f, 5.5f),
        new Painting("School", Daylight.Night, "HallDoor").With(Cast.Ruzaz, -2.5f, doing: "Startle")
            .With(Cast.Ghost, 1.5f, 0.6f, left: true).With(Cast.Rovaduva, -4.6f, 1.6f).With(Cast.Janitor, 7, lantern: true),
        new Painting("Neighborhood", Daylight.Rain, "Washerwoman").With(Cast.Washerwoman, 1.6f, left: true, doing: "Startle")
            .With(Cast.Ruzaz, -2.5f, doing: "Rain").With(Cast.Rovaduva, -2, 4),
        new Painting("Caves", Daylight.Morning, "Potter", Right: -2).With(Cast.Potter, 0, left: true, doing: "Wave")
            .With(Cast.Ruzaz, -4, doing: "Walk").With(Cast.Rovaduva, -5.8f, 2),
        new Painting("Path", Daylight.Night, "Musician").With(Cast.Ruzaz, 4.5f, doing: "Walk").With(Cast.Rovaduva, 6.4f, 2.4f)
            .With(Cast.Musician, 1.8f, doing: "Walk").With(Cast.Lamplighter, -0.8f, doing: "Walk", lantern: true)
            .With(Cast.Mayor, -3.4f, doing: "Walk", lantern: true).With(Cast.Child, -5.8f, doing: "Walk", lantern: true)
            .With(Cast.Grocer, -8, doing: "Walk", lantern: true),
        new Painting("Town", Daylight.Spring, "Maple", Right: -2, Up: 4.6f, Height: 13).With(Cast.Lamplighter, -1, left: true)
            .With(Cast.Ruzaz, -3.6f, doing: "Wave").With(Cast.Zaz, -6.4f).With(Cast.Rovaduva, -5, 3.4f)
            .With(Cast.Deruri, -9, doing: "Cheer").With(Cast.Baker, 5.5f, left: true, doing: "Wave"),
        new Painting("Susuki", Daylight.Dusk, "Arena", Up: 4, Height: 12).With(Bosses.Mudback, -3.5f, "Rage", turned: true)
            .With(Cast.Ruzaz, 4.5f, left: true, doing: "BattingStance").With(Cast.Rovaduva, 6.8f, 2.6f, left: true),
        new Painting("Bamboo", Daylight.Rain, "Arena", Up: 6.6f, Height: 16.5f).With(Bosses.ReedWarden, 3.5f, "Rage")
            .With(Cast.Ruzaz, -2.6f, 3.6f, doing: "Jump").With(Cast.Rovaduva, -5.2f, 5.4f),
        new Painting("Caves", Daylight.Morning, "Arena", Up: 5.6f, Height: 14.5f).With(Bosses.KilnCrab, 4, "Rage")
            .With(Cast.Ruzaz, -5, doing: "Rain").With(Cast.Rovaduva, -4.2f, 4.4f),
        new Painting("Belfry", Daylight.Night, "BellRope", Up: 6.6f, Height: 17).With("props/tide-bell#bell", -0.8f, 12)
            .With(Bosses.SiltKing, 5.6f, "Rage").With(Cast.Ruzaz, -2.4f, 3.4f, doing: "Attack").With(Cast.Rovaduva, -5.6f, 4.6f),
        new Painting("Town", Daylight.Night, "Arcade", Up: 2.8f, Height: 8).With(Cast.Ruzaz, -1.6f)
            .With(Cast.Champion, 2, left: true, doing: "Cheer").With(Cast.Rovaduva, -3.4f, 2),
    ];

    /// <summary>
    /// Has to stay below Views: static fields are set in the order they are written, so above it
    /// this would find Views still null and throw.
    /// </summary>
    public static readonly Sprite[] All = [.. Views.Select(view => view.ToSprite())];

    /// <summary>Who painted each, as terms.</summary>
    public static string[] Authors => [.. Views.Select((_, index) => "Gallery/authors/" + AuthorOf(index))];

    /// <summary>
    /// The arms are tried from the top, so 2 and 7 are taken before the range below 11 can claim
    /// them: 0 gives "lio", 7 "nini", 11 to 14 "ruzaz" and 15 "pix". A picture put in anywhere but
    /// the end shifts these bounds.
    /// </summary>
    private static string AuthorOf(int index) => index switch { 2 or 7 => "nini", < 11 => "lio", < 15 => "ruzaz", _ => "pix" };
}
