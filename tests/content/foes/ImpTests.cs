/*
 * Checks how imps attack, move, fall, pay and come back, mostly by placing one at an offset from
 * Start and letting the game run. The enemy is created inside the furnish callback of Field.At and
 * captured in a local, so it can be used only once At has returned. Tests then step time with
 * Wait, Until or Frames, fight through the pilot, and read shared state such as Combat's health
 * and the SaveManager's purse. StateControllerBase.ResetList stands in several of them for the
 * reset that puts enemies back at their posts.
 */
namespace Orrwn.Tests;

/// <summary>Most are played on the bare floor of an arena.</summary>
public class ImpTests
{
    private static Vector2 Start => Pilot.Marker("Susuki", "Reward");

    [Theory]
    [InlineData("Walker", 5)]
    [InlineData("Chaser", 8)]
    [InlineData("Flier", 8)]
    [InlineData("Puffer", 3)]
    [InlineData("Archer", 10)]
    [InlineData("Thrower", 10)]
    public void An_imp_shows_its_attack_before_it_hurts_and_when_beaten_pays_counts_and_comes_back(string kind, float distance)
    {
        Enemy imp = null!;
        // The two flying kinds are placed 2 above the floor.
        var at = Start + new Vector2(distance, kind is "Flier" or "Puffer" ? 2 : 0);
        // A puffer has no marker name of its own: it is a Flier1 marker with several points, where
        // a darter has just one.
        using var game = Field.At("Susuki", Start, hearts: 8, furnish: place => imp = place.AddEnemy(kind == "Puffer"
            ? Field.Marker("Flier1", at + new Vector2(3, 0), at - new Vector2(1.5f, 0), at - new Vector2(1.5f, 0.5f),
                at - new Vector2(2, 0))
            : Field.Marker(kind + "1", at)));

        // Looks 0.4 seconds into the wind-up, when all 8 hearts must still be there, and only then
        // waits for the first loss.
        game.Until(() => imp.Figure.IsIn("WindUp")).Wait(0.4f);
        Assert.Equal(8, Combat.CurrentHealth.Int);
        var heard = game.Until(() => Combat.CurrentHealth.Int < 8).SoundsFromNow();
        game.Pilot.Defeat(imp.Post.Name);
        Assert.Contains(Sounds.ImpHurt.clip, heard);
        // Coins may still lie about or be in the purse already, so both are added up.
        Assert.True(Stage.FindAll<Money>().Count + SaveManager.Instance!.Money >= 3);
        Assert.Equal(1, SaveManager.Instance.KilledEnemies);

        // The reset must restore both place and health, and the imp must then wind up again, which
        // shows that it is back in action and not merely visible.
        StateControllerBase.ResetList();
        Assert.Equal((imp.Post.Position, imp.Health.MaxHealth), (imp.Node.Position, imp.Health.CurrentHealth));
        game.Pilot.WalkTo(Start.X);
        game.Until(() => imp.Figure.IsIn("WindUp"));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-5)]
    public void A_blow_knocks_the_player_away_from_the_imp_that_dealt_it(float side)
    {
        Enemy imp = null!;
        using var game = Field.At("Susuki", Start, hearts: 8,
            furnish: place => imp = place.AddEnemy(Field.Marker("Walker1", Start + new Vector2(side, 0))));

        game.Until(() => Combat.CurrentHealth.Int < 8);
        var (from, foe) = (PlayerVars.Transform.Transform!.Position.X, imp.Node.Position.X);
        game.Wait(0.3f);

        var moved = PlayerVars.Transform.Transform!.Position.X - from;
        // The product is positive only if the player moved away from the imp. With the imp 1 to
        // the right, from - foe is -1, so a move of -0.5 gives 0.5, while a move towards it gives
        // a negative number.
        Assert.True(moved * (from - foe) > 0.2f, $"Struck from {foe}, the player at {from} went {moved}.");
    }

    [Fact]
    public void A_puffer_drifts_round_its_loop_the_way_its_points_go_at_its_own_pace()
    {
        Enemy imp = null!;
        var middle = Start + new Vector2(12, 3.5f);
        // The corners run anticlockwise, so the bearing should grow. Each is 2.5 from the middle,
        // which is why the distance check below allows 2.6.
        Vector2[] loop = [new(-2, -1.5f), new(2, -1.5f), new(2, 1.5f), new(-2, 1.5f)];
        using var game = Field.At("Susuki", Start, furnish: place => imp =
            place.AddEnemy(Field.Marker("Flier1", [.. loop.Select(point => middle + point)])));

        var (turned, back, before) = (0f, 0f, Bearing());
        for (var frame = 0; frame < 8 * Time.TargetFrameRate; frame++)
        {
            game.Frames(1);
            var now = Bearing();
            // Folds the step into the range from -π to π, so crossing the seam of Atan2 does not
            // count as a turn back: from 3.1 to -3.1 is -6.2 raw, but about 0.08 once folded.
            var step = MathF.IEEERemainder(now - before, 2 * MathF.PI);
            (turned, back) = (turned + step, back + MathF.Min(step, 0));
            before = now;
            Assert.InRange(Vector2.Distance(imp.Node.Position.XY(), middle), 0, 2.6f);
        }

        // A puffer drifts 0.8 stretches a second, so round four points in five seconds: eight seconds are a lap and a half.
        var laps = turned / (2 * MathF.PI);
        Assert.True(laps is > 1.3f and < 1.8f && back > -0.1f, $"It went {laps} times round, {back} back.");

        float Bearing() => MathF.Atan2(imp.Node.Position.Y - middle.Y, imp.Node.Position.X - middle.X);
    }

    [Fact]
    public void An_imp_s_coins_are_pocketed_at_its_fall_so_a_respawn_s_sweep_or_a_change_of_scene_loses_none_and_pays_none_again()
    {
        Enemy imp = null!;
        using var game = Field.At("Susuki", Start, hearts: 1,
            furnish: place => imp = place.AddEnemy(Field.Marker("Walker1", Start + new Vector2(14, 0))));
        // Keeps the imp from taking the single heart during the fight, as the death has to come
        // right after its fall.
        PhysicsManager.Instance!.StartInvincibility();

        game.Pilot.Defeat(imp.Post.Name);
        Combat.Hurt.Execute();
        game.Until(() => Combat.Alive.Bool && !PlayerCheckPointManager.IsRespawning, within: 15).Frames(1);
        // All 3 coins' worth must be in the purse although the respawn has left no coin running.
        Assert.Equal(3, SaveManager.Instance!.Money);
        Assert.DoesNotContain(Stage.FindAll<Money>(), coin => coin.IsRunning);

        PhysicsManager.Instance!.StartInvincibility();
        game.Pilot.Defeat(imp.Post.Name);
        var purse = SaveManager.Instance.Money;
        Assert.Equal(6, purse);
        // The purse already holds 6 while coins are still out, so the change of scene tests both
        // that none is lost and that none is paid twice.
        Assert.Contains(Stage.FindAll<Money>(), coin => coin.IsRunning);
        game.Open(Stage.Catalogue.SceneNames[0]).Frames(2);
        Assert.Equal(purse, SaveManager.Instance!.Money);
    }

    [Fact]
    public void An_imp_beaten_in_mid_flash_comes_back_in_its_own_colours()
    {
        Enemy imp = null!;
        using var game = Field.At("Susuki", Start, hearts: 8,
            furnish: place => imp = place.AddEnemy(Field.Marker("Walker1", Start + new Vector2(5, 0))));
        var flash = imp.Node.GetBelow<EnemyFlash>()!;

        game.Pilot.Defeat(imp.Post.Name);
        // Resets straight after the last blow, with no frames between, so the flash is still under
        // way when the imp comes back.
        StateControllerBase.ResetList();
        game.Frames(2);

        Assert.True(imp.Node.IsActive);
        Assert.Equal(1, flash.rend.Material!.GetFloat("_ColorMultiplier"));
    }

    [Fact]
    public void A_walker_paces_a_ledge_to_the_brink_at_either_end_and_never_over_it()
    {
        Enemy walker = null!;
        var (left, right, top) = (Start.X + 9, Start.X + 15, Start.Y + 3);
        using var game = Field.At("Susuki", Start, place =>
        {
            // The ledge is 6 wide with its top 3 above the floor, and it reaches 1 below the
            // floor.
            place.Scene.AddGround(new(left, Start.Y - 1), new(right, Start.Y - 1), new(right, top), new(left, top));
            walker = place.AddEnemy(Field.Marker("Walker1", new Vector2((left + right) / 2, top)));
        });
        var (nearest, furthest) = (float.MaxValue, float.MinValue);

        for (var frame = 0; frame < 10 * Time.TargetFrameRate; frame++, game.Frames(1))
        {
            (nearest, furthest) = (MathF.Min(nearest, walker.Node.Position.X), MathF.Max(furthest, walker.Node.Position.X));
            // A walker that stepped over the brink would drop below top and fail here.
            Assert.InRange(walker.Node.Position.Y, top, top + 1);
        }

        // It looks 0.9 ahead of its middle, so it turns with its toes, 0.7 ahead of its middle, just short of the brink.
        Assert.All((float[])[nearest - left, right - furthest], gap => Assert.InRange(gap, 0.7f, 1));
    }

    [Fact]
    public void Walkers_that_share_a_mind_each_keep_to_their_own_planks()
    {
        List<Enemy> walkers = [];
        var between = Pilot.Marker("Neighborhood", "Lamp2");
        using var game =
            Field.At("Neighborhood", between, place => walkers = place.AddEnemies("Walker1", "Walker2", "Walker3", "Walker4"));
        var strayed = walkers.ConvertAll(_ => new List<float>());

        for (var frame = 0; frame < 600; frame++, game.Frames(1))
        {
            // Local positions are offsets from each walker's own parent, so 0 means it has not
            // left its post. Zip pairs each walker with its own list by order.
            foreach (var (walker, offsets) in walkers.Zip(strayed)) offsets.Add(walker.Node.LocalPosition.X);
            Assert.All(walkers, walker => Assert.InRange(walker.Node.LocalPosition.Y, -0.1f, 0.1f));
        }

        // The first two must range more than 2.5 but less than 5 to either side. The fourth must
        // not move at all, and its figure must be stopped.
        Assert.All(strayed[..2], offsets => Assert.True(offsets.Min() is > -5 and < -2.5f && offsets.Max() is > 2.5f and < 5));
        Assert.All(strayed[3], offset => Assert.Equal(0, offset));
        Assert.False(walkers[3].Figure.IsRunning);
    }

    [Fact]
    public void A_darter_finds_its_way_over_a_wall()
    {
        using var game = Field.At("Susuki", Start, place =>
        {
            // The wall is 1 wide and 6 high, and stands between the player and the darter. The
            // player never moves, so a lost heart means the darter got past it.
            place.Scene.AddGround(Start + new Vector2(3, 0), Start + new Vector2(4, 0), Start + new Vector2(4, 6),
                Start + new Vector2(3, 6));
            place.AddEnemy(Field.Marker("Flier1", Start + new Vector2(7, 1.5f)));
        });

        game.Until(() => Combat.CurrentHealth.Int < 4, within: 10);
    }

    [Fact]
    public void An_arrow_that_misses_sticks_in_the_ground_one_that_is_batted_does_no_harm_and_one_that_strikes_is_spent()
    {
        using var game = Field.At("Susuki", Start, place => place.AddEnemy(Field.Marker("Archer1", Start + new Vector2(12, 0))));

        // Backing off to -2.5 and then stepping forward to -2 lets the first arrow fall short and
        // leaves the player facing the archer for the swing.
        game.Until(() => Stage.Find<ArrowProjectile>() is not null).Pilot.WalkTo(Start.X - 2.5f).WalkTo(Start.X - 2);
        game.Until(() => Stage.Root.Find("Pools")!.Children.Any(copy => copy is { Name: "StuckArrow", Active: true }), within: 1);
        // Waits for the next arrow to come within about 4.6 of the player before swinging. While
        // there is no arrow the comparison with null is false, so the wait goes on.
        game.Until(() => Stage.Find<ArrowProjectile>()?.Node.Position.X < Start.X + 2.6f).Press(Key.J).Wait(0.2f);

        Assert.True(game.Find<ArrowProjectile>().isColliding);
        game.Wait(1);
        Assert.Equal(4, Combat.CurrentHealth.Int);

        // One that strikes the player is spent on them, and leaves nothing in the air where they stood.
        game.Until(() => Combat.CurrentHealth.Int < 4);
        var struck = PlayerVars.Transform.Transform!.Position.X;
        game.Wait(0.3f);
        Assert.DoesNotContain(Stage.Root.Find("Pools")!.Children,
            copy => copy is { Name: "StuckArrow", Active: true } && MathF.Abs(copy.Position.X - struck) < 1.5f);
    }

    [Fact]
    public void A_thrower_lobs_higher_balls_slower_so_that_every_throw_takes_its_time()
    {
        using var game = Field.At("Susuki", Start, place => place.AddEnemy(Field.Marker("Thrower1", Start + new Vector2(10, 0))));
        // The player stands still under four throws, so hits must not be allowed to end the test.
        PhysicsManager.Instance!.StartInvincibility();
        List<(float Height, float Speed)> throws = [];

        while (throws.Count < 4)
        {
            var ball = game.Until(() => Stage.Find<BallProjectile>() is { isColliding: false }).Find<BallProjectile>();
            var (height, from) = (ball.height, ball.Node.Position.X);
            game.Wait(0.2f);
            throws.Add((height, MathF.Abs(ball.Node.Position.X - from) / 0.2f));
            // Waits until this ball is spent, so that the next round does not measure it again.
            game.Until(() => !ball.Node.Active || ball.isColliding, within: 5);
        }

        Assert.True(throws.Max(each => each.Height) - throws.Min(each => each.Height) > 0.5f, "The throws all rose alike.");
        // Height times speed must be the same for all throws, to one decimal: a ball thrown twice
        // as high goes half as fast.
        Assert.All(throws, each => Assert.Equal(throws[0].Height * throws[0].Speed, each.Height * each.Speed, 1));
    }

    [Fact]
    public void The_dropping_archer_comes_down_to_the_player_and_is_back_on_its_ledge_after_a_reset()
    {
        Enemy archer = null!;
        var below = Pilot.Marker("Bamboo", "Safe1");
        using var game = Field.At("Bamboo", below - new Vector2(2, 0), place => archer = place.AddEnemy("Archer3"));

        game.Until(() => archer.Figure.IsIn("GroundHit"), within: 3);
        Assert.Equal(below.Y, archer.Node.Position.Y, 0.1f);
        // Stops at whichever comes first, a wind-up or a stopped figure, and the next line accepts
        // only the former. An archer that goes idle after landing thus fails at once.
        game.Until(() => archer.Figure.IsIn("WindUp") || !archer.Figure.IsRunning, within: 4);
        Assert.True(archer.Figure.IsRunning);
        StateControllerBase.ResetList();

        Assert.Equal(archer.Post.Position, archer.Node.Position);
    }

    [Fact]
    public void A_group_is_beaten_when_its_last_member_falls()
    {
        var calls = 0;
        // The callback counts its calls, so the final 1 rules out both a call for each member and
        // no call at all.
        using var game = Field.At("Neighborhood", Pilot.Marker("Neighborhood", "Lamp3"),
            place => place.AddEnemies("Walker3", "Chaser1", "Walker4").WhenBeaten(() => calls++));

        game.Pilot.Defeat("Walker3", "Chaser1", "Walker4");

        Assert.Equal(1, calls);
    }
}
