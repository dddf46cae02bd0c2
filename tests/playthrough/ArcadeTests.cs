/*
 * Plays the arcade cabinet from its title to victory, defeat or leaving, and checks what it hands
 * back to the town and the save. Tests of the cabinet alone open its scene directly; the others
 * come in from the town of day 4 through a Walkthrough. ArcadeBot does the playing until a given
 * condition holds. AssertHeard and AssertBackInTown check that the cabinet's music and the town's
 * take turns, and that the music level is back where the player set it.
 */
using static Orrwn.Tests.ArcadeBot;

namespace Orrwn.Tests;

/// <summary>The cabinet, played by the keyboard alone.</summary>
public sealed class ArcadeTests
{
    private static float MusicLevel => Mixers.Main[MixerNames.MusicVol];
    private static float ChosenMusicLevel => RevisedAudioManager.Instance!.UserMusicLevel;

    [Fact]
    public void What_the_story_mode_earns_is_there_after_saving_and_restarting()
    {
        using var game = TownOnDay(4);
        var you = new Walkthrough(game).ClearArcade();
        AssertBackInTown(you, "Day_4_Town");
        // Taken before the restart, so that the score read from the save can be held against the
        // one that was earned.
        var best = SaveManager.Instance!.RetrogameHighScore;

        you.SaveAtShrine().RestartAndContinue().EnterArcade();

        Assert.InRange(best, 6000, 999_999);
        Assert.Equal(best, Manager.highScore);
        Assert.True(SaveManager.Instance.RetrogameCleared);
        Assert.Contains(15, SaveManager.Instance.UnlockedGalleryArt);
        Assert.True(SaveManager.Instance.IsAchievementUnlocked(Achievements.ArcadeCleared.achievementNumber));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_story_is_won_whatever_the_chances_and_its_ending_and_then_the_title_are_heard(int seed)
    {
        using var game = TestGame.Empty(seed: seed).Open(rg_GameManager.SceneName);

        new ArcadeBot(game).Win("Story", () => Manager.cutsceneAnimator.IsIn("Ending"));
        AssertHeard(game.Wait(0.5f), rg_Song.Ending);

        game.Until(() => IsAtTitle, within: 40);
        AssertHeard(game.Wait(8), rg_Song.Title);
        Assert.Equal((0, 5), (Manager.score, Hero.remainingLives));
    }

    [Fact]
    public void Endless_mode_goes_round_again_with_more_enemies_and_longer_dragons()
    {
        using var game = TestGame.Empty().Open(rg_GameManager.SceneName);

        // Stops just as the first wave of the second round is out, since a later wave would add to
        // the enemies counted below.
        var bot =
            new ArcadeBot(game).Win("Endless", () => Manager is { Loop: 2, Level: 1, levelStarted: true, waveToSpawnNext: 1 });

        Assert.Equal(Manager.Level1Waves[0].Quantity + 1, Manager.spawnedEnemies.Count);
        Assert.True(SaveManager.Instance!.RetrogameCleared);
        // Winning either mode marks the game as cleared, but this picture comes only with the
        // story.
        Assert.DoesNotContain(15, SaveManager.Instance.UnlockedGalleryArt);
        // The dragon can be found before it has links, so the wait is for the first of them.
        bot.PlayUntil(() => Stage.Find<rg_DragonBoss>() is { links.Count: > 0 });
        Assert.Equal(game.Find<rg_DragonBoss>().numberOfLinks + 2, game.Find<rg_DragonBoss>().links.Count);
    }

    [Fact]
    public void A_pause_a_defeat_by_a_dragon_a_second_game_and_leaving_each_put_time_music_and_input_right()
    {
        using var game = TownOnDay(4);
        var you = new Walkthrough(game);
        var bot = you.EnterArcade();
        // On the title there is no game to pause, so Escape must do nothing.
        Assert.False(game.Press(Key.Escape).Find<rg_GameManager>().isPaused);

        bot.Start("Story");
        // Read once the pause has begun: two seconds of holding Left must move neither this timer
        // nor the hero.
        var timer = game.Press(Key.Escape).Find<rg_GameManager>().levelIncreasingTimer;
        game.Hold(Key.Left).Wait(2).Release(Key.Left);
        Assert.Equal((timer, 9.5f), (Manager.levelIncreasingTimer, Hero.Node.Position.X));
        game.Press(Key.Escape).Wait(3);
        AssertHeard(game, rg_Song.Level);

        bot.PlayUntil(() => Stage.Find<rg_DragonBoss>() is not null);
        // The bot has stopped playing by now, so the hero stands there until the lives run out.
        // The extra four seconds let the death animation run past its end, which is a progress
        // above 1.
        game.Until(() => Hero.remainingLives <= 0, within: 300).Wait(4);
        AssertHeard(game, rg_Song.GameOver);
        Assert.True(Hero.anim is { StateName: "Die", Progress: > 1 });
        game.Until(() => IsAtTitle).Wait(6);
        AssertHeard(game, rg_Song.Title);
        // Inactive objects are searched too, so a dragon that was merely switched off would also
        // be caught before the second game.
        Assert.Empty(Stage.FindAll<rg_DragonBossLink>(includeInactive: true));
        Assert.Empty(Stage.FindAll<rg_DragonBoss>(includeInactive: true));
        Assert.InRange(SaveManager.Instance!.RetrogameHighScore, 100, 5000);

        bot.Start("Endless");
        Assert.Equal((1, 0, 5), (Time.Scale, Manager.score, Hero.remainingLives));
        Assert.True(bot.PlayUntil(() => Manager.score > 50));
        AssertHeard(game, rg_Song.Level);

        // NaN means not yet seen. The first town frame that has a camera sets the cover, and later
        // frames leave it alone, so the 1 expected below means the town was wholly hidden on
        // arrival.
        var cover = float.NaN;
        game.AfterFrame += () =>
        {
            if (float.IsNaN(cover) && Stage.SceneName == "Day_4_Town") cover = FollowCamera.Current?.Curtain.Cover ?? float.NaN;
        };
        game.Press(Key.Escape).Choose("Leave button");
        AssertBackInTown(you.Settle(), "Day_4_Town");
        Assert.Equal(1, cover);
    }

    [Fact]
    public void A_second_press_on_the_title_starts_no_second_game_and_the_intro_can_be_skipped()
    {
        using var game = TestGame.Empty().Open(rg_GameManager.SceneName).Until(() => IsAtTitle);

        // The second choice falls while the first is already starting the story, and the location
        // checked at the end shows that the story won.
        game.Choose("Story button", "Endless button").Until(() => Manager.cutsceneAnimator.IsIn("Intro")).Wait(1)
            .Press(Key.Escape);

        Assert.True(Manager.cutsceneAnimator.IsIn("Idle"));
        Assert.DoesNotContain(rg_AudioManager.Instance!.musicAudioSources, source => source.IsPlaying);
        game.Until(() => Manager.levelStarted, within: 4.2f);
        Assert.Equal(rg_GameManager.Location.GameplayStory, Manager.CurrentLocation);
    }

    /// <summary>A player who presses on while the street fades to the cabinet hears its confirm once, as for one press.</summary>
    [Fact]
    public void Pressing_again_at_the_cabinet_while_the_street_fades_confirms_only_once()
    {
        using var game = TownOnDay(4);
        var confirms = 0;
        var heard = new Dictionary<AudioSource, int>();
        game.AfterFrame += () =>
        {
            foreach (var source in Stage.FindAll<AudioSource>().Where(source => source.Clip == Sounds.MenuConfirm.clip))
            {
                // A position of -1 stands for silence. A sound has started if its source was
                // silent before or its position has jumped back: -1, 0.1, 0.2, 0.05 makes two
                // starts.
                var (was, at) = (heard.GetValueOrDefault(source, -1), source.IsPlaying ? source.Position : -1);
                if (at >= 0 && (was < 0 || at < was)) confirms++;
                heard[source] = at;
            }
        };

        // The presses come 0.3 seconds apart, so that the later ones fall within the fade.
        new Walkthrough(game).WalkTo("Arcade").Game.Wait(0.7f).Press(Key.E).Wait(0.3f).Press(Key.E).Wait(0.3f).Press(Key.E)
            .Until(() => IsAtTitle);

        Assert.Equal(1, confirms);
    }

    private static TestGame TownOnDay(int day)
    {
        var game = Mornings.Of(day).Open($"Day_{day}_Town");
        return new Walkthrough(game).Settle().Game;
    }

    private static void AssertHeard(TestGame game, int song)
    {
        var chip = game.Find<rg_AudioManager>();
        Assert.True(chip.musicAudioSources[1] is { IsPlaying: true, Position: > 0 });
        Assert.Same(chip.songs[song], chip.musicAudioSources[1].Clip);
        Assert.Equal(ChosenMusicLevel, MusicLevel, tolerance: 0.01);
        // The main game's own music has to be silent while the cabinet plays, or both would be
        // heard at once.
        Assert.False(RevisedAudioManager.Instance!.musicAudioSource.IsPlaying);
    }

    private static void AssertBackInTown(Walkthrough you, string scene)
    {
        var cabinet = you.Marker("Arcade").X;
        Assert.Equal((scene, 1), (Stage.SceneName, Time.Scale));
        Assert.Equal(cabinet, you.Pilot.Foot.X, tolerance: 0.5);
        // Moves the player, so callers go on from three units left of the cabinet. The position is
        // checked before this walk, and the music only after the four seconds it has to come back.
        you.WalkTo(cabinet - 3).Game.Wait(4);
        Assert.True(RevisedAudioManager.Instance!.musicAudioSource is { IsPlaying: true, Volume: > 0.1f });
        Assert.Equal(ChosenMusicLevel, MusicLevel, tolerance: 0.01);
    }
}
