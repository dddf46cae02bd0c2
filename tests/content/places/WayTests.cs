/*
 * Walks the marker shapes named "Way" in five wild maps from end to end and back, and rides three
 * rafts in the caves from shore to shore. The points come from each map's Markers layer, so a
 * shape drawn there becomes a test without a change here. Both tests begin with Stand, which
 * builds the place, sets the player down at a point and lets half a second pass.
 */
namespace Orrwn.Tests;

/// <summary>The wild places are played on their bare ground, so that a moved ledge or a retuned jump shows here first.</summary>
public class WayTests
{
    public static TheoryData<string, string> Ways()
    {
        var ways = new TheoryData<string, string>();
        foreach (var map in new[] { "Susuki", "Bamboo", "Caves", "Path", "Belfry" })
        {
            foreach (var way in Map.Of(map).Layer("Markers").Shapes.Where(shape => shape.Name.Contains("Way")))
                ways.Add(map, way.Name);
        }

        return ways;
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_way_can_be_walked_there_and_back(string map, string name)
    {
        var way = Map.Of(map).Layer("Markers").Shapes.Single(shape => shape.Name == name);
        using var game = Stand(map, way.Points[0]);
        // Set to on or off for each way, so a way without the flag has to be walkable with the
        // plain jump.
        Abilities.DoubleJump.IsEnable = way.Properties.Flag("doubleJump");

        // The turning point is skipped on the way back: A, B, C is walked as A, B, C, B, A. The
        // check after each point makes a failure name the leg that broke.
        foreach (var point in way.Points.Concat(way.Points.Reverse().Skip(1)))
        {
            game.Pilot.Climb(point);
            Assert.True(Vector2.Distance(point, game.Pilot.Foot) < 1, $"Made for {point} but ended at {game.Pilot.Foot}.");
        }
    }

    [Theory]
    [InlineData("Platform2")]
    [InlineData("Platform3")]
    [InlineData("Platform4")]
    public void A_raft_in_the_caves_carries_the_player_from_shore_to_shore(string name)
    {
        var path = Map.Of("Caves").Layer("Markers").Shapes.Single(shape => shape.Name == name);
        // The shores lie 4.5 outside the ends of the raft's path. For a path from x 20 to x 50 the
        // player starts at 15.5 and must end near 54.5, so the path has to be drawn from left to
        // right.
        var (from, to, ashore) = (path.Points[0], path.Points[^1], new Vector2(4.5f, 0));
        using var game = Stand("Caves", from - ashore, place => place.AddMovingPlatform(path, rest: 2));
        var raft = game.Find("MovingPlatform");

        game.Pilot.JumpTo(raft);
        game.Until(() => Vector2.Distance(raft.Position.XY(), to) < 0.1f);
        game.Pilot.Climb(to + ashore);

        Assert.True(Vector2.Distance(to + ashore, game.Pilot.Foot) < 1);
    }

    /// <summary>
    /// The extra furniture is added last, when the place and the player exist, but before the half
    /// second in which everything settles.
    /// </summary>
    private static TestGame Stand(string map, Vector2 foot, Action<Place>? furnish = null) =>
        TestGame.On(scene =>
        {
            var place = Place.Build(scene, map, Daylight.Morning);
            CameraRig.AddTo(scene, Ruzaz.AddTo(scene, foot, facesRight: true));
            furnish?.Invoke(place);
        }).Wait(0.5f);
}
