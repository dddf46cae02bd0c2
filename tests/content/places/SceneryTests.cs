namespace Orrwn.Tests;

public class SceneryTests
{
    /// <summary>What may be seen under the floor of a room that stands on each kind of ground.</summary>
    private static readonly Dictionary<string, string[]> Underfoot = new()
    {
        ["water"] = ["inside/under#water", "inside/moored-tub", "inside/cellar"],
        ["earth"] = ["inside/under#earth"],
    };

    [Theory]
    [InlineData("House", "Bounds", "water")]
    [InlineData("House", "WorkshopBounds", "water")]
    [InlineData("Neighborhood", "NetLoftBounds", "water")]
    [InlineData("Neighborhood", "TeaRoomBounds", "water")]
    [InlineData("School", "HallBounds", "earth")]
    [InlineData("School", "ClassroomBounds", "earth")]
    [InlineData("School", "MusicRoomBounds", "earth")]
    [InlineData("School", "WashroomBounds", "earth")]
    public void A_room_shows_under_its_floor_what_it_stands_on_and_nothing_of_another_ground(
        string map, string room, string footing)
    {
        Place place = null!;
        using var game = TestGame.On(scene => place = Place.Build(scene, map, Daylight.Day));
        var area = place.Bounds.Single(bounds => bounds.Name == room).Area.Grown(2);

        var shown = Stage.Root.Collect<SpriteRenderer>([])
            .Where(picture => area.Contains(picture.Node.Position.XY()))
            .Select(picture => picture.Sprite?.ToString())
            .ToHashSet();

        var others = Underfoot.Where(ground => ground.Key != footing).SelectMany(ground => ground.Value);
        Assert.Equal([], others.Intersect(shown));
        Assert.Contains(Underfoot[footing][0], shown);
    }

    [Fact]
    public void Bamboo_out_of_sight_holds_still_and_sways_once_the_player_walks_up_to_it()
    {
        Place place = null!;
        using var game = TestGame.On(scene =>
        {
            place = Place.Build(scene, "Bamboo", Daylight.Day);
            CameraRig.AddTo(scene, Ruzaz.AddTo(scene, place.Marker("FromCrossing").Foot, facesRight: true));
        }).Wait(1);

        var stalks = Stage.Root.Collect<Env_MovingSusuki>([]).Select(sway => sway.Node.Children[0]).ToList();
        var inSight = stalks.Where(IsInSight).ToList();
        var ahead = stalks.Where(stalk => !IsInSight(stalk) && MathF.Abs(stalk.Position.Z) < 1)
            .MinBy(stalk => MathF.Abs(stalk.Position.X - game.Pilot.Foot.X))!;
        var outOfSight = stalks.Where(IsWellOutOfSight).ToList();

        var (before, beforeInSight) = (Angles(outOfSight), Angles(inSight));
        game.Wait(1);
        Assert.Equal(before, Angles(outOfSight));
        Assert.NotEqual(beforeInSight, Angles(inSight));

        game.Pilot.WalkTo(ahead.Position.X);
        var arrived = ahead.LocalAngle;
        game.Wait(1);
        Assert.NotEqual(arrived, ahead.LocalAngle);
    }

    private static bool IsInSight(Node stalk) => stalk.Get<SpriteRenderer>()!.IsVisible;

    private static bool IsWellOutOfSight(Node stalk)
    {
        var bounds = stalk.Get<SpriteRenderer>()!.Bounds;
        return !Camera.AnyShows(bounds.Grown(MathF.Max(bounds.Width, bounds.Height)), stalk.Position.Z, stalk.Layer);
    }

    private static float[] Angles(List<Node> stalks) => [.. stalks.Select(stalk => stalk.LocalAngle)];
}
