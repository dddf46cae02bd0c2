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

        Assert.Equal([10, 8, 6], Places());
        limit = 100;
        Assert.Equal([18, 16, 10], Places());
        game.Find("Leader").Position = Vector3.Zero;
        Assert.Equal([18, 16, 10], Places());

        float[] Places() => [.. game.Wait(5).Find<Procession>().Marchers.Select(marcher => MathF.Round(marcher.Node.Position.X))];
    }
}
