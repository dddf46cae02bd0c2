namespace Orrwn.Tests;

public class ManagerTests
{
    [Fact]
    public void A_second_copy_of_a_kept_manager_destroys_its_object()
    {
        using var game = TestGame.On(scene => scene.Child("Time").With(new TimeManager { dontDestroyOnLoad = true }));
        var first = TimeManager.Instance;

        game.Open(Stage.SceneName);

        Assert.Same(first, Assert.Single(Stage.FindAll<TimeManager>()));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_hit_stop_runs_from_the_last_hit_and_does_not_end_a_pause(bool paused, float scaleAfter)
    {
        using var game = TestGame.On(scene => scene.Child("Time").With(new TimeManager()));

        TimeManager.Instance!.ShortFreez();
        game.Wait(0.1f);
        TimeManager.Instance.ShortFreez();
        game.Wait(0.16f);
        Assert.Equal(0.012f, Time.Scale);

        if (paused) Time.Scale = 0;
        game.Frames(1);
        Assert.Equal(scaleAfter, Time.Scale);
    }

    [Fact]
    public void Invincibility_ends_with_its_scene()
    {
        using var game = TestGame.On(scene => scene.Child("Physics").With(
            new PhysicsManager { PlayerLayer = Layers.Player, layersThatDamageThePlayer = [Layers.Enemies] }));
        PhysicsManager.Instance!.TemporaryInvincibility();
        Assert.False(Physics.Matrix.Meet(Layers.Player, Layers.Enemies));

        game.Open(Stage.SceneName);

        Assert.True(Physics.Matrix.Meet(Layers.Player, Layers.Enemies));
    }

    [Theory]
    [InlineData(false, false, "0 1 2")]
    [InlineData(true, false, "0 1 2 3 4")]
    [InlineData(false, true, "3 4 2")]
    public void A_full_pool_refuses_grows_or_reuses_its_oldest(bool expand, bool reuse, string positions)
    {
        using var game = WithPool(new() { objectToPoolName = "Spark", amountToPool = 3, shouldExpand = expand, reuseOld = reuse });

        for (var x = 0; x < 5; x++) ObjectPooler.Instance!.Instantiate(0, new(x, 0, 0));

        Assert.Equal(positions, string.Join(' ', Sparks().Select(spark => spark.Position.X)));
    }

    [Fact]
    public void Spawning_over_time_spreads_from_now_to_the_end_and_all_can_be_returned()
    {
        using var game = WithPool(new() { id = 7, objectToPoolName = "Spark", amountToPool = 9 });

        new SpawnObjects_Action { instantiateType = InstantiateType.AmountOverTime, iDs = [7], minAmount = 5, time = 2 }
            .SpecifyTransformLocation(Stage.Root);
        Assert.Single(Sparks());
        game.Wait(1.9f);
        Assert.Equal(4, Sparks().Count());
        game.Wait(3);
        Assert.Equal(5, Sparks().Count());

        ObjectPooler.Instance!.ReturnAllObjects();
        Assert.Empty(Sparks());
    }

    private static IEnumerable<Node> Sparks() => ObjectPooler.Instance!.pools[0].pooledObjects.Where(copy => copy.IsActive);

    private static TestGame WithPool(PoolSpecifications pool) => TestGame.Empty(catalogue => catalogue
        .Add(new Template("Spark", _ => { }))
        .AddScene("Pools", scene => scene.Child("Pooler").With(new ObjectPooler { pools = [new() { poolSpecifications = pool }] })))
        .Open("Pools").Frames(1);
}
