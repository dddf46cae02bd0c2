/*
 * Sends the player along set points in the town's maps and checks that he ends at a named marker.
 * Each row of Routes gives a map, a start marker, the points on the way and a goal marker. The one
 * test builds that place by day, puts the player at the start and hands the points to the pilot,
 * with the goal's own position added as the last.
 */
namespace Orrwn.Tests;

/// <summary>The town's places are played before there is a dash or a double jump, so plain jumps must do.</summary>
public class TownRouteTests
{
    private static readonly Vector2[] OverTheBrokenWalk = [new(66, 10), new(74, 10), new(85, 11.4f), new(99, 10), new(128, 10)];

    /// <summary>
    /// Static fields are set in the order in which they are written, so this has to stay below
    /// OverTheBrokenWalk. Above it, the spread would meet a null and no test of the class could
    /// run.
    /// </summary>
    private static readonly Vector2[] UpTheTallHouse =
        [.. OverTheBrokenWalk, new(137, 12.8f), new(142, 15.8f), new(150, 18.2f), new(146, 20.5f)];

    /// <summary>
    /// An empty way sends the pilot straight from start to goal. The goal is left out of the
    /// points, because the test reads its position from the map.
    /// </summary>
    public static TheoryData<string, string, Vector2[], string> Routes => new()
    {
        { "Town", "FromEntrance", [], "FromPath" },
        { "Town", "Square", [new(39.2f, 9), new(39.2f, 11.2f), new(42, 14.3f), new(41.2f, 16.2f)], "Charm" },
        { "Town", "Gate", [new(39.2f, 9), new(39.2f, 11.2f), new(33, 14.3f), new(33.7f, 16.3f)], "Chest1" },
        { "Town", "Square", [new(73.8f, 9), new(73.8f, 11.2f), new(77, 13.7f), new(88, 17.9f)], "Chest2" },
        { "Entrance", "FromSusuki", [], "FromTown" },
        { "Entrance", "Start", [new(78.6f, 9), new(78.6f, 11.2f), new(82, 13.9f), new(87, 16.8f)], "Chest1" },
        { "House", "FromTown", [], "Bed" },
        { "House", "WorkshopExit", [new(97.3f, 11), new(97.3f, 12.7f), new(99, 14.1f), new(101, 15.5f)], "Chest1" },
        { "School", "FromTown", [new(55, 11), new(55, 14.3f), new(61, 16.2f), new(69, 16.3f)], "Charm" },
        { "Neighborhood", "FromTown", [new(54, 10), new(54, 13.2f), new(59, 16.4f)], "Chest1" },
        {
            "Neighborhood", "FromTown",
            [.. OverTheBrokenWalk, new(137, 12.8f), new(137, 10), new(151, 10), new(158, 11.2f), new(167, 13)], "HotSpring"
        },
        { "Neighborhood", "FromTown", [.. UpTheTallHouse, new(154, 20.5f)], "Kite" },
        {
            "Neighborhood", "HotSpring",
            [new(159, 11.2f), new(151, 10), new(128, 10), new(98, 10), new(88, 11.4f), new(76, 10), new(66, 10)], "FromTown"
        },
        { "Neighborhood", "NetLoftExit", [new(236, 10), new(236, 12.2f), new(239, 14.8f)], "Chest4" },
    };

    /// <summary>
    /// The rows are read when the test runs and not at discovery, so a runner lists one test here
    /// and not one for each route.
    /// </summary>
    [Theory]
    [MemberData(nameof(Routes), DisableDiscoveryEnumeration = true)]
    public void Ruzaz_can_get_there(string map, string start, Vector2[] way, string goal)
    {
        using var game = TestGame.On(scene => Place.Build(scene, map, Daylight.Day).AddPlayer(start)).Wait(0.5f);
        var end = Pilot.Marker(map, goal);

        var pilot = game.Pilot.Climb([.. way, end]);

        // The distance may be up to 0.6: feet that stop 0.5 beside the marker pass, feet on a
        // ledge 2 below it fail.
        Assert.Equal(0, Vector2.Distance(end, pilot.Foot), 0.6f);
    }
}
