/*
 * Checks that a search over a navigation grid gives a route clear of obstacles, and that a runner
 * keeps its last good path between searches. Each test builds a small scene through TestGame, and
 * the grid looks for ground between (-10, 0) and (10, 12).
 */
namespace Orrwn.Tests;

public class RouteTests
{
    private static NavigationGrid NewGrid() => new(new(new(-10, 0), new(10, 12)), LayerMask.Of(Layers.Ground));

    /// <summary>
    /// A wall 8 high leaves room under the grid's top at 12, so the route reaches the goal. One 20
    /// high closes the grid, so the route ends at -2.5, short of the wall's face at -1.
    /// </summary>
    [Theory]
    [InlineData(8, 5.5f)]
    [InlineData(20, -2.5f)]
    public void A_route_goes_over_a_wall_or_stops_as_near_as_it_can(float wallHeight, float endsAt)
    {
        using var game = TestGame.On(scene => Wall(scene, wallHeight));
        var route = new Route();

        NewGrid().Find(new(-5.5f, 1.5f, 0), new(5.5f, 1.5f, 0), route);

        Assert.Equal(new(endsAt, 1.5f, 0), route.Points[^1]);
        Assert.All(route.Points.Zip(route.Points.Skip(1)), leg => Assert.False(
            Physics.CastCircle(leg.First, 0.45f, leg.Second - leg.First, Vector3.Distance(leg.First, leg.Second),
                LayerMask.All, out _)));
    }

    [Fact]
    public void A_runner_asks_no_more_often_than_its_rate_and_keeps_its_path_when_a_search_fails()
    {
        var follow = new State { OnUpdateActions = [new MoveTowards_Action { towardsLastWayPoint = true }] };
        using var game = TestGame.On(scene =>
        {
            scene.AddGround(new(-10, -5), new(10, -5), new(10, 5), new(-10, 5));
            scene.Child("Runner", -5, 8).With(
                new RouteFinder { Grid = NewGrid() },
                    new StateController { CurrentState = follow, WayPoints = [scene.Child("Goal", 5, 8)] });
        });
        var runner = game.Find<StateController>();

        Assert.Null(game.Wait(0.4f).Find<StateController>().CurrentPath);
        // The points are copied so that a later search that rewrote them in place would show up in
        // the comparison.
        var path = game.Wait(0.2f).Find<StateController>().CurrentPath!.Points.ToArray();
        // Zero lies inside the ground block, so searches from here fail. Searches every half
        // second would fall at 1.0 and 1.5 s of the 1.8 s run, hence two errors.
        runner.Node.Position = Vector3.Zero;
        game.ExpectError("no open cell").Wait(1.2f);

        Assert.Equal(path, runner.CurrentPath!.Points);
        Assert.Equal(2, game.Logged.Count(entry => entry.Level == LogLevel.Error));
    }

    private static void Wall(Node scene, float height) =>
        scene.AddGround(new(-1, -1), new(1, -1), new(1, height), new(-1, height));
}
