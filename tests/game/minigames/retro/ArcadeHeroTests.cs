/*
 * Drives an arcade game's hero with simulated key presses and checks his poses, throws, score,
 * lives, items and chests, and how levels, endings and new games follow one another. Each test
 * opens its own game, mostly through With in Arena, which puts the test's own waves in place
 * before play starts. The chained calls on the game press keys and let frames pass, so their order
 * is the timeline of the test. Manager, Hero, Shots and Overlay are read through properties at
 * each use, and so need an open scene.
 */
using static Orrwn.Game.EnemyWave.EnemyTypes;
using static Orrwn.Tests.Arena;

namespace Orrwn.Tests;

public sealed class ArcadeHeroTests
{
    private static rg_UIGameplayOverlay Overlay => rg_UIGameplayOverlay.Instance!;

    /// <summary>
    /// The height of a jump depends on how long the key is held. From the ground at 1, a hold of 15
    /// frames ends on the ledge at 4, while 7 frames and 1 frame both end back at 1.
    /// </summary>
    [Theory]
    [InlineData(15, 4)]
    [InlineData(7, 1)]
    [InlineData(1, 1)]
    public void A_held_jump_goes_up_through_a_ledge_and_a_tap_falls_short(int framesHeld, float landsAt)
    {
        using var game = With();
        Hero.StandAt(new(4, 1.02f, 0));

        // The first wait lets him settle from the 0.02 he is placed above the ground. The last one
        // outlasts the jump, so that the height is read at rest.
        game.Wait(0.2f).Hold(Key.Space).Frames(framesHeld).Release(Key.Space).Wait(1.5f);

        Assert.Equal(landsAt, Hero.Node.Position.Y, tolerance: 0.05);
    }

    /// <summary>
    /// The grace after a ledge is short: a press two frames after leaving it fails, and one on the
    /// next frame gives a full jump. A press shortly before a landing is kept and made on the
    /// ground.
    /// </summary>
    [Fact]
    public void A_jump_still_works_just_after_a_ledge_and_just_before_a_landing()
    {
        using var game = With();
        Hero.StandAt(new(6, 4.02f, 0));

        game.Wait(0.2f).Hold(Key.Right).Until(() => !Hero.isGrounded).Release(Key.Right);
        game.Frames(2).Press(Key.Space);
        Assert.True(Hero.rb.Velocity.Y < 0);
        // Space goes down while he is still falling. Only a press that is remembered until he
        // lands can have him rising at more than 8 four frames later.
        game.Until(() => Hero.Node.Position.Y < 1.7f).Hold(Key.Space).Frames(4).Release(Key.Space);
        Assert.True(Hero.rb.Velocity.Y > 8);

        // He is in the middle of a jump here, so he is put back on the ledge and his speed is
        // cleared, or the old rise would carry into the next check.
        Hero.StandAt(new(6, 4.02f, 0));
        Hero.rb.Velocity = default;
        game.Wait(0.3f).Hold(Key.Right).Until(() => !Hero.isGrounded).Hold(Key.Space).Frames(1);
        Assert.Equal(Hero.jumpForce, Hero.rb.Velocity.Y);

        // Standing on the very end of a ledge, with one foot over the drop, is standing all the same.
        Hero.StandAt(new(0.85f, 4.02f, 0));
        Hero.rb.Velocity = default;
        // Both keys are still down from the step before. Letting go lets him come to rest, and
        // makes the next Space a new press.
        game.Release(Key.Right, Key.Space).Wait(0.5f);
        Assert.Equal("Idle", Hero.anim.StateName);
        game.Press(Key.Space).Frames(1);
        Assert.True(Hero.rb.Velocity.Y > 8);
    }

    [Fact]
    public void The_hero_stands_runs_jumps_falls_and_throws_in_the_pose_and_with_the_sound_of_each_and_faces_where_he_ran()
    {
        using var game = With();
        var heard = game.SoundsFromNow();
        game.Wait(0.3f);
        Assert.Equal("Idle", Hero.anim.StateName);
        game.Hold(Key.Right).Frames(3);
        Assert.Equal("Run", Hero.anim.StateName);
        game.Release(Key.Right).Hold(Key.Space).Frames(3);
        Assert.Equal("Jump", Hero.anim.StateName);
        // The pose follows the speed, so two more frames pass after he starts to sink before it is
        // read.
        game.Release(Key.Space).Until(() => Hero.rb.Velocity.Y < 0).Frames(2);
        Assert.Equal("Fall", Hero.anim.StateName);
        game.Until(() => Hero.isGrounded).Wait(0.5f).Press(Key.J).Frames(2);
        Assert.Equal("Shoot", Hero.anim.StateName);
        Assert.Equal("Idle", game.Wait(0.5f).Find<rg_PlayerController>().anim.StateName);
        // Subset takes the larger set first: both effects must be among the sounds heard, and
        // other sounds may be there too.
        Assert.Subset(heard, Effects(rg_Effect.Jump, rg_Effect.Throw));

        // Three frames of running are enough to turn him. The throw comes after the key is
        // released, so its direction comes from the way he faces and not from a held key.
        game.Hold(Key.Left).Frames(3).Release(Key.Left).Wait(0.3f).Press(Key.J);
        Assert.True(Hero.rend.FlipX);
        Assert.Contains(Shots, shot => shot.direction.X < 0);
    }

    [Fact]
    public void A_throw_roots_the_hero_for_a_moment_an_early_press_is_kept_and_the_screen_has_an_edge()
    {
        using var game = With();

        game.Press(Key.J).Hold(Key.Right).Frames(2).Press(Key.J);
        // Right has been held since the first throw, yet he is still at his starting 9.5. The
        // second press has come too early to throw, so there is one shot.
        Assert.Equal((9.5f, 1), (Hero.Node.Position.X, Shots.Count));
        // The early press is carried out one frame later, with no new key press.
        game.Frames(1);
        Assert.Equal(2, Shots.Count);

        // Right is still held, so he runs until the edge stops him near 19, and the four seconds
        // also see both shots gone.
        game.Wait(4);
        Assert.InRange(Hero.Node.Position.X, 18.9f, 19.2f);
        Assert.Empty(Shots);

        // A second tap too soon after a throw is not kept for later.
        game.Release(Key.Right).Hold(Key.Left).Frames(1).Release(Key.Left).Press(Key.J).Press(Key.J).Wait(0.3f);
        // Here the second press follows the first directly. In the opening step two frames lay
        // between them, and that press was kept.
        Assert.Single(Shots);
    }

    [Fact]
    public void While_a_level_is_cleared_the_hero_cheers_and_neither_runs_nor_throws_nor_pauses_and_then_plays_on()
    {
        using var game = With(new EnemyWave(0, Dragon1));
        var dragon = game.Until(() => Manager.LastSpawnedBoss is not null).Find<rg_DragonBoss>();
        Assert.True(IsSinging(rg_Song.BossIntro) && Stage.Find<rg_Chest>() is null);
        // The dragon gets two frames in play before the blow that clears the level.
        game.Frames(2);
        dragon.GetDamagedFromBomb(99);
        game.Until(() => !Manager.levelStarted, within: 2.2f).Frames(1);
        // Both values are taken as the cheering starts: the place he must not leave, and the
        // moment from which the closing of the doors is timed.
        var (x, cheered) = (Hero.Node.Position.X, Time.RealNow);
        Assert.True(Manager.fadeAnimator.IsIn("Clear") && Manager.fireworks[0].IsPlaying && IsSinging(rg_Song.Cleared));
        Assert.Equal("Win", Hero.anim.StateName);

        // Each of these keys would normally do something: run, throw or pause. The exact
        // comparison of his position below shows that not even one step was made.
        game.Hold(Key.Right).Press(Key.J).Press(Key.Escape).Wait(1).Release(Key.Right);
        Assert.Equal((x, 0, false), (Hero.Node.Position.X, Shots.Count, Manager.isPaused));

        // The doors close on the cheering, show the next level's card, and open on it a while before play.
        game.Until(() => Manager.fadeAnimator.IsIn("Close"));
        Assert.Equal(2, Time.RealNow - cheered, tolerance: 0.1);
        // Each span starts where the last one ended. After the cheering begins, the doors close at
        // 2 seconds, the card shows at 4, the doors open at 8 and play starts at 10.
        Assert.Equal(2, game.SecondsUntil(() => Manager.levelCards[1].Active), tolerance: 0.1);
        Assert.Equal(4, game.SecondsUntil(() => Manager.fadeAnimator.IsIn("Open")), tolerance: 0.1);
        Assert.Equal(2, game.SecondsUntil(() => Manager.levelStarted), tolerance: 0.1);
        // Level counts from 1 while the lists count from 0, so level 2 has the card and the spawn
        // points at index 1.
        Assert.Equal((2, false, "Idle"), (Manager.Level, Manager.levelCards[1].Active, Hero.anim.StateName));
        var points = Manager.enemySpawnPositionsParent[1].Children.Select(point => point.Position).ToList();
        // The position is drawn at random, so it is drawn twenty times to make a point from
        // another level likely to show up.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Contains(Manager.GetRandomPosition(), points));

        // He may stand elsewhere on the new level, so the run is measured from a fresh position.
        x = Hero.Node.Position.X;
        game.Hold(Key.Right).Wait(0.5f).Release(Key.Right).Press(Key.J);
        Assert.True(Hero.Node.Position.X > x + 1);
        Assert.Single(Shots);
    }

    [Theory]
    [InlineData("Story", true)]
    [InlineData("Endless", false)]
    public void The_story_begins_with_its_intro_and_endless_play_with_the_card_of_the_first_level(string mode, bool story)
    {
        // The scene is opened without With, which would already have chosen a mode, because the
        // title screen has to be seen first.
        using var game = TestGame.Empty().Open(rg_GameManager.SceneName);
        SaveManager.Instance!.SaveRetrogameHighScore(1234);
        var (intro, chosen) = (false, 0f);
        // Watches every frame, since the intro may come and go within a single wait. The first
        // flag stays set once the intro was seen, and the time is stored only once, on the first
        // frame that a level is starting.
        game.AfterFrame += () =>
        {
            intro |= Manager.cutsceneAnimator.IsIn("Intro");
            if (chosen == 0 && Manager.startingLevel) chosen = Time.RealNow;
        };
        game.Until(() => ArcadeBot.IsAtTitle);
        // The digit images are stored from the units upwards, so they are reversed before Read
        // joins them. 1234 shows as six digits with leading zeros.
        Assert.Equal((0, "001234"), (Manager.quitMinigameFader.canvasGroup.Alpha, Read(Overlay.digitImagesMainMenu.Reverse())));

        game.Choose(mode + " button");

        Assert.True(Manager.fadeAnimator.IsIn("Close"));
        // Endless play has the first card up and its title lit at once. In the story both are
        // still off, because the intro comes first.
        Assert.Equal((!story, !story), (Manager.levelCards[0].Active, Overlay.LoopTitle.Enabled));
        if (story)
        {
            game.Until(() => intro);
            Assert.Equal(3, Time.RealNow - chosen, tolerance: 0.1);
            Assert.True(IsSinging(rg_Song.Story));
            Assert.Equal(RevisedAudioManager.Instance!.UserMusicLevel, Mixers.Main[MixerNames.MusicVol], tolerance: 0.01);
            Assert.Equal(rg_GameManager.IntroSeconds, game.SecondsUntil(() => Manager.levelCards[0].Active), tolerance: 0.1);
        }

        game.Until(() => Manager.levelStarted);
        Assert.Equal(story, intro);
        // The life being played is not drawn: five lives show four images.
        Assert.Equal(Hero.remainingLives - 1, Overlay.lifeImages.Count(life => life.Enabled));
        Assert.Equal("001234", Read(Overlay.digitImagesHighScore.Reverse()));
    }

    [Fact]
    public void A_throw_strikes_one_foe_with_a_spark_and_a_sound_and_a_second_strike_soon_after_counts_more()
    {
        // The only spawn point is at the hero's height and to his right, so both foes of the wave
        // come from the same spot into the path of one throw.
        using var game = With(manager => manager.SpawnAt((18, 1)), new EnemyWave(0, Samurai, 1, 2));
        var heard = game.Wait(0.5f).SoundsFromNow();

        game.Press(Key.J).Until(() => Manager.spawnedEnemies.Count < 2).Frames(1);
        Assert.Contains(Stage.Root.Children, node => node.Active && node.Name.StartsWith(Manager.hitEffectName));
        Assert.Contains(Effect(rg_Effect.Hit), heard);
        game.Wait(0.5f);
        // One foe is left although two came from the same point, because the shot is used up by
        // the first one it strikes.
        Assert.Equal((1, 10, 0), (Manager.spawnedEnemies.Count, Manager.score, Shots.Count));

        game.Wait(1).Press(Key.J).Until(() => Manager.spawnedEnemies.Count == 0);
        // The first strike gave 10 points and the second, made while the combo lasts, gives 11,
        // which makes 21.
        Assert.Equal(21, Manager.score);
    }

    [Fact]
    public void A_game_over_shows_and_sounds_as_such_and_the_next_game_has_no_foe_or_throw_of_the_last()
    {
        using var game = With(manager => manager.SpawnAt((18, 1)), new EnemyWave(0, Samurai));
        // Without this the first blow would shield him, and the loop below, which lets no frame
        // pass, would never end.
        Hero.invincibilityDuration = 0;
        game.Press(Key.J);
        // Gives the game over a score and a combo to wipe, so that the zeros and the hidden combo
        // below mean something.
        Manager.AddScore(10, applyMultiplier: true);
        Manager.AddScore(10, applyMultiplier: true);
        while (Hero.remainingLives > 0) Hero.GetDamaged();

        Assert.Equal(("000000", false), (Read(Overlay.digitImages.Reverse()), Overlay.comboParent.Active));
        Assert.Equal(2, game.SecondsUntil(() => Manager.fadeAnimator.IsIn("GameOver")), tolerance: 0.1);
        game.Wait(5.5f);
        var fading = Mixers.Main[MixerNames.MusicVol];
        game.Wait(1);
        Assert.True(Mixers.Main[MixerNames.MusicVol] < fading - 5);
        // The title comes 7 seconds after the game over appears: 5.5 and 1 were waited above, and
        // 0.5 is left. The fall in volume was measured inside that span.
        Assert.Equal(0.5, game.SecondsUntil(() => ArcadeBot.IsAtTitle), tolerance: 0.1);

        new ArcadeBot(game).Start("Endless");
        game.Frames(2);
        // The foes are counted both in the manager's list and in the stage, so one left over from
        // the last game would show even if the list had been emptied.
        Assert.Equal((0, 1, 1), (Manager.score, Manager.spawnedEnemies.Count, Stage.FindAll<rg_SamuraiEnemy>().Count));

        // The hare is as mortal as before, and stands still in a pause.
        Hero.GetDamaged();
        var pose = game.Press(Key.Escape).Find<rg_PlayerController>().anim.Progress;
        // The tuple is filled from left to right: the lives are read first, then half a second
        // passes in the pause before the pose is compared.
        Assert.Equal((4, pose), (Hero.remainingLives, game.Wait(0.5f).Find<rg_PlayerController>().anim.Progress));
    }

    [Fact]
    public void The_story_ends_to_its_song_and_a_triple_shot_that_outlasts_it_is_not_carried_into_the_next_game()
    {
        using var game = TestGame.Empty().Open(rg_GameManager.SceneName);
        (Manager.Level1Waves, Manager.chestsToSpawnPerLevel) = ([new(Timing: 1e6f)], 0);
        new ArcadeBot(game).Start("Story");
        // Makes this the last level, so that beating its dragon leads to the ending and not to
        // another level.
        Manager.Level = rg_GameManager.LevelCount;
        var gold = Manager.level5Boss.Spawn().Require<rg_DragonBoss>();
        var item = game.Frames(2).Find("Arcade_MultiShuriken(Clone)");
        (item.Position, item.Active) = (Hero.Node.Position, true);
        game.Frames(2);

        gold.GetDamagedFromBomb(99);
        // The beaten dragon leaves halves that are dragons themselves. They need a few frames to
        // appear before the loop can find them, and the level ends only when they are beaten too.
        game.Frames(3);
        foreach (var half in Stage.FindAll<rg_DragonBoss>()) half.GetDamagedFromBomb(99);
        game.Until(() => Manager.fadeAnimator.IsIn("Close"), within: 10);

        // The ending plays with the score put away and its song begun, and the song fades out before the title.
        Assert.Equal(4, game.SecondsUntil(() => Manager.cutsceneAnimator.IsIn("Ending")), tolerance: 0.1);
        Assert.True(!Manager.gameplayOverlay.Active && IsSinging(rg_Song.Ending));
        Assert.Equal(RevisedAudioManager.Instance!.UserMusicLevel, Mixers.Main[MixerNames.MusicVol], tolerance: 0.01);
        Assert.True(game.Wait(1).Find<rg_AudioManager>().musicAudioSources[1].Position > 0);
        // One second of the ending has passed, so this stops 2.1 seconds before EndingSeconds. The
        // fade is measured over the next 2, and the title follows 2 seconds after EndingSeconds.
        game.Wait(rg_GameManager.EndingSeconds - 3.1f);
        var fading = Mixers.Main[MixerNames.MusicVol];
        game.Wait(2);
        Assert.True(Mixers.Main[MixerNames.MusicVol] < fading - 5);
        Assert.Equal(2.1, game.SecondsUntil(() => ArcadeBot.IsAtTitle), tolerance: 0.1);
        Assert.Equal(
            ("000000", $"{Manager.highScore:D6}", false),
            (Read(Overlay.digitImages.Reverse()), Read(Overlay.digitImagesMainMenu.Reverse()), Manager.gameplayOverlay.Active));

        new ArcadeBot(game).Start("Endless");
        game.Frames(2);

        // A triple shot throws without any key, so one carried over would have put shots on the
        // stage by now.
        Assert.Empty(Shots);
    }

    [Fact]
    public void A_dragon_on_its_way_at_a_game_over_does_not_come_into_the_next_game()
    {
        using var game = With(new EnemyWave(0, Ghost));
        game.Frames(2);
        // Clears the only wave, which sets off the warning that comes before the dragon. The game
        // is then lost while the dragon is still due.
        Manager.DamageAllEnemies();
        game.Until(() => Manager.fadeAnimator.IsIn("Danger"));
        Hero.invincibilityDuration = 0;
        while (Hero.remainingLives > 0) Hero.GetDamaged();

        new ArcadeBot(game.Until(() => ArcadeBot.IsAtTitle)).Start("Endless");
        game.Wait(3);

        Assert.Empty(Stage.FindAll<rg_DragonBoss>());
    }

    [Fact]
    public void A_hit_costs_one_life_and_the_combo_and_then_nothing_hurts_for_three_seconds()
    {
        using var game = With(new EnemyWave(0, Ghost, 1, 3));
        game.Until(() => Manager.spawnedEnemies.Exists(ghost => Vector3.Distance(ghost.Position, Hero.Node.Position) < 2));
        // Gives him a combo just before the ghost arrives, so that the hit has one to take away.
        Manager.AddScore(10, applyMultiplier: true);
        var heard = game.SoundsFromNow();

        game.Until(() => Hero.isInvincible).Frames(1);

        Assert.Equal((4, 0), (Hero.remainingLives, Manager.combo));
        var hidden = 0;
        // Counts the frames in which he is not drawn. The range below then tells blinking from
        // being shown or hidden the whole time.
        game.AfterFrame += () => hidden += Hero.rend.Enabled ? 0 : 1;
        Assert.Equal(3, game.SecondsUntil(() => !Hero.isInvincible), tolerance: 0.1);
        Assert.Equal((4, true), (Hero.remainingLives, Hero.rend.Enabled));
        Assert.InRange(hidden, 30, 120);

        // Points win the life back.
        Manager.AddScore(Manager.scoreForExtraLife, applyMultiplier: false);
        game.Frames(1);
        Assert.Equal(5, Hero.remainingLives);
        Assert.Subset(heard, Effects(rg_Effect.Hurt, rg_Effect.ExtraLife));
    }

    /// <summary>
    /// The bomb's 31 is 10 for the item and 21 for two foes, 10 and then 11. The last column counts
    /// directions and not shots, so a fan is 3 however often it was thrown.
    /// </summary>
    [Theory]
    [InlineData("Bronze", rg_Effect.Coin, "000010", 5, 2, 0)]
    [InlineData("Silver", rg_Effect.Coin, "000030", 5, 2, 0)]
    [InlineData("Gold", rg_Effect.Coin, "000050", 5, 2, 0)]
    [InlineData("1UP(Clone)", rg_Effect.ExtraLife, "000010", 6, 2, 0)]
    [InlineData("Bomb(Clone)", rg_Effect.Bomb, "000031", 5, 0, 0)]
    [InlineData("MultiShuriken(Clone)", rg_Effect.TripleShot, "000010", 5, 2, 3)]
    public void Each_item_does_its_own_thing(string name, int effect, string score, int lives, int enemies, int shots)
    {
        using var game = With(new EnemyWave(0, Ghost, 1, 2)).Frames(2);
        var item = game.Find("Arcade_" + name);
        var heard = game.SoundsFromNow();

        (item.Position, item.Active) = (Hero.Node.Position, true);
        // The item was put right on the hero, and the touch that picks it up is noticed only as
        // frames pass.
        game.Frames(2);

        Assert.False(item.Active);
        Assert.Contains(Effect(effect), heard);
        Assert.Equal(
            (score, lives, enemies, shots),
            (Read(Overlay.digitImages.Reverse()), Hero.remainingLives, Manager.spawnedEnemies.Count,
                Shots.DistinctBy(shot => shot.direction).Count()));
    }

    [Fact]
    public void A_triple_shot_fans_out_again_each_quarter_second_and_stops_after_five_seconds()
    {
        using var game = With().Frames(2);
        var item = game.Find("Arcade_MultiShuriken(Clone)");
        (item.Position, item.Active) = (Hero.Node.Position, true);
        var heard = game.SoundsFromNow();

        game.Wait(0.3f);
        // One fan of three leaves at once and another after a quarter of a second, so 0.3 seconds
        // give six shots.
        Assert.Equal(6, Shots.Count);
        Assert.Contains(Effect(rg_Effect.Throw), heard);
        // The extra second lets the last fan leave the screen before the stage is checked.
        game.Until(() => Hero.multiShurikenTimeRemaining <= 0, within: 5.1f).Wait(1);
        Assert.Empty(Shots);
    }

    [Fact]
    public void A_chest_left_shut_on_a_level_is_not_left_hanging_over_the_next()
    {
        using var game = WithAChest(out var chest);
        var dragon = Manager.level1Boss.Spawn().Require<rg_DragonBoss>();
        game.Frames(2);

        dragon.GetDamagedFromBomb(99);
        game.Until(() => Manager.levelScreens[1].Active);

        Assert.False(chest.Node.Active);
    }

    [Fact]
    public void A_chest_keeps_clear_of_the_edge_opens_to_a_throw_and_its_item_does_not_wait_for_ever()
    {
        using var game = WithAChest(out var chest);
        // The spawn point is at 18.5, so the chest has been moved one unit inwards.
        Assert.Equal(17.5f, chest.Node.Position.X);
        var heard = game.SoundsFromNow();

        Manager.AddScore(10, applyMultiplier: true);
        game.Press(Key.J).Until(() => chest.isOpen);
        var opened = Time.RealNow;
        // Single fails unless exactly one item is out, and returns that item.
        var item = Assert.Single(Stage.Root.Children, node => node is { Active: true, Layer: Layers.ArcadeItems });
        var (look, early, late) = (item.Require<rg_AutoDespawn>().rend!, 0, 0);
        game.AfterFrame += () =>
        {
            // Counts the hidden frames before and after 7.9 seconds. The split is a little short
            // of 8, so that the first blink is not counted as early by a frame's difference.
            if (item.Active && !look.Enabled) _ = Time.RealNow - opened < 7.9f ? early++ : late++;
        };

        // The 10 points added above started a combo, so the chest counts 11 and the score is 21.
        Assert.Equal((21, 0, "Open"), (Manager.score, Shots.Count, chest.anim.StateName));
        Assert.Contains(Stage.Root.Children, node => node.Active && node.Name.StartsWith(Manager.hitEffectName));
        Assert.Equal(2.5, game.SecondsUntil(() => !chest.Node.Active), tolerance: 0.1);
        Assert.Equal(1, item.Position.Y, tolerance: 0.1);
        Assert.Contains(Effect(rg_Effect.ChestOpens), heard);

        // The next wave brings the same chest back, shut.
        heard.Clear();
        game.Until(() => chest.Node.Active).Frames(1);
        Assert.Equal((false, "Appear"), (chest.isOpen, chest.anim.StateName));
        Assert.Contains(Effect(rg_Effect.ChestAppears), heard);

        // The item shows steadily for eight seconds, then blinks for two and is gone.
        game.Until(() => !item.Active);
        Assert.Equal(10, Time.RealNow - opened, tolerance: 0.1);
        Assert.Equal(0, early);
        Assert.InRange(late, 10, 70);
    }

    /// <summary>
    /// Looks through all music sources, since more than one may be playing at a time.
    /// </summary>
    private static bool IsSinging(int song) =>
        rg_AudioManager.Instance!.musicAudioSources.Exists(source => source.IsPlaying && source.Clip == rg_AudioManager.Instance.songs[song]);

    /// <summary>A level with a chest that appears at once, near the hero, and a dragon that waits until it is called.</summary>
    private static TestGame WithAChest(out rg_Chest chest)
    {
        var game = With(
            manager =>
            {
                // This runs after Arena has set the number of chests to 0 and before play starts,
                // so the values given here are the ones that hold.
                manager.SpawnAt((18.5f, 1));
                manager.chestsToSpawnPerLevel = 40;
            },
            new(0, Dragon1), new(4, Dragon1), new(1e6f));
        chest = game.Frames(2).Find<rg_Chest>();
        return game;
    }
}
