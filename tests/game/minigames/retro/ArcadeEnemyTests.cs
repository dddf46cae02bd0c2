/*
 * Checks the arcade's enemies: how waves and spawn points bring them in, how ghosts, ninjas and
 * samurai move and attack, and how dragons fly, shoot, lose links, split and die. With() starts a
 * game with chosen waves and spawn points; a test then waits for an entry in
 * Manager.spawnedEnemies, finds the enemy and times its changes of state. Dragons are spawned from
 * their templates or placed by Fly, which adjusts them before they join the stage. Sounds and
 * poses are recorded from a chosen moment on, so recording has to start before the action that it
 * is to catch.
 */
using static Orrwn.Game.EnemyWave.EnemyTypes;
using static Orrwn.Game.rg_GhostEnemy;
using static Orrwn.Game.rg_NinjaEnemy;
using static Orrwn.Game.rg_SamuraiEnemy;
using static Orrwn.Tests.Arena;

namespace Orrwn.Tests;

public sealed class ArcadeEnemyTests
{
    /// <summary>
    /// The first two waves are both due at 1 s, yet the ninja must come a frame after the ghosts.
    /// The samurai, due at 60 s, has to come within 0.2 s of the screen being cleared.
    /// </summary>
    [Fact]
    public void Waves_come_one_a_frame_a_clear_screen_hurries_the_next_and_the_dragon_waits_for_the_last_enemy()
    {
        using var game = With(new EnemyWave(1, Ghost, 1, 20), new(1, Ninja), new(60, Samurai));

        game.Until(() => Manager.spawnedEnemies.Count > 0);
        // The wave asks for 20 ghosts, but no more come than the pool holds.
        Assert.Equal(Manager.numberOfGhostEnemiesToPool, Manager.spawnedEnemies.Count);
        Assert.NotNull(game.Frames(1).Find<rg_NinjaEnemy>());

        Manager.DamageAllEnemies();
        // Three seconds with the samurai alive is longer than the two that the dragon takes after
        // the last enemy falls, so a dragon that did not wait for it would be here already.
        game.Until(() => Manager.spawnedEnemies.Count == 1, within: 0.2f).Wait(3);
        Assert.Null(Manager.LastSpawnedBoss);

        Manager.DamageAllEnemies();
        Assert.Equal(2, game.SecondsUntil(() => Manager.LastSpawnedBoss is not null), tolerance: 0.1);

        // It comes once.
        var dragon = Manager.LastSpawnedBoss;
        game.Wait(2.5f);
        Assert.Equal((dragon, 1), (Manager.LastSpawnedBoss, Stage.FindAll<rg_DragonBoss>().Count));
    }

    /// <summary>
    /// In the first row only 16 is far enough from the hero. In the second no point is, and 13 is
    /// taken as the farthest of the three.
    /// </summary>
    [Theory]
    [InlineData(16)]
    [InlineData(13)]
    public void Enemies_appear_well_away_from_the_hero_or_else_as_far_as_can_be(float farthest)
    {
        using var game = With(manager => manager.SpawnAt((8, 1), (farthest, 1), (11, 1)));

        // Twenty calls in a row must give the same point although a used point rests, because the
        // farthest is the answer when no other qualifies.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(farthest, Manager.GetRandomPosition().X));
    }

    [Fact]
    public void A_spawn_point_rests_for_four_seconds_and_a_lone_timetable_spawns_nobody()
    {
        using var game = With(manager => manager.SpawnAt([.. Enumerable.Range(0, 20).Select(y => (1f, (float)y))]));
        var timetable = Stage.Root.Add(new rg_EnemySpawner { spawns = [new(Manager.level1Boss, Time: 0)] });
        timetable.StartProcess();

        var used = SixPoints();
        game.Wait(3.9f);
        // At 3.9 s the first six points still rest, so three further ones must be new: 6 + 3 = 9.
        // SixPoints builds its whole array before Take cuts it, so this line really uses up six
        // more.
        Assert.Equal(9, used.Union(SixPoints().Take(3)).Count());

        // This makes 8 s since the first six points were used and 4.1 s since the second six, so
        // all of them are free again.
        game.Wait(4.1f);
        Assert.NotEmpty(SixPoints().Intersect(used));
        Assert.True(timetable.started && Stage.Find<rg_DragonBoss>() is null);

        static Vector3[] SixPoints() => [.. Enumerable.Range(0, 6).Select(_ => Manager.GetRandomPosition())];
    }

    /// <summary>
    /// Slanting shots use a picture that points up and to the right, mirrored for the other
    /// diagonals. A slight slope such as 0.1 counts as level, and a steep one is shown by turning
    /// the level picture by 90 degrees.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.1f, 0, true, false, false)]
    [InlineData(-1, -0.5f, 0, true, true, true)]
    [InlineData(1, 0.5f, 0, false, false, true)]
    [InlineData(-0.3f, 1, 90, false, false, false)]
    public void A_fireball_points_the_way_that_it_flies(float x, float y, float angle, bool flipX, bool flipY, bool slants)
    {
        using var game = With();
        var ball = Manager.GetEnemyFireball()!.Require<rg_ProjectileController>();
        // The same ball is shot twice, as happens when the pool hands it out again. The first shot
        // leaves it slanting and mirrored, and the second must undo whatever does not suit its own
        // direction.
        ball.Shoot(Vector2.Normalize(new(1, -0.5f)), isPlayerProjectile: false);

        ball.Shoot(Vector2.Normalize(new(x, y)), isPlayerProjectile: false);

        Assert.Equal(angle, ball.Node.LocalAngle, tolerance: 0.01);
        Assert.Equal((flipX, flipY), (ball.rend.FlipX, ball.rend.FlipY));
        Assert.Equal(slants, ball.anim.Graph == ball.alternateAnimatorForDiagonals);
    }

    [Fact]
    public void With_every_shot_in_the_air_the_first_is_thrown_again()
    {
        using var game = With();

        // Takes the whole pool without giving anything back. The slashes must all differ, so that
        // the next one can only be a reused one, and it must be the oldest.
        var taken = Enumerable.Range(0, Manager.numberOfEnemySlashesToPool).Select(_ => Manager.GetEnemySlash()).ToArray();

        Assert.Distinct(taken);
        Assert.Same(taken[0], Manager.GetEnemySlash());
    }

    [Fact]
    public void A_ghost_chases_for_five_seconds_and_comes_back_above_a_spawn_point()
    {
        using var game = With(manager => manager.SpawnAt((1, 10)), new EnemyWave(1, Ghost));
        var ghost = game.Until(() => Manager.spawnedEnemies.Count > 0).Find<rg_GhostEnemy>();

        // Pairs the states with their lengths in the order in which the enum declares them, which
        // must also be the order in which the ghost passes through them. The ghost can be hit in
        // Move and in no other state.
        foreach (var (state, seconds) in Enum.GetValues<ghostState>().Zip([0.5, 5, 0.5, 1.5]))
        {
            Assert.Equal(state == ghostState.Move, ghost.col.Enabled);
            Assert.Equal(seconds, game.SecondsUntil(() => ghost.currentState != state), tolerance: 0.07);
        }

        // The one spawn point is (1, 10), and the ghost returns one unit above it.
        Assert.Equal(new(1, 11, 0), ghost.Node.Position);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(14, true)]
    public void A_ghost_faces_the_hero_and_drifts_to_its_chest(float x, bool flipped)
    {
        using var game = With(manager => manager.SpawnAt((x, 3)), new EnemyWave(1, Ghost));
        var ghost = game.Until(() => Manager.spawnedEnemies.Count > 0).Find<rg_GhostEnemy>();
        Assert.Equal(flipped, ghost.rend.FlipX);

        game.Until(() => ghost.currentState == ghostState.Move).Wait(1);
        Assert.Equal(flipped, ghost.rend.FlipX);
        game.Until(() => ghost.currentState != ghostState.Move);
        // The chest is half a unit above the hero's own position, which is at its feet. A ghost
        // that aimed at the position itself would end 0.5 away and fail.
        Assert.InRange(Vector3.Distance(ghost.Node.Position, Hero.Node.Position + new Vector3(0, 0.5f, 0)), 0, 0.05f);
    }

    [SkippableFact]
    public void A_strong_ninja_is_recoloured_only_where_it_wears_a_colour_that_it_swaps()
    {
        string[] frames = ["stand1", "stand2", "aim", "throw", "smoke1", "smoke2", "smoke3"];
        List<ColorToReplace> swaps = [];
        using var game = Studio.With(scene =>
        {
            // Reads the swaps from the ninja's own template, so the test follows the colours that
            // the game really uses.
            swaps = Stage.Catalogue.Templates.Single(template => template.Name == "Arcade_Ninja").Build()
                .Require<ChangeSpriteColorViaShader>().ColorsToReplace;
            foreach (var (frame, index) in frames.Select((frame, index) => (frame, index)))
            {
                // Seven frames 2.5 apart, from -7.5 to 7.5, stand side by side around the middle,
                // so one picture shows every pose without overlap.
                var look = scene.Child(frame, 2.5f * index - 7.5f).Add(
                    new SpriteRenderer(Sprite.Of("arcade/ninja#" + frame)) { Material = Materials.ArcadeSprite() });
                look.Node.LocalScale = new Vector3(2);
                look.Node.Add(new ChangeSpriteColorViaShader { rend = look, ColorsToReplace = swaps });
            }
        });

        var plain = game.Picture();
        foreach (var look in Stage.FindAll<ChangeSpriteColorViaShader>()) look.SwapColors();
        var swapped = game.Picture();

        // Gathers the original colour of each pixel that changed. The strict comparison works both
        // ways: a swap that touches no pixel fails, and so does a change to a colour that is not
        // on the list.
        var recoloured = Enumerable.Range(0, plain.Width * plain.Height)
            .Select(index => (X: index % plain.Width, Y: index / plain.Width))
            .Where(at => plain[at.X, at.Y] != swapped[at.X, at.Y])
            .Select(at => plain[at.X, at.Y])
            .Distinct();
        Assert.Equivalent(swaps.Select(swap => swap.originalColor), recoloured, strict: true);
    }

    [Fact]
    public void A_ninja_wears_crimson_at_the_second_strength_and_only_then()
    {
        using var game = With(new EnemyWave(1, Ninja, 2), new(2, Ninja, 1), new(3, Ninja, 3));

        // The second strength comes first, so that a ninja taken from the pool again would have to
        // lose its crimson. Each is struck down at the end to clear the way for the next wave.
        foreach (var strength in (int[])[2, 1, 3])
        {
            var ninja = game.Until(() => Manager.spawnedEnemies.Count > 0).Find<rg_NinjaEnemy>();
            var palette = ninja.rend.OwnMaterial.GetTexture("_SwapTex")!;
            // The swap texture is a table indexed by the red part of the original colour: a red of
            // 0.2 looks in column 0.2 x 255 = 51 of row 0.
            var crimson = ninja.colorScript.ColorsToReplace.All(swap =>
                palette[(int)MathF.Round(swap.originalColor.R * 255), 0] == swap.newColor);
            Assert.Equal((strength, strength == 2), (ninja.enemyLevel, crimson));
            ninja.GetDamaged();
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 0.6)]
    public void A_ninja_throws_as_many_aimed_shurikens_as_it_is_strong(int strength, double arrival)
    {
        using var game = With(manager => manager.SpawnAt((1.5f, 7)), new EnemyWave(1, Ninja, strength));
        var heard = game.SoundsFromNow();
        var ninja = game.Until(() => Manager.spawnedEnemies.Count > 0).Find<rg_NinjaEnemy>();
        // Poses and sounds are recorded from here on and checked at the end of the test, after the
        // whole cycle of appearing, throwing and vanishing.
        var poses = game.StatesFromNow(ninja.anim);
        Assert.Equal((false, false), (ninja.col.Enabled, ninja.rend.FlipX));

        Assert.Equal(arrival, game.SecondsUntil(() => Shots.Count > 0), tolerance: 0.07);
        Assert.Equal(ninja.attackTime, game.SecondsUntil(() => ninja.currentState == ninjaState.PostAttack), tolerance: 0.07);

        Assert.True(ninja.col.Enabled);
        // Counts at the end of the attack, when every shuriken of the volley has been thrown and
        // none has gone yet.
        Assert.Equal(strength, Shots.Count);
        game.Until(() => Hero.remainingLives == 4, within: 2);

        // It lingers, fades out and is gone a while before it comes again.
        var fading = game.Until(() => ninja.currentState == ninjaState.Disappear).SoundsFromNow();
        Assert.False(game.Wait(0.5f).Find<rg_NinjaEnemy>().col.Enabled);
        Assert.Subset(fading, Effects(rg_Effect.NinjaBlinks));
        var gone = game.SecondsUntil(() => ninja.currentState == ninjaState.Appear);
        // Half a second of the disappearance has already passed in the wait above, so it is taken
        // off the expected time.
        Assert.Equal(ninja.disappearTime - 0.5, gone, tolerance: 0.07);
        // Subset takes the larger set first: these effects must be among those heard, and others
        // may be there too.
        Assert.Subset(heard, Effects(rg_Effect.NinjaBlinks, rg_Effect.EnemyThrows));
        Assert.Equal(["Spawn", "Attack", "Despawn"], poses.Distinct().Except(["Idle"]));
    }

    /// <summary>
    /// In the first row the hero stands on the samurai's own floor and is reached by a dash; in the
    /// second a gap lies between them and a slash is thrown. Either way the attack must cost the
    /// hero one life, from 5 to 4.
    /// </summary>
    [Theory]
    [InlineData(18, 1, false)]
    [InlineData(15, 4, true)]
    public void A_samurai_dashes_along_its_own_ledge_and_throws_a_slash_across_a_gap(float x, float y, bool throws)
    {
        using var game = With(manager => manager.SpawnAt((x, y)), new EnemyWave(1, Samurai));
        Hero.StandAt(new(4, y + 0.02f, 0));
        var heard = game.SoundsFromNow();
        var samurai = game.Until(() => Manager.spawnedEnemies.Count > 0).Find<rg_SamuraiEnemy>();
        var poses = game.StatesFromNow(samurai.anim);
        // The attack's extra sprite must sit on the side that the samurai moves towards.
        Assert.Equal(samurai.movingRight, samurai.attackExtensionSpriteTransform.LocalPosition.X > 0);
        Assert.InRange(samurai.rightXLimit, 18.2f, 18.8f);

        // It takes a moment to arrive, and another to draw before it strikes.
        Assert.Equal(samurai.spawnTime, game.SecondsUntil(() => samurai.currentState == samuraiState.Walk), tolerance: 0.07);
        game.Until(() => samurai.currentState == samuraiState.PreAttack);
        Assert.Equal(samurai.preAttackTime, game.SecondsUntil(() => samurai.currentState != samuraiState.PreAttack), tolerance: 0.07);
        game.Until(() => samurai.currentState == samuraiState.PostAttack);

        Assert.Equal(["Spawn", "Walk", "AttackCharge", "Attack"], poses);
        Assert.Subset(heard, Effects(rg_Effect.SamuraiArrives, rg_Effect.SamuraiCharges, throws ? rg_Effect.EnemyThrows : rg_Effect.SamuraiDashes));
        Assert.Equal(throws, Shots.Count == 1);
        // A dash carries the samurai all the way to the left end of its ledge, whereas a thrower
        // stays where it stood.
        Assert.Equal(throws, samurai.Node.Position.X != samurai.leftXLimit);
        game.Until(() => Hero.remainingLives == 4, within: 3);
    }

    [Fact]
    public void A_samurai_that_sees_nobody_paces_its_ledge_end_to_end_facing_the_way_it_walks()
    {
        using var game = With(manager => manager.SpawnAt((2.5f, 4)), new EnemyWave(1, Samurai));
        var samurai = game.Until(() => Manager.spawnedEnemies.Count > 0).Find<rg_SamuraiEnemy>();

        game.Until(() => IsAt(samurai.leftXLimit), within: 8);
        // Crossing time is width over speed, so a ledge 4 wide at a speed of 2 would take 2 s.
        // Timing starts at the left end, which has to be reached first.
        var crossing = (samurai.rightXLimit - samurai.leftXLimit) / samurai.moveSpeed;
        Assert.Equal(crossing, game.SecondsUntil(() => IsAt(samurai.rightXLimit)), tolerance: 0.1);
        FacesTheWayItWalks(right: false);
        game.Until(() => IsAt(samurai.leftXLimit));
        FacesTheWayItWalks(right: true);

        // A frame's step may pass over the exact end, so being close to it is enough.
        bool IsAt(float end) => MathF.Abs(samurai.Node.Position.X - end) < 0.07f;

        void FacesTheWayItWalks(bool right)
        {
            // Lets the turn finish, then compares two positions two frames apart to see which way
            // it really walks. The picture faces right unless mirrored.
            var x = game.Wait(0.2f).Find<rg_SamuraiEnemy>().Node.Position.X;
            Assert.Equal(right, game.Frames(2).Find<rg_SamuraiEnemy>().Node.Position.X > x);
            Assert.Equal((!right, right), (samurai.rend.FlipX, samurai.attackExtensionSpriteTransform.LocalPosition.X > 0));
        }
    }

    [Fact]
    public void A_samurai_taken_again_from_the_pool_takes_as_long_to_arrive_as_the_first_time()
    {
        using var game = With(manager => manager.SpawnAt((2.5f, 4)), new EnemyWave(1, Samurai), new(30, Samurai));
        var first = game.Until(() => Manager.spawnedEnemies.Count > 0).Find<rg_SamuraiEnemy>();
        Assert.Equal(first.spawnTime, game.SecondsUntil(() => first.currentState != samuraiState.Appear), tolerance: 0.07);
        first.GetDamaged();

        // Waits for the samurai to go before waiting for it to return; otherwise the second
        // condition would hold at once for the one still dying.
        game.Until(() => !first.Node.IsActive).Until(() => first.Node.IsActive, within: 30);
        Assert.Equal(first.spawnTime, game.SecondsUntil(() => first.currentState != samuraiState.Appear), tolerance: 0.07);
    }

    /// <summary>
    /// A ghost's position is the middle of its body, but a ninja's and a samurai's is at the feet,
    /// so their burst belongs half a unit higher.
    /// </summary>
    [Theory]
    [InlineData(Ghost, 0)]
    [InlineData(Ninja, 0.5f)]
    [InlineData(Samurai, 0.5f)]
    public void A_struck_enemy_bursts_at_the_middle_of_its_body(EnemyWave.EnemyTypes kind, float middle)
    {
        using var game = With(manager => manager.SpawnAt((2.5f, 4)), new EnemyWave(1, kind));
        var foe = game.Until(() => Manager.spawnedEnemies.Count > 0).Wait(0.5f).Find<rg_GameManager>().spawnedEnemies[0];
        // Kept from before the blow, because the enemy may be moved or put away once it is struck.
        var at = foe.Position;

        foe.Send("GetDamaged");

        Assert.Equal(at + new Vector3(0, middle, 0), Assert.Single(Booms()).Node.Position);
    }

    [Fact]
    public void Hits_spark_whiten_and_open_its_mouth_each_lost_link_roars_and_speeds_it_and_it_dies_once_crying_in_explosions()
    {
        using var game = With();
        var dragon = Manager.level4Boss.Spawn().Require<rg_DragonBoss>();

        // It comes down into view with its body hanging in a line above its head.
        var pieces = game.Until(() => dragon.Node.Position.Y < 13.5f).Find<rg_DragonBoss>().links.Prepend(dragon.Node).ToList();
        Assert.All(pieces.Zip(pieces.Skip(1)), pair => Assert.Equal(0.5f, pair.Second.Position.Y - pair.First.Position.Y, 0.05f));

        // Kept from before any damage, to work out the growth later. One link outlasts the bomb
        // below, hence the count less one.
        var (speed, steering, lost) = (dragon.moveSpeed, dragon.rotationSpeed, dragon.links.Count - 1);
        var tail = dragon.links[^1];
        var heard = game.SoundsFromNow();
        tail.Send("GetDamaged");
        // Other effects may be on the stage, so the spark is looked for by its place at the struck
        // link.
        Assert.Single(Stage.FindAll<rg_AutoDespawn>(), spark => Vector3.Distance(spark.Node.Position, tail.Position) < 0.01f);
        Assert.All(Flashes(dragon), amount => Assert.Equal(1, amount));
        game.Frames(1);
        Assert.Contains(dragon.rend.Sprite, OpenMouths(dragon));
        game.Wait(0.15f);
        Assert.All(Flashes(dragon), amount => Assert.Equal(0, amount));
        Assert.DoesNotContain(Effect(rg_Effect.DragonRoars), heard);

        while (dragon.health > 7) dragon.links[^1].Send("GetDamaged");
        Assert.Equal(3, dragon.links.Count);
        Assert.Contains(Effect(rg_Effect.DragonRoars), game.Frames(1).SoundsFromNow().Union(heard));

        // The bomb's last point takes no link, so it goes without a roar.
        var bombed = game.Wait(0.3f).SoundsFromNow();
        dragon.Node.Send("GetDamagedFromBomb", 6);
        Assert.All(Flashes(dragon), amount => Assert.Equal(1, amount));
        // The bomb takes 6 of 7 points and leaves 1. The score is six hits of 10, each with a
        // combo one step higher, from 10 x 1.0 to 10 x 1.5, 75 in all.
        Assert.Equal((1, 1, 10 + 11 + 12 + 13 + 14 + 15), (dragon.health, dragon.links.Count, Manager.score));
        Assert.Equal(speed + lost * dragon.speedIncreaseOnLinkLost, dragon.moveSpeed, 0.001f);
        Assert.Equal(steering + lost * dragon.rotationSpeedIncreaseOnLinkLost, dragon.rotationSpeed, 0.001f);
        Assert.DoesNotContain(Effect(rg_Effect.DragonRoars), game.Frames(2).SoundsFromNow().Union(bombed));

        var (dying, booms) = (game.SoundsFromNow(), new HashSet<Vector3>());
        // Collects the place of each explosion relative to the moving head, frame by frame, since
        // a burst may be gone again by the time of the checks.
        game.AfterFrame += () => booms.UnionWith(Booms().Select(boom => boom.Node.Position - dragon.Node.Position));
        dragon.GetDamaged();
        Assert.True(dragon.isDead);
        Assert.Equal((false, false), (dragon.col.Enabled, dragon.links[0].Require<Collider>().Enabled));
        game.Wait(0.3f);
        Assert.Subset(dying, Effects(rg_Effect.DragonDies, rg_Effect.Hit));
        // Blows to a dying dragon must do nothing: no flash here, and no second death or extra
        // points in the final score of 75 + 1000.
        dragon.links[0].Send("GetDamaged");
        dragon.GetDamagedFromBomb(6);
        Assert.All(Flashes(dragon), amount => Assert.Equal(0, amount));

        // The bangs go on to the end, all round the head, and then nothing of it is left.
        var bangs = game.Wait(0.9f).SoundsFromNow();
        game.Until(() => !dragon.Node.Active);
        Assert.Subset(bangs, Effects(rg_Effect.Hit));
        Assert.All(booms, at => Assert.True(MathF.Abs(at.X) <= 0.75f && MathF.Abs(at.Y) <= 0.75f, $"a bang at {at}"));
        Assert.True(booms.Min(at => at.X) < -0.3f && booms.Max(at => at.X) > 0.3f, "bangs on both sides");
        Assert.True(booms.Min(at => at.Y) < -0.3f && booms.Max(at => at.Y) > 0.3f, "bangs above and below");
        Assert.Empty(Stage.FindAll<rg_DragonBossLink>());
        game.Until(() => Manager.Level == 2 && Manager.levelStarted).Wait(1);
        Assert.Equal((1075, 2), (Manager.score, Manager.Level));
    }

    [Fact]
    public void The_last_dragon_splits_once_and_the_stage_is_won_when_both_halves_are_gone()
    {
        using var game = With();
        var gold = Manager.level5Boss.Spawn().Require<rg_DragonBoss>();
        var tail = game.Frames(2).Find<rg_DragonBoss>().links[^1];
        // Sends as many blows as the gold dragon has health, but it stops counting once it splits:
        // with healthAtOrLessThan at 5 it would stay at 4. More than two dragons would mean that
        // it had split again.
        for (var hits = gold.health; hits > 0; hits--) tail.Send("GetDamaged");

        game.Frames(3);
        var twins = Stage.FindAll<rg_DragonBoss>();
        Assert.Equal((2, gold.healthAtOrLessThan - 1), (twins.Count, gold.health));
        // They hatch one above the other, a head's height apart, and fly off from there.
        var apart = twins.Select(twin => twin.Node.Position).OrderBy(at => at.Y).Aggregate((lower, upper) => upper - lower);
        Assert.True(MathF.Abs(apart.X) < 0.2f && MathF.Abs(apart.Y - 1) < 0.2f, $"twins {apart} apart");

        // The ice twin shies away from the hero at first, and so swings wide.
        var ice = twins.Single(twin => twin.Node.Name.EndsWith("ice-storm")).Node;
        Assert.True(MathF.Abs(game.Wait(1.8f).Find<rg_PlayerController>().Node.Position.X - ice.Position.X) > 1.5f);
        // If any of the gold dragon's own links were left behind, the stage would hold more links
        // than the twins own.
        Assert.Equal(twins.Sum(twin => twin.links.Count), Stage.FindAll<rg_DragonBossLink>().Count);

        // A bomb that takes all that is left kills.
        twins[0].GetDamagedFromBomb(twins[0].health);
        // Three seconds is longer than the 2.2 s allowed for winning below, so one twin's death
        // has been given time enough to end the stage and must not do so.
        Assert.True(game.Wait(3).Find<rg_GameManager>().levelStarted);
        twins[1].GetDamagedFromBomb(99);
        game.Until(() => !Manager.levelStarted, within: 2.2f);
    }

    [Fact]
    public void A_dragon_holds_its_fire_off_screen_and_its_ice_flies_four_ways()
    {
        using var game = With();
        // Built and not spawned, so that its place and firing interval are set before it joins the
        // stage. From a height of 40 it would pass many half-second intervals on the way down.
        var far = Manager.level4Boss.Build();
        (far.LocalPosition, far.Require<rg_DragonBoss>().shootsFireballEverySeconds) = (new(10, 40, 0), 0.5f);
        var dragon = Stage.Root.Attach(far).Require<rg_DragonBoss>();

        var heard = game.SoundsFromNow();
        game.Until(() => Shots.Count > 0);
        // The first shot must wait until the head is about to enter the picture from above.
        Assert.InRange(far.Position.Y, 14, 15.5f);
        Assert.Contains(dragon.rend.Sprite, OpenMouths(dragon));
        Assert.Subset(heard, Effects(rg_Effect.DragonRoars));
        var next = game.SecondsUntil(() => Shots.Exists(shot => shot.Node is { Name: "Arcade_Fireball", Position.Y: < 14 }));
        Assert.Equal(0.5, next, tolerance: 0.1);

        game.Until(() => Shots.Exists(shot => shot.Node.Name.EndsWith("Iceball")));
        var ice = Shots.FindAll(shot => shot.Node.Name.EndsWith("Iceball"));
        Assert.Equal(4, ice.DistinctBy(shot => shot.direction).Count());
        Assert.All(ice, shot => Assert.True(Vector3.Distance(shot.Node.Position, dragon.links[^1].Position) < 0.5f));
        Assert.All(ice, shot =>
        {
            // Turns the sprite's rotation into the direction in which it points: 90 degrees gives
            // (0, 1). Ice must be rotated to its course and never mirrored, unlike a fireball.
            var pointing = Vector3.Transform(Vector3.UnitX, Maths.Rotation(shot.Node.LocalAngle)).XY();
            Assert.True(
                Vector2.Distance(pointing, shot.direction) < 0.01f && !shot.rend.FlipX, $"ice that flies {shot.direction} points {pointing}");
        });
    }

    /// <summary>
    /// A time of 0 means that no such shot came within the six seconds, as for the first dragon.
    /// For the fourth, fire at 5 s follows from an interval of 4 + 1, and ice at 4.8 s from 2.8 +
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(4, 5, 4.8)]
    public void A_dragon_in_view_first_spits_fire_a_second_after_its_interval_and_sheds_ice_two_after_its_own(
        int level, double fire, double ice)
    {
        using var game = With();
        var bosses = (Template[])[Manager.level1Boss, Manager.level2Boss, Manager.level3Boss, Manager.level4Boss];
        Fly(bosses[level - 1], from: new(10, 12, 0), boss => boss.moveSpeed = 2);
        var (first, start) = (new Dictionary<bool, double>(), Time.RealNow);
        game.AfterFrame += () =>
        {
            // Ice and fire are keyed apart, and TryAdd keeps the first time for each, so later
            // shots change nothing.
            foreach (var shot in Shots) first.TryAdd(shot.Node.Name.EndsWith("Iceball"), Time.RealNow - start);
        };

        game.Wait(6);

        Assert.Equal(fire, first.GetValueOrDefault(false), tolerance: 0.07);
        Assert.Equal(ice, first.GetValueOrDefault(true), tolerance: 0.07);
    }

    /// <summary>
    /// The pictures face left and are mirrored for flight to the right. A slope of 0.2 still counts
    /// as level, and a steep dive shows the head from the front while the body uses its slanting
    /// picture.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "level", false, "level", false)]
    [InlineData(1, 1, "up", true, "up", true)]
    [InlineData(-1, -1, "down", false, "down", false)]
    [InlineData(1, 0.2f, "level", true, "level", true)]
    [InlineData(0.2f, -1, "front", false, "down", true)]
    public void A_dragon_is_drawn_the_way_it_flies_with_its_body_trailing_behind_held_in_a_pause_and_biting_at_the_hero_s_chest(
        float x, float y, string head, bool headFlipped, string body, bool bodyFlipped)
    {
        using var game = With();
        var (way, chest) = (Vector3.Normalize(new(x, y, 0)), Hero.Node.Position + new Vector3(0, 0.5f, 0));
        // Starts 40 units from the hero's chest and flies straight at it, with a chase too long to
        // end during the test. At a speed of 8 it covers 24 units in the first 3 s, time enough
        // for the body to fall into line.
        var dragon = Fly(
            Manager.level1Boss, chest - way * 40, turn => (turn.rotationSpeed, turn.moveSpeed, turn.timeChasingPlayer) = (100, 8, 100));
        game.Wait(3);

        var pieces = dragon.links.Prepend(dragon.Node).ToList();
        Assert.Equal(("head-" + head, headFlipped), Look(dragon.Node));
        Assert.All(dragon.links.SkipLast(1), link => Assert.Equal(("link-" + body, bodyFlipped), Look(link)));
        Assert.Equal(("tail-" + body, bodyFlipped), Look(dragon.links[^1]));
        // Measured along the line of flight, each piece must lie half a unit behind the one before
        // it.
        Assert.All(
            pieces.Zip(pieces.Skip(1)), pair => Assert.Equal(-0.5f, Vector3.Dot(pair.Second.Position - pair.First.Position, way), 0.02f));
        var order = pieces.Select(piece => piece.Require<SpriteRenderer>().SortingOrder).ToList();
        Assert.True(order.Zip(order.Skip(1)).All(pair => pair.First > pair.Second), "each piece is drawn over the one behind it");

        // A pause holds it as it was.
        var looks = pieces.Select(Look).ToList();
        game.Press(Key.Escape).Wait(0.5f);
        Assert.Equal(looks, pieces.Select(Look));
        game.Press(Key.Escape).Wait(0.2f);

        dragon.links[^1].Send("GetDamaged");
        // A hit swaps in the open-mouthed picture for the same direction, not a single common one.
        Assert.Equal(("bite-" + head, headFlipped), Look(game.Frames(1).Find<rg_DragonBoss>().Node));
        game.Until(() => Vector3.Distance(dragon.Node.Position, chest) < 0.1f, within: 4);
    }

    [Fact]
    public void A_dragon_swings_round_to_chase_the_hero_and_between_chases_makes_for_a_point_mid_screen()
    {
        using var game = With();
        var dragon = Fly(
            Manager.level1Boss, from: new(18, 6, 0), times => (times.timeChasingPlayer, times.timeMovingRandom) = (2, 1.5f));
        var way = game.Wait(0.25f).Find<rg_DragonBoss>().Node.Position - new Vector3(18, 6, 0);
        // It starts by flying down and has to turn. Had it swung straight onto the hero, who lies
        // farther to the left than below, X would have fallen more than Y.
        Assert.True(way.Y < way.X, $"it swung at once onto {way}");

        (dragon.rotationSpeed, dragon.moveSpeed) = (100, 10);
        var (chest, now) = (Hero.Node.Position + new Vector3(0, 0.5f, 0), 0.25f);
        // Near the hero, or well away from it, or in the middle of the screen.
        foreach (var (at, near) in (IEnumerable<(float, bool?)>)[(1.9f, true), (2.4f, false), (3.4f, null), (5.4f, true), (5.9f, false)])
        {
            (now, _) = (at, game.Wait(at - now));
            var (head, seen) = (dragon.Node.Position, Manager.GameCamera.WorldToViewport(dragon.Node.Position));
            var isWhere = near switch
            {
                true => Vector3.Distance(head, chest) < 0.3f,
                false => Vector3.Distance(head, chest) > 2,
                null => seen.X is > 0.33f and < 0.67f && seen.Y is > 0.28f and < 0.72f,
            };
            Assert.True(isWhere, $"at {at} s it is at {head}, {seen} on screen");
        }
    }

    private static rg_DragonBoss Fly(Template boss, Vector3 from, Action<rg_DragonBoss>? adjust = null)
    {
        var node = boss.Build();
        node.LocalPosition = from;
        // Adjusts the dragon while it is still off the stage, so that it starts with these values
        // and not with the template's.
        adjust?.Invoke(node.Require<rg_DragonBoss>());
        return Stage.Root.Attach(node).Require<rg_DragonBoss>();
    }

    /// <summary>The picture that a piece of a dragon shows, by its name on its sheet, and whether it is mirrored.</summary>
    private static (string, bool) Look(Node piece)
    {
        var picture = piece.Require<SpriteRenderer>();
        // Keeps what follows the '#', so "sheet#head-up" gives "head-up"; a name without one is
        // kept whole, as IndexOf then gives -1 and the cut starts at 0.
        return (picture.Sprite!.Name[(picture.Sprite.Name.IndexOf('#') + 1)..], picture.FlipX);
    }

    /// <summary>
    /// Sparks from hits are rg_AutoDespawn effects too, so explosions are told apart by the start
    /// of their name.
    /// </summary>
    private static IEnumerable<rg_AutoDespawn> Booms() =>
        Stage.FindAll<rg_AutoDespawn>().Where(boom => boom.Node.Name.StartsWith(Manager.explosionEffectName));

    private static Sprite?[] OpenMouths(rg_DragonBoss dragon) =>
    [
        dragon.lookFrontOpenMouth, dragon.lookHorizontalOpenMouth, dragon.lookDiagonalUpOpenMouth,
        dragon.lookDiagonalDownOpenMouth,
    ];

    /// <summary>How white the head and each piece of the body are drawn.</summary>
    private static IEnumerable<float> Flashes(rg_DragonBoss dragon) =>
        dragon.links.Prepend(dragon.Node).Select(part => part.Require<SpriteRenderer>().OwnMaterial.GetFloat("_FlashAmount"));
}
