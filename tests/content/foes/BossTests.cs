/*
 * Plays the boss fights in a running game and checks both how they end and what happens on the
 * way. AtTheGate puts the player just outside an arena, and InTheArena also walks her to its
 * middle, which starts the fight. From there the tests use the pilot, single key presses or direct
 * damage. Those that must watch a fight while the pilot plays it hang their checks on
 * game.AfterFrame and read what these gathered afterwards.
 */
namespace Orrwn.Tests;

public class BossTests
{
    /// <summary>
    /// The maps that the theories run on. AtTheGate treats a name it does not know as the Belfry,
    /// so a new map needs its own case there.
    /// </summary>
    public static TheoryData<string> Lairs => ["Susuki", "Bamboo", "Caves", "Belfry"];

    [Theory]
    [MemberData(nameof(Lairs))]
    public void A_boss_can_be_beaten_on_four_hearts_without_healing_or_dying(string map)
    {
        // Several seeds, so that one lucky fight is not enough to pass.
        foreach (var seed in (int[])[1, 2, 3, 4, 5])
        {
            var beaten = 0;
            using var game = AtTheGate(map, () => beaten++, seed);

            // The pilot would come back after a death, so the callback turns any death into a
            // failure that names the seed.
            game.Pilot.BeatBoss(comeBack: () => Assert.Fail($"Died with seed {seed}."));
            StateControllerBase.ResetList();
            game.Wait(2).Pilot.WalkTo(Pilot.Marker(map, "ArenaLeft").X + 0.3f);

            // Counted only after the wait and the walk, so a second report of the same victory in
            // that time would show as 2.
            Assert.Equal(1, beaten);
            Assert.True(game.Find<BossFight>().Runner.Animator!.IsIn("Freed"));
        }
    }

    [Theory]
    [MemberData(nameof(Lairs))]
    public void Standing_and_swinging_loses_even_on_eight_hearts_and_the_fight_is_then_as_new(string map)
    {
        using var game = AtTheGate(map, () => Assert.Fail("The boss fell."), hearts: 8);
        var fight = game.Find<BossFight>();
        // Noted before the player walks in, because the fight moves both the boss and the edges of
        // the view.
        var (home, view) = (fight.Runner.Node.Position, FollowCamera.Current!.Boundaries);
        game.Pilot.WalkTo(fight.Arena.Centre.X);

        for (var swings = 0; Combat.Alive.Bool; swings++)
        {
            // Ends the test with a message if the boss cannot win, where the loop would otherwise
            // run for ever.
            Assert.True(swings < 3000, "The boss never got the player.");
            game.Press(Key.J);
        }

        // Alive becomes true again when the player is back, and only then is the arena expected to
        // be as it was.
        game.Until(() => Combat.Alive.Bool).Wait(1);
        Assert.Equal((BossFight.Phases.Waiting, fight.Health.MaxHealth), (fight.Phase, fight.Health.CurrentHealth));
        Assert.Equal((home, view), (fight.Runner.Node.Position, FollowCamera.Current.Boundaries));
        Assert.DoesNotContain(Stage.FindAll<Harm>(), harm => harm.IsRunning);
        Assert.False(game.Find("ArenaLeft").Require<Collider>().Enabled);
        Assert.Equal(0, game.Find<BossHealthBar>().fader.canvasGroup.Alpha);
    }

    [Theory]
    [MemberData(nameof(Lairs))]
    public void The_hoard_reaches_a_player_who_dies_in_the_moments_after_the_killing_blow(string map)
    {
        // One death comes soon after the fall and one later, to catch the hoard at different
        // stages of being handed out.
        foreach (var seconds in (float[])[0.2f, 1.5f])
        {
            var beatenWhileDown = false;
            // Notes whether the player was respawning at the moment the victory was reported,
            // which the last line requires to be false.
            using var game = AtTheGate(map, () => beatenWhileDown = PlayerCheckPointManager.IsRespawning, hearts: 1);
            var fight = game.Find<BossFight>();

            // Nothing but the one blow below can hurt the player.
            PhysicsManager.Instance!.StartInvincibility();
            // The fight has to begin before the boss is worn down to 1 health, which leaves the
            // killing blow to the pilot.
            game.Pilot.WalkTo(fight.Arena.Centre.X);
            while (fight.Health.CurrentHealth > 1) fight.Health.TakeDamage(1);
            double? felled = null;
            game.AfterFrame = () =>
            {
                // Only the first frame of dying sets the time, so the delay is counted from the
                // fall itself.
                if (fight.Phase == BossFight.Phases.Dying) felled ??= Time.RealNow;
                if (felled is not { } fall || Time.RealNow < fall + seconds) return;
                // With one heart, this single blow kills. The handler then takes itself off, or it
                // would strike again on the next frame.
                Combat.Hurt.Execute();
                game.AfterFrame = null;
            };
            game.Pilot.BeatBoss();

            while (Stage.FindAll<Money>().Find(coin => coin.IsRunning) is { } coin) game.Pilot.WalkTo(coin.Node.Position.X);
            // The delay stands on both sides only so that a failure shows which one it was.
            Assert.Equal((seconds, 50, false), (seconds, SaveManager.Instance!.Money, beatenWhileDown));
        }
    }

    [Theory]
    [MemberData(nameof(Lairs))]
    public void A_boss_felled_in_mid_attack_sends_nothing_more_and_moves_no_further(string map)
    {
        using var game = InTheArena(map, out var fight, out _);
        PhysicsManager.Instance!.StartInvincibility();
        var body = fight.Runner.References.Get<BossBody>();
        // Leaves out the harm of the boss's own body, which is not something it sends.
        List<Harm> Attacks() => Stage.FindAll<Harm>().FindAll(harm => harm != body.Harm && harm.IsRunning);
        // Waits for an attack to be under way, since a boss felled between attacks would prove
        // nothing.
        game.Until(() => Attacks().Count > 0, within: 20);

        while (fight.Phase != BossFight.Phases.Dying) fight.Health.TakeDamage(1);
        // Attacks already out at the fall may run on. They are noted here so that only ones that
        // start later count against the boss.
        var (at, sent, later) = (fight.Runner.Node.Position, Attacks(), new HashSet<Harm>());
        game.AfterFrame += () => later.UnionWith(Attacks().Except(sent));
        game.Wait(3);

        Assert.Empty(later);
        Assert.Equal(at, fight.Runner.Node.Position);
    }

    [Fact]
    public void The_bar_follows_the_health_with_a_trail_and_goes_when_it_is_empty()
    {
        using var game = InTheArena("Susuki", out var fight, out var bar);
        game.Until(() => bar.fader.canvasGroup.Alpha == 1, within: 1);
        Assert.True(bar.canvas.Enabled, "The bar is not drawn.");

        // Takes a quarter of the health. The exact 0.75 below needs a full health that divides by
        // four: 10 hits of 40 leave 30 / 40.
        for (var hit = 0; hit < fight.Health.MaxHealth / 4; hit++) fight.Health.TakeDamage(1);
        game.Until(() => bar.redBar.Fill == 0.75f, within: 1);
        // At the moment the red bar arrives, the grey one must have barely moved, or there would
        // be no trail.
        Assert.True(bar.grayBar.Fill > 0.9f);
        game.Until(() => bar.grayBar.Fill == 0.75f, within: 1);
        // The bar has to stay up while the boss lives, even when both parts have come to rest.
        Assert.Equal(1, game.Wait(0.5f).Find<BossHealthBar>().fader.canvasGroup.Alpha);

        while (fight.Health.Alive) fight.Health.TakeDamage(1);
        game.Until(() => bar.fader.canvasGroup.Alpha == 0, within: 3);
    }

    [Fact]
    public void A_bar_shown_again_in_mid_drain_starts_full_and_counts_each_hit_once()
    {
        using var game = InTheArena("Susuki", out var fight, out var bar);

        for (var hit = 0; hit < fight.Health.MaxHealth / 2; hit++) fight.Health.TakeDamage(1);
        // Two frames are enough for the drain to start but not to finish, so Show comes in the
        // middle of it.
        game.Frames(2);
        fight.Health.Restore();
        bar.Show();
        // Gives a drain left over from before time to spoil the full bar, if one were still
        // running.
        game.Wait(1);
        Assert.Equal((1, 1), (bar.redBar.Fill, bar.grayBar.Fill));

        fight.Health.TakeDamage(1);
        game.Wait(1);
        // A hit counted twice would take off double: with 20 health the bar should read 0.95, not
        // 0.9.
        Assert.Equal(1 - 1f / fight.Health.MaxHealth, bar.redBar.Fill, 0.001f);

        // Put away, as when the fight is called off, and shown for the next one, it still counts each hit once.
        bar.Hide(0.2f);
        fight.Health.Restore();
        // Shown again with no frame in between, so the hiding that was asked for over 0.2 s has
        // not run its course.
        bar.Show();
        fight.Health.TakeDamage(1);
        game.Wait(1);
        Assert.Equal(1 - 1f / fight.Health.MaxHealth, bar.redBar.Fill, 0.001f);
    }

    [Theory]
    [MemberData(nameof(Lairs))]
    public void A_boss_turns_to_the_player_keeps_to_its_arena_glides_and_sends_its_attacks_one_at_a_time_away_from_itself(string map)
    {
        using var game = AtTheGate(map, () => { });
        var fight = game.Find<BossFight>();
        var (boss, body) = (fight.Runner, fight.Runner.References.Get<BossBody>());
        // The attacks are listed once, with the inactive ones, so that those waiting to be used
        // are known before they first run.
        var (facing, harms) = (body.Node, Stage.FindAll<Harm>(includeInactive: true).FindAll(harm => harm != body.Harm));
        // Holds the boss's state and place from the frame before. For each running attack it keeps
        // where it began, where the boss then was, and its first movement, which stays 0 until it
        // has moved.
        var (state, x, running) = (boss.CurrentState, boss.Node.Position.X, new Dictionary<Harm, (float From, float Boss, float Away)>());
        var faced = 0;
        game.AfterFrame = () =>
        {
            if (fight.Phase != BossFight.Phases.Fighting) return;
            var (now, player) = (boss.Node.Position.X, PlayerVars.Transform.Transform!.Position.X);
            // The body is drawn facing left, so a negative scale means that it looks right.
            var looksRight = facing.LocalScale.X < 0;
            // Judged only on the frame that enters a state which turns the boss. Within 1 unit of
            // the player, either side will do.
            if (boss.CurrentState != state && boss.CurrentState.OnEnterActions.Any(action => action is FacePlayer_Action)
                && MathF.Abs(player - now) > 1)
            {
                Assert.True(looksRight == player > now, $"In {boss.CurrentState.AssetName} it looks away from the player.");
                faced++;
            }

            Assert.InRange(now, fight.Arena.Min.X + 3.9f, fight.Arena.Max.X - 3.9f);
            // A glide covers little ground in a frame, so 1.5 units or more between two frames
            // counts as a jump.
            Assert.True(MathF.Abs(now - x) < 1.5f, $"In {boss.CurrentState.AssetName} it jumped from {x} to {now}.");
            if (boss.CurrentState.AssetName == "Spin" && MathF.Abs(now - x) > 0.01f)
                Assert.True(now > x == looksRight, "It rushes backwards.");
            // TryAdd succeeds only for an attack not yet tracked, so the count is of those that
            // began in this frame, and counting also records them.
            var started = harms.Count(harm => harm.IsRunning && running.TryAdd(harm, (harm.Node.Position.X, now, 0)));
            // ToList takes a copy, because the loop writes to the dictionary it would otherwise be
            // reading.
            foreach (var (harm, (from, behind, _)) in running.Where(pair => pair.Value.Away == 0).ToList())
                if (MathF.Abs(harm.Node.Position.X - from) > 0.01f) running[harm] = (from, behind, harm.Node.Position.X - from);
            // The product is negative when an attack moves towards the boss: begun at 12 with the
            // boss at 10, a step of -0.5 gives -0.5 * 2 = -1. One that starts at the boss's own x
            // gives 0 and passes.
            var inwards = running.Where(pair => pair.Value.Away * (pair.Value.From - pair.Value.Boss) < 0).Select(pair => pair.Key);
            Assert.True(!inwards.Any(), $"{string.Join(", ", inwards.Select(harm => harm.Node.Name))} set off towards it.");
            // Forgets attacks that have ended, so that one used again is judged afresh from its
            // new start.
            foreach (var harm in running.Keys.Where(harm => !harm.IsRunning).ToList()) running.Remove(harm);
            if (boss.CurrentState.AssetName == "Spit") Assert.True(started <= 1, $"{started} globs came at once.");
            (state, x) = (boss.CurrentState, now);
        };

        game.Pilot.BeatBoss();
        game.AfterFrame = null;
        // Without this the test could pass on a fight in which the facing was hardly ever checked.
        Assert.True(faced > 3, $"It turned to the player only {faced} times.");
    }

    [Fact]
    public void The_gates_shut_only_once_the_player_is_well_inside_and_the_view_then_eases_onto_the_arena()
    {
        using var game = AtTheGate("Susuki", () => { });
        var (fight, camera, gate) = (game.Find<BossFight>(), FollowCamera.Current!, game.Find("ArenaLeft").Require<Collider>());
        // This arena is entered from the right, so 1.5 inside its right edge is just past the
        // gate, too near for the fight to start. The walk to 4.5 inside does start it.
        game.Pilot.WalkTo(fight.Arena.Max.X - 1.5f);
        game.Wait(0.5f);
        Assert.Equal(BossFight.Phases.Waiting, fight.Phase);

        var eased = new List<(double Time, Boundaries Edges)>();
        Boundaries? view = null;
        game.AfterFrame = () =>
        {
            // Keeps overwriting the view until the fight begins, which leaves what the camera
            // showed on the last frame before it.
            if (fight.Phase != BossFight.Phases.Fighting) view = Rect.Around(camera.Node.LocalPosition.XY(), camera.ViewSize);
            else eased.Add((Time.RealNow, camera.Boundaries));
        };
        game.Pilot.WalkTo(fight.Arena.Max.X - 4.5f);
        game.Wait(2);
        game.AfterFrame = null;

        Assert.True(gate.Enabled);
        var (begun, last) = (eased[0].Time, eased[^1].Edges);
        Assert.Equal(32, last.Right - last.Left, 0.01f);
        // The easing ends at the first frame whose edges equal the final ones. Its time is counted
        // from the first frame of the fight.
        var (first, reached) = (eased[0].Edges, eased.Find(frame => frame.Edges == last).Time - begun);
        Assert.True(reached is > 1 and < 1.4, $"The view took {reached} s to close in.");
        // The easing must set out from what was on the screen, or the view would jump when the
        // fight begins.
        Assert.True(Near(first.Left, view!.Value.Left) && Near(first.Right, view.Value.Right)
            && Near(first.Bottom, view.Value.Bottom) && Near(first.Top, view.Value.Top), $"{first} is not where {view} was.");
        for (var frame = 1; frame < eased.Count; frame++)
        {
            var (before, now) = (eased[frame - 1].Edges, eased[frame].Edges);
            Assert.True(Toward(before.Left, now.Left, last.Left) && Toward(before.Right, now.Right, last.Right)
                && Toward(before.Bottom, now.Bottom, last.Bottom) && Toward(before.Top, now.Top, last.Top),
                $"The view went from {before} to {now} on its way to {last}.");
        }

        static bool Near(float a, float b) => MathF.Abs(a - b) < 0.5f;

        // An edge may rest or draw nearer but not back away: for a goal of 10, going from 14 to 13
        // passes and from 13 to 13.5 fails.
        static bool Toward(float before, float now, float goal) => MathF.Abs(now - goal) <= MathF.Abs(before - goal) + 0.001f;
    }

    [Fact]
    public void A_boss_that_is_not_due_leaves_its_arena_open()
    {
        var outside = Pilot.Marker("Susuki", "ArenaRight") + new Vector2(2, 0);
        // The last argument says whether the boss is due, and here it always answers no.
        using var game = Field.At("Susuki", outside, place => place.AddBoss(Bosses.Mudback, () => { }, () => false));
        var fight = game.Find<BossFight>();

        // The same walk starts the fight in the other tests, so only the boss not being due can
        // hold it back.
        game.Pilot.WalkTo(fight.Arena.Centre.X);
        game.Wait(1);

        Assert.Equal(BossFight.Phases.Waiting, fight.Phase);
        Assert.False(fight.Runner.Node.Active);
        Assert.False(game.Find("ArenaLeft").Require<Collider>().Enabled);
        Assert.Equal(0, game.Find<BossHealthBar>().fader.canvasGroup.Alpha);
    }

    [Fact]
    public void The_crab_cannot_be_hurt_without_rain()
    {
        using var game = AtTheGate("Caves", () => { });
        var fight = game.Find<BossFight>();
        // The wait for the crab to be exposed may last 30 s, and its attacks must not end the test
        // before then.
        PhysicsManager.Instance!.StartInvincibility();
        game.Pilot.WalkTo(fight.Arena.Centre.X);

        game.Until(() => fight.Runner.CurrentState.AssetName == "Exposed", within: 30).Pilot.WalkTo(fight.Runner.Node.Position.X);
        game.Press(Key.J).Wait(0.5f);
        Assert.Equal(fight.Health.MaxHealth, fight.Health.CurrentHealth);

        // Holding F turns the exposed crab into a quenched one, and the same blow then costs it
        // exactly 1 health.
        game.Hold(Key.F).Until(() => fight.Runner.CurrentState.AssetName == "Quenched", within: 2).Release(Key.F).Press(Key.J)
            .Wait(0.3f);
        Assert.Equal(fight.Health.MaxHealth - 1, fight.Health.CurrentHealth);
    }

    /// <summary>
    /// Puts the player 2 units outside the gate by which the arena is entered, the right one in
    /// Susuki and the left one elsewhere, so the fight waits until a test walks her in.
    /// </summary>
    internal static TestGame AtTheGate(string map, System.Action onBeaten, int seed = 1, int hearts = 4)
    {
        var (kind, light, outside) = map switch
        {
            "Susuki" => (Bosses.Mudback, Daylight.Dusk, Pilot.Marker(map, "ArenaRight") + new Vector2(2, 0)),
            "Bamboo" => (Bosses.ReedWarden, Daylight.Rain, Pilot.Marker(map, "ArenaLeft") - new Vector2(2, 0)),
            "Caves" => (Bosses.KilnCrab, Daylight.Morning, Pilot.Marker(map, "ArenaLeft") - new Vector2(2, 0)),
            _ => (Bosses.SiltKing, Daylight.Night, Pilot.Marker(map, "ArenaLeft") - new Vector2(2, 0)),
        };
        return Field.At(map, outside, place => place.AddBoss(kind, onBeaten), seed, hearts, light);
    }

    /// <summary>Stands the player in the middle of a boss's arena, where its fight and bar have begun.</summary>
    private static TestGame InTheArena(string place, out BossFight fight, out BossHealthBar bar)
    {
        var game = AtTheGate(place, () => { });
        (fight, bar) = (game.Find<BossFight>(), game.Find<BossHealthBar>());
        // The middle is well past the point where the gates shut, so the fight is on when this
        // returns.
        game.Pilot.WalkTo(fight.Arena.Centre.X);
        return game;
    }
}
