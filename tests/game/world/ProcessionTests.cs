namespace Orrwn.Tests;

public sealed class ProcessionTests
{
    [Fact]
    public void Marchers_follow_up_to_the_limit_never_rest_over_a_gap_and_never_go_back()
    {
        var limit = 13f;
        using var game = TestGame.On(scene => scene.Add(new Procession
        {
            Trail = new([[new(0, 0), new(10, 0)], [new(15, 0), new(40, 0)]]),
            Leader = scene.Child("Leader", 21),
            Marchers = [.. Enumerable.Range(0, 3).Select(_ => scene.Child("Marcher").Add(Cast.Child))],
            Limit = () => limit,
            Gap = 3,
            Spacing = 2,
        }));

        var procession = game.Find<Procession>();
        var marchers = procession.Marchers;
        game.Wait(1);

        // They hurry while far behind and slow down as they near their places, walking on in file.
        var first = marchers[0].Node.Position.X;
        Assert.InRange(first, 6.5f, 8.5f);
        Assert.Equal([0, 2, 4], marchers.Select(marcher => MathF.Round(first - marcher.Node.Position.X, 2)));
        Assert.All(marchers, marcher => Assert.True(marcher.Animator.IsIn("Walk") && marcher.FacesRight));
        Assert.False(procession.HasCaughtUp);

        Assert.Equal([10, 8, 6], Places());
        Assert.True(procession.HasCaughtUp);
        Assert.DoesNotContain(marchers, marcher => marcher.Animator.IsIn("Walk"));
        limit = 100;
        Assert.Equal([18, 16, 10], Places());
        game.Find("Leader").Position = Vector3.Zero;
        Assert.Equal([18, 16, 10], Places());

        float[] Places() => [.. game.Wait(5).Find<Procession>().Marchers.Select(marcher => MathF.Round(marcher.Node.Position.X))];
    }

    [Fact]
    public void A_trail_arches_only_over_a_leap_and_measures_along_the_nearest_ground()
    {
        var trail = new Trail([[new(0, 0), new(10, 0)], [new(15, 0), new(40, 0)]]);

        // A leap rises to 0.35 of its width halfway over.
        (float Distance, Vector2 Point)[] points = [(5, new(5, 0)), (11, new(11, 1.12f)), (12.5f, new(12.5f, 1.75f)), (30, new(30, 0))];
        Assert.Equal(points, points.Select(row => (row.Distance, Round(trail.At(row.Distance)))));

        (Vector2 Point, float Distance)[] nearest = [(new(9, 1), 9), (new(12, 1), 10), (new(14, 1), 15), (new(30, 1), 30)];
        Assert.Equal(nearest, nearest.Select(row => (row.Point, MathF.Round(trail.DistanceOf(row.Point), 3))));

        static Vector2 Round(Vector2 point) => new(MathF.Round(point.X, 3), MathF.Round(point.Y, 3));
    }
}
