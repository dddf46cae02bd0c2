/*
 * Exercises time scaling, invincibility and object pooling through the static Instance of each
 * manager, together with the actions and components that take copies from a pool. Hit stops and
 * slow-downs show in Time.Scale and invincibility in Physics.Matrix, both static, so several tests
 * reopen the scene to see that they are put back. Pool tests mostly start with WithPool, which
 * opens a scene with one pool at index 0. Sparks then lists that pool's active copies in the
 * pool's own order, not in the order they were handed out.
 */
namespace Orrwn.Tests;

public class ManagerTests
{
    [Fact]
    public void A_second_copy_of_a_kept_manager_destroys_its_object()
    {
        using var game = TestGame.On(scene => scene.Child("Time").With(new TimeManager { dontDestroyOnLoad = true }));
        var first = TimeManager.Instance;

        // Opening the scene again builds a second TimeManager beside the kept one. The newcomer
        // must be the one that goes, which is why both the count and the identity are checked.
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
        // The hits fall at 0 and 0.1 seconds, so this is 0.26 after the first and 0.16 after the
        // second. The stop still holds here and ends in the next frame, which fits a count that
        // began again at the second hit.
        game.Wait(0.16f);
        Assert.Equal(0.012f, Time.Scale);

        // The pause begins in the last moment of the stop, so the stop's end must leave the 0
        // alone instead of writing 1 over it.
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
        using var game =
            WithPool(new() { objectToPoolName = "Spark", amountToPool = 3, shouldExpand = expand, reuseOld = reuse });

        // The x of each request is its number, so positions tell which request a copy served last.
        // With three copies and reuse, request 3 moves the first copy and request 4 the second,
        // which gives 3 4 2. Without reuse or growth, requests 3 and 4 get nothing.
        for (var x = 0; x < 5; x++) ObjectPooler.Instance!.Instantiate(0, new(x, 0, 0));

        Assert.Equal(positions, string.Join(' ', Sparks().Select(spark => spark.Position.X)));
    }

    [Fact]
    public void A_copy_taken_again_while_in_use_starts_afresh_where_it_is_sent()
    {
        List<string> diary = [];
        // Built by hand instead of with WithPool, because the template needs a Probe that writes
        // into this test's diary.
        using var game = TestGame.Empty(catalogue => catalogue
            .Add(new Template("Shot", node => node.Add(new Probe("shot", diary))))
            .AddScene("Pools", scene => scene.Child("Pooler").With(new ObjectPooler
            {
                pools = [new() { poolSpecifications = new() { objectToPoolName = "Shot", amountToPool = 1, reuseOld = true } }],
            })))
            .Open("Pools").Frames(1);
        var pooler = ObjectPooler.Instance!;

        pooler.Instantiate(0, new(1, 0, 0));
        // Drops what creation and the first hand-out wrote, so the diary holds just the second
        // hand-out. Disable followed by enable shows that the copy in use was switched off and on
        // again.
        diary.Clear();
        var shot = pooler.Instantiate(0, new(2, 0, 0));

        Assert.Equal(("shot.disable shot.enable", 2), (string.Join(" ", diary), shot!.Position.X));
    }

    /// <summary>Two copies; the first is handed back after the third hand-out, and, in one case, again after it.</summary>
    [Theory]
    [InlineData(false, "2 3")]
    [InlineData(true, "3 1")]
    public void A_full_pool_reuses_a_free_copy_first_and_else_the_one_given_out_longest_ago(bool freedAgain, string places)
    {
        using var game = WithPool(new() { objectToPoolName = "Spark", amountToPool = 2, reuseOld = true });
        var pooler = ObjectPooler.Instance!;

        var first = pooler.Instantiate(0, new(0, 0, 0))!;
        pooler.Instantiate(0, new(1, 0, 0));
        first.Active = false;
        pooler.Instantiate(0, new(2, 0, 0));
        if (freedAgain) first.Active = false;
        // The third request took the freed first copy, so the second copy, at 1, is now the one
        // out longest. If nothing was freed since, this request moves it and the result is 2 3. If
        // the first copy is free again, it is taken before any reuse, and the result is 3 1.
        pooler.Instantiate(0, new(3, 0, 0));

        Assert.Equal(places, string.Join(' ', Sparks().Select(spark => spark.Position.X)));
    }

    [Fact]
    public void A_pool_remembers_no_more_hand_outs_than_it_has_copies()
    {
        using var game = WithPool(new() { objectToPoolName = "Spark", amountToPool = 2, reuseOld = true });
        var pooler = ObjectPooler.Instance!;
        // One call goes ahead of the measurement, so that anything allocated once on first use is
        // not counted.
        pooler.GetObjectFromPool(0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // A record that grew with each hand-out would have to allocate during this loop, and the
        // byte counts would differ.
        for (var taken = 0; taken < 100_000; taken++) pooler.GetObjectFromPool(0);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Spawning_over_time_spreads_from_now_to_the_end_and_all_can_be_returned()
    {
        using var game = WithPool(new() { id = 7, objectToPoolName = "Spark", amountToPool = 9 });

        // Five copies over 2 seconds come at 0, 0.5, 1, 1.5 and 2 seconds: one at once, four by
        // 1.9, and no sixth later. The 7 is matched with the pool's id, not its index, and nine
        // copies leave room so that the pool sets no limit here.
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

    [Fact]
    public void A_hit_stop_ends_with_its_scene()
    {
        using var game = TestGame.On(scene => scene.Child("Time").With(new TimeManager()));

        TimeManager.Instance!.LongFreez();
        // No frame runs between opening the scene and the check, so the scale must be back by the
        // time Open returns.
        game.Open(Stage.SceneName);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_slow_down_cuts_a_hit_stop_short_and_stays_at_a_halt_until_the_replay()
    {
        var timing = new TimeManager();
        using var game = TestGame.On(scene => scene.Child("Time").With(timing));

        timing.ShortFreez();
        // Starts while the hit stop still runs. Halfway through the 2 seconds the scale is near
        // 0.5, so the slow-down falls evenly from 1, not from the hit stop's 0.012. A hit stop
        // that ended later on its own would set the scale back to 1.
        timing.SlowDownAndStop(2);
        game.Wait(1);
        Assert.Equal(0.5f, Time.Scale, 0.05f);
        game.Wait(2);
        Assert.Equal(0, Time.Scale);

        timing.ReplayAfterSlowDown();
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(InstantiateType.None, 0, 0)]
    [InlineData(InstantiateType.SingleRandomId, 1, 1)]
    [InlineData(InstantiateType.Amount, 2, 2)]
    [InlineData(InstantiateType.RandomAmountRandomId, 2, 3)]
    [InlineData(InstantiateType.Repeating, 9, 9)]
    public void A_runner_spawns_as_many_as_the_mode_says_where_it_stands(InstantiateType mode, int least, int most)
    {
        using var game = WithPool(new() { id = 7, objectToPoolName = "Spark", amountToPool = 9 });
        var runner = Stage.Root.Child("Runner", x: 3).Add(new StateController { CurrentState = new State() });

        // Amount takes minAmount, here 2. The random amount lies between minAmount and maxAmount
        // with the upper end left out, so 2 or 3, while Repeating uses up all nine copies within
        // the wait.
        new SpawnObjects_Action { instantiateType = mode, iDs = [7], minAmount = 2, maxAmount = 4 }.Execute(runner);
        game.Wait(2);

        // Counts copies at x 3, the runner's place, so one that spawned elsewhere would be missed
        // and fail the lower bound.
        Assert.InRange(Sparks().Count(spark => spark.Position.X == 3), least, most);
    }

    [Fact]
    public void A_rider_stays_on_the_object_taken_last_until_it_is_returned()
    {
        using var game = WithPool(new() { objectToPoolName = "Spark", amountToPool = 1 });
        var (maker, stopped) = (Stage.Root.Child("Maker", x: 2).Add(new Instantiator()), false);
        var rider = Stage.Root.Child("Rider")
            .Add(new FollowInstatiatedObject { instantiator = maker, OnStop = [() => stopped = true] });

        // Must come before the follow, as this call fills maker.obj, which is moved and switched
        // off below.
        maker.Instatiate();
        rider.StartFollow();
        maker.obj!.Position += Vector3.UnitY;
        game.Frames(2);
        Assert.Equal((new Vector3(2, 1, 0), false), (rider.Node.Position, stopped));

        // Switching a copy off is how it goes back to the pool. The rider then drops to zero and
        // runs OnStop.
        maker.obj.Active = false;
        game.Frames(1);
        Assert.Equal((Vector3.Zero, true), (rider.Node.Position, stopped));
    }

    [Fact]
    public void A_maker_puts_out_its_object_where_it_stands_and_turned_as_it_is()
    {
        using var game = WithPool(new() { objectToPoolName = "Spark", amountToPool = 1 });
        // A turn of 60 degrees, so a copy left with no rotation would not pass.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 3);
        var maker = Stage.Root.Child("Maker", x: 2).Add(new Instantiator());
        maker.Node.Rotation = turn;

        maker.Instatiate();

        Assert.Equal((new Vector3(2, 0, 0), turn), (maker.obj!.Position, maker.obj.Rotation));
    }

    /// <summary>
    /// Evaluated anew at each call, so it shows the pool as it is at that moment.
    /// </summary>
    private static IEnumerable<Node> Sparks() => ObjectPooler.Instance!.pools[0].pooledObjects.Where(copy => copy.IsActive);

    /// <summary>
    /// Registers a single template, named Spark, so the specification passed in has to carry that
    /// name as objectToPoolName.
    /// </summary>
    private static TestGame WithPool(PoolSpecifications pool) => TestGame.Empty(catalogue => catalogue
        .Add(new Template("Spark", _ => { }))
        .AddScene("Pools", scene => scene.Child("Pooler")
            .With(new ObjectPooler { pools = [new() { poolSpecifications = pool }] })))
        .Open("Pools").Frames(1);
}
