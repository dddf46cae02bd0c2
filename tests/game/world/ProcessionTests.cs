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

    /// <summary>Over a leap they cheer and keep facing on at full pace, and a whirl spins them round as it lifts them.</summary>
    [Fact]
    public void Marchers_cheer_over_a_leap_at_full_pace_and_spin_in_a_whirl()
    {
        var limit = 16f;
        using var game = TestGame.On(scene => scene.Add(new Procession
        {
            Trail = new([[new(0, 0), new(10, 0)], [new(15, 0), new(20, 0)], [new(20, 6), new(30, 6)]]),
            Leader = scene.Child("Leader", 29, 6),
            Marchers = [scene.Child("Marcher").Add(Cast.Child)],
            Limit = () => limit,
        }));
        var marcher = game.Find<Procession>().Marchers[0];
        var (steps, from) = (new List<(Vector3 From, Vector3 To, string State, bool FacesRight)>(), marcher.Node.Position);
        game.AfterFrame = () =>
        {
            steps.Add((from, marcher.Node.Position, marcher.Animator.StateName, marcher.FacesRight));
            from = marcher.Node.Position;
        };

        // The limit is just past the leap, so that they are close to their place while over it.
        game.Wait(4);
        limit = 100;
        game.Wait(4);

        // Each step is taken in the pose of where it starts.
        var leap = steps.Where(step => IsOverTheLeap(step.From) && IsOverTheLeap(step.To)).ToList();
        Assert.All(leap, step => Assert.Equal(("Cheer", true), (step.State, step.FacesRight)));
        Assert.InRange(leap.Count, 13, 18);
        var whirl = steps.Where(step => IsInTheWhirl(step.From) && IsInTheWhirl(step.To)).ToList();
        Assert.All(whirl, step => Assert.Equal("Cheer", step.State));
        Assert.Equal([false, true], whirl.Select(step => step.FacesRight).Distinct().Order());
        var walking = steps.Where(step => step.From != step.To && IsOnTheGround(step.From) && IsOnTheGround(step.To)).ToList();
        Assert.True(walking.Count > 40);
        Assert.All(walking, step => Assert.Equal(("Walk", true), (step.State, step.FacesRight)));

        static bool IsOverTheLeap(Vector3 point) => point.X is > 10 and < 15;
        static bool IsInTheWhirl(Vector3 point) => point is { X: 20, Y: > 0 and < 6 };
        static bool IsOnTheGround(Vector3 point) => point.Y is 6 || (point.Y is 0 && !IsOverTheLeap(point));
    }

    /// <summary>
    /// One sent ahead waits there, the rest stop short of what they would stand in front of, and once they are all there
    /// they bow one after another, each who can.
    /// </summary>
    [Fact]
    public void Marchers_wait_where_they_are_stood_keep_clear_of_the_way_and_ripple_a_pose_down_the_file()
    {
        using var game = TestGame.On(scene =>
        {
            scene.Add(new Procession
            {
                Trail = new([[new(0, 0), new(40, 0)]]),
                Leader = scene.Child("Leader", 30),
                Marchers = [.. new[] { Cast.Child, Cast.Ghost, Cast.Child }.Select(who => scene.Child(who.Name).Add(who))],
                Limit = () => 100,
                Gap = 3,
                Spacing = 2,
            });
            scene.Child("Bench", 26).Add(new KeepClear { HalfWidth = 1 });
        });
        var procession = game.Find<Procession>();
        var marchers = procession.Marchers;

        // The first would stand at 27, in front of the bench, and stops at 24, where the bench is clear of them.
        procession.Stand(marchers[1], 30);
        game.Wait(6);
        Assert.Equal([24, 30, 20], marchers.Select(marcher => MathF.Round(marcher.Node.Position.X, 2)));

        var bowed = marchers.Select(_ => (float?)null).ToArray();
        var start = Time.Now;
        procession.Ripple("Bow");
        for (var frame = 0; frame < 30; frame++)
        {
            game.Frames(1);
            for (var i = 0; i < marchers.Count; i++)
                bowed[i] ??= marchers[i].Animator.IsIn("Bow") ? Time.Now - start : null;
        }

        Assert.InRange(bowed[0] ?? -1, 0, 0.05f);
        Assert.Null(bowed[1]);
        Assert.InRange(bowed[2] ?? -1, 0.17f, 0.23f);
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
