/*
 * Plays the arcade cabinet in a simulated game and checks its score, lives, digits, sound, menus,
 * tube picture and lettering. Each test makes its own game, either already in play through With()
 * or opened at the cabinet's scene, and disposes of it at the end. Calls such as Wait, Frames,
 * Until and Press move that game on and return it, so they chain, and the result is then read from
 * shared state such as Manager, Overlay and Mixers.Main. Spelled turns a lettered line back into
 * text and positions.
 */
using System.Globalization;
using static Orrwn.Tests.Arena;

namespace Orrwn.Tests;

/// <summary>The score, and how the cabinet shows and sounds.</summary>
public sealed class ArcadeCabinetTests
{
    private static rg_UIGameplayOverlay Overlay => rg_UIGameplayOverlay.Instance!;

    [Fact]
    public void Hits_in_quick_succession_are_multiplied_and_points_earn_lives_up_to_thirteen()
    {
        using var game = With();

        // The three hits bracket the combo's time limit. The second comes 2.8 s after the first
        // and counts 10 x 1.1 = 11, making 21; the third comes 3.1 s later, too late, and counts a
        // plain 10, making 31.
        Manager.AddScore(10, applyMultiplier: true);
        Assert.False(Overlay.comboParent.Active);
        game.Wait(2.8f).Find<rg_GameManager>().AddScore(10, applyMultiplier: true);
        Assert.Equal((21, true), (Manager.score, Overlay.comboParent.Active));
        game.Wait(3.1f).Find<rg_GameManager>().AddScore(10, applyMultiplier: true);
        Assert.Equal((31, false), (Manager.score, Overlay.comboParent.Active));

        // Taking off the 31 points already scored lands exactly on the threshold, which must be
        // enough for a life. The next two steps stop one point short of the second threshold and
        // then reach it.
        Manager.AddScore(Manager.scoreForExtraLife - 31, applyMultiplier: false);
        Assert.Equal((6, 5), (Hero.remainingLives, Overlay.lifeImages.Count(life => life.Enabled)));
        Manager.AddScore(Manager.scoreForExtraLife - 1, applyMultiplier: false);
        Assert.Equal(6, Hero.remainingLives);
        Manager.AddScore(1, applyMultiplier: false);
        Assert.Equal(7, Hero.remainingLives);
        // Nine more thresholds would take 7 lives to 16, so 13 here shows the cap.
        for (var i = 0; i < 9; i++) Manager.AddScore(Manager.scoreForExtraLife, applyMultiplier: false);
        Assert.Equal(13, Hero.remainingLives);
    }

    [Fact]
    public void Endless_play_counts_its_rounds_on_screen_and_the_next_game_starts_again_at_one()
    {
        using var game = With();
        for (var level = 1; level <= 5; level++)
        {
            // Waiting for the level number as well as the started flag keeps the loop from
            // clearing a stage before it has begun.
            game.Until(() => Manager.levelStarted && Manager.Level == level);
            Manager.ClearLevel();
        }

        game.Until(() => Manager.levelStarted);
        Assert.Equal(("2", 1), (Read([Overlay.LoopDigit]), Manager.Level));

        // The loop digit reads 2 at this point, so a restart that left the old count in place
        // would show up.
        Manager.Restart();
        new ArcadeBot(game).Start("Endless");
        Assert.Equal("1", Read([Overlay.LoopDigit]));
    }

    /// <summary>
    /// Multipliers are shown in tenths without a point: a combo of 12 gives 1 + 0.1 x 11 = 2.1,
    /// shown as 21. The last row overflows all three displays, as 1000 gives 100.9, and each fills
    /// with nines.
    /// </summary>
    [Theory]
    [InlineData(1234, "001234", 12, "12", "21")]
    [InlineData(0, "000000", 11, "11", "20")]
    [InlineData(99_999, "099999", 10, "10", "19")]
    [InlineData(999_999, "999999", 8, "8", "17")]
    [InlineData(1_000_000, "999999", 1000, "999", "99")]
    public void A_number_replaces_all_its_digits_and_shows_nines_if_it_does_not_fit(
        int score, string scoreShown, int combo, string comboShown, string multiplierShown)
    {
        using var game = TestGame.Empty().Open(rg_GameManager.SceneName);
        // Fills the digits with other values first, so that one left over from an earlier number
        // would be seen, above all where zeros must lead.
        rg_UIGameplayOverlay.SetScore(987_654);
        rg_UIGameplayOverlay.SetCombo(456, 7.7f);

        // The multiplier is the one that the score gives, in single precision, whatever the player's culture writes.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        rg_UIGameplayOverlay.SetScore(score);
        rg_UIGameplayOverlay.SetCombo(combo, 1 + 0.1f * (combo - 1));
        CultureInfo.CurrentCulture = culture;

        // The score's images run from the units upwards, so they are reversed to read from left to
        // right; the combo's images are already in reading order.
        Assert.Equal(scoreShown, Read(Overlay.digitImages.Reverse()));
        Assert.Equal((comboShown, multiplierShown), (Read(Overlay.comboDigitImages), Read(Overlay.comboMultiplierDigitImages)));
    }

    [Fact]
    public void A_seventh_effect_is_dropped_and_a_fade_never_makes_muted_music_heard()
    {
        using var game = TestGame.Empty().Open(rg_GameManager.SceneName).Frames(2);
        SaveManager.CurrentMusicVolume = 0.0001f;
        var chip = game.Wait(4).Find<rg_AudioManager>();

        // All seven start without a frame between them, so none can end and free its source.
        // Comparing sets leaves open which source plays which effect.
        for (var effect = 0; effect < 7; effect++) rg_AudioManager.PlaySoundEffect(effect);
        Assert.Equal(chip.soundEffects[..6].ToHashSet(), chip.soundEffectAudioSources.Select(source => source.Clip!).ToHashSet());

        chip.FadeOutMusicWrapper(1);
        game.Wait(1.1f);
        // A fade out otherwise ends at -60, so for a player whose own level lies below that,
        // fading to the fixed end would make the music louder. The player's level is therefore the
        // upper bound.
        Assert.InRange(Mixers.Main[MixerNames.MusicVol], -100, RevisedAudioManager.Instance!.UserMusicLevel);
    }

    [Fact]
    public void A_tune_is_its_intro_and_then_its_loop_for_ever_and_the_next_tune_replaces_it()
    {
        using var game = TestGame.Empty().Open(rg_GameManager.SceneName).Until(() => ArcadeBot.IsAtTitle).Wait(0.1f);
        var chip = game.Find<rg_AudioManager>();
        var (intro, loop) = (chip.musicAudioSources[0], chip.musicAudioSources[1]);
        // Describes both sources in one string: "-" is a silent one, a number is the song's index,
        // and "waits" marks one that is scheduled, which counts as playing but is still at
        // position 0.
        string Heard() => string.Join(' ', chip.musicAudioSources.Select(source =>
            !source.IsPlaying ? "-" : Array.IndexOf(chip.songs, source.Clip) + (source.Position > 0 ? "" : " waits")));

        Assert.Equal($"{rg_Song.TitleIntro} {rg_Song.Title} waits", Heard());
        game.Wait((float)intro.Clip!.Seconds + 0.1f);
        Assert.Equal($"- {rg_Song.Title}", Heard());
        // The loop was already a moment in, so one more full length lands just inside its second
        // pass; a clip that played once would be silent by now.
        game.Wait((float)loop.Clip!.Seconds);
        Assert.Equal($"- {rg_Song.Title}", Heard());

        game.Choose("Endless button").Until(() => intro.IsPlaying).Wait(0.1f);
        Assert.Equal($"{rg_Song.LevelIntro} {rg_Song.Level} waits", Heard());
    }

    [Fact]
    public void The_music_is_heard_at_the_player_s_music_level()
    {
        using var game = TestGame.Empty();
        var speaker = game.Listen();
        game.Open(rg_GameManager.SceneName).Frames(2);
        SaveManager.CurrentMusicVolume = 0.0001f;
        game.Until(() => ArcadeBot.IsAtTitle).Wait(1);
        // Without this, a game that played nothing at all would pass the test for a quiet peak.
        Assert.NotEmpty(TestGame.Sounding);
        Assert.InRange(speaker.Peak(0.5), 0, 0.001f);
    }

    [Fact]
    public void Leaving_fades_the_screen_and_the_music_out_and_takes_no_other_choice_on_the_way()
    {
        using var game = TestGame.Empty().Open(rg_GameManager.SceneName).Until(() => ArcadeBot.IsAtTitle);
        Scenes.Last.LastSceneName = "MainMenu";
        var full = Mixers.Main[MixerNames.MusicVol];

        // Two steps down and Enter choose to leave. The Up and Enter that follow would pick
        // another entry if the menu still listened during the fade.
        game.Press(Key.Down).Press(Key.Down).Press(Key.Enter).Press(Key.Up).Press(Key.Enter).Wait(0.05f);
        var fading = Mixers.Main[MixerNames.MusicVol];
        game.Wait(0.15f);
        Assert.InRange(Manager.quitMinigameFader.canvasGroup.Alpha, 0.2f, 0.9f);
        // The level must be well below both earlier readings yet above -55, so the fade is caught
        // on its way, neither unstarted nor finished. The location has already changed while the
        // scene has not.
        Assert.InRange(Mixers.Main[MixerNames.MusicVol], -55, MathF.Min(full, fading) - 5);
        Assert.Equal((rg_GameManager.SceneName, rg_GameManager.Location.MainMenu), (Stage.SceneName, Manager.CurrentLocation));

        game.Wait(0.2f);
        Assert.Equal("MainMenu", Stage.SceneName);
    }

    [Fact]
    public void Songs_and_fades_count_real_time_while_the_game_is_paused()
    {
        using var game = With().Press(Key.Escape);
        var (chip, full) = (game.Find<rg_AudioManager>(), RevisedAudioManager.Instance!.UserMusicLevel);

        rg_AudioManager.PlaySongDelayed(rg_Song.Cleared, 1.5f);
        chip.FadeInMusicWrapper(2);
        game.Wait(1);
        // The fade runs evenly between -60 and the player's level, so halfway through its two
        // seconds it is at their mean: with a level of 0 that is -30. The tolerance allows for the
        // length of a frame.
        Assert.Equal((full - 60) / 2, Mixers.Main[MixerNames.MusicVol], tolerance: 1.5);
        // At 1 s the delayed song is not yet due, so the earlier tune's loop must still hold the
        // second source. At 2.1 s the new song has the first source and the second has stopped.
        Assert.True(chip.musicAudioSources[1].IsPlaying);

        game.Wait(1.1f);
        Assert.Equal(full, Mixers.Main[MixerNames.MusicVol], tolerance: 0.01);
        Assert.Equal((chip.songs[rg_Song.Cleared], false), (chip.musicAudioSources[0].Clip, chip.musicAudioSources[1].IsPlaying));

        chip.FadeOutMusicWrapper(2);
        game.Wait(1);
        Assert.Equal((full - 60) / 2, Mixers.Main[MixerNames.MusicVol], tolerance: 1.5);
        game.Wait(1.1f);
        Assert.Equal(-60, Mixers.Main[MixerNames.MusicVol], tolerance: 0.01);
    }

    [Fact]
    public void Resuming_is_no_jump_and_a_game_left_from_its_pause_keeps_its_high_score()
    {
        using var game = With();
        Manager.AddScore(1234, applyMultiplier: false);

        // Space both picks the menu entry and makes the hero jump, so it is held past the resume
        // to see whether the press leaks into play.
        game.Press(Key.Escape).Wait(0.2f).Hold(Key.Space).Wait(0.2f).Release(Key.Space);
        Assert.True(!Manager.isPaused && Hero.isGrounded);

        Scenes.Last.LastSceneName = "MainMenu";
        game.Press(Key.Escape).Choose("Leave button");

        Assert.Equal(1234, SaveManager.Instance!.RetrogameHighScore);
    }

    /// <summary>
    /// None of these windows has the tube's shape of 320 / 224, about 1.43: they are about 1.78,
    /// 0.58 and 3.43. The click therefore also checks that window positions are mapped onto the
    /// fitted picture.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(700, 1200)]
    [InlineData(2400, 700)]
    public void The_tube_keeps_its_shape_and_its_menu_answers_the_mouse_in_any_window(int width, int height)
    {
        using var game = TestGame.Empty().Open(rg_GameManager.SceneName).Resize(width, height).Until(() => ArcadeBot.IsAtTitle);

        Assert.Equal(320f / 224, Manager.GameCamera.Aspect, tolerance: 0.005);
        game.ClickOn("Endless button");
        Assert.Equal(rg_GameManager.Location.GameplayArcade, Manager.CurrentLocation);
    }

    [Fact]
    public void The_tube_has_scanlines_and_no_box_or_snow_and_holds_still_but_for_a_rare_twitch()
    {
        using var game = TestGame.Empty().Open(rg_GameManager.SceneName);
        var tube = game.Find<CRTPostEffecter>().material!;
        var levels = new List<float>();
        float Read(string property) => tube.GetFloat(property);

        for (var frame = 0; frame < 6000; frame++)
        {
            game.Frames(1);
            Assert.Equal((1, 0.022f, 1, 0), (Read("_ScanlineOnOff"), Read("_ScanlineStrength"), Read("_LetterBoxOnOff"), Read("_WhiteNoiseOnOff")));
            levels.Add(Read("_ScreenJumpLevel"));
        }

        // The box's switch is 1 for off. A twitch moves the picture by a pixel or two of its height for two frames.
        var twitches = string.Concat(levels.Select(level => level == 0 ? ' ' : '^')).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.InRange(twitches.Length, 1, 20);
        Assert.All(twitches, twitch => Assert.True(twitch.Length is 2 or 4, $"A twitch lasted {twitch.Length} frames."));
        // On a tube 224 pixels high, one pixel is about 0.0045 of the height and two are about
        // 0.0089, which sets these bounds.
        Assert.All(levels.Where(level => level != 0), level => Assert.InRange(level, 0.004f, 0.01f));
    }

    [Fact]
    public void Words_are_spelled_in_centred_pixel_capitals_with_accents_over_their_letters_in_each_language_chosen()
    {
        using var game = TestGame.Empty();
        Localisation.Language = LanguageNames.French;
        game.Open(rg_GameManager.SceneName).Until(() => ArcadeBot.IsAtTitle);

        // Spaces keep their width but get no picture: SANS FIN has eight places from -3.5 to 3.5,
        // and 0.5 is missing. In the next line the accent is a picture of its own at place 6,
        // shared with its E.
        Assert.Equal(("SANSFIN", "-3.5 -2.5 -1.5 -0.5 1.5 2.5 3.5"), Spelled("Endless"));
        Assert.Equal(("PARTIETERMINE\u0301E", "-7 -6 -5 -4 -3 -2 0 1 2 3 4 5 6 6 7"), Spelled("Over"));

        Localisation.Language = LanguageNames.Japanese;
        Assert.Equal(("", "エンドレス"), Spelled("Endless"));

        Localisation.Language = LanguageNames.German;
        Assert.Equal(("ENDLOS", "-2.5 -1.5 -0.5 0.5 1.5 2.5"), Spelled("Endless"));

        // A line is spelled only if every letter of it can be.
        Localisation.Language = LanguageNames.Japanese;
        game.Open(rg_GameManager.SceneName).Until(() => ArcadeBot.IsAtTitle).Choose("Endless button");
        game.Until(() => Stage.Root.Find("Levels/0/number")!.IsActive);
        Assert.Equal(("", "ステージ1"), Spelled("Levels/0/number"));
    }

    /// <summary>
    /// The pixel letters of a line and their places in letter widths from its middle, each drawn in the label's colour
    /// at the size of its picture; or, where the line is left to its label, the label's text.
    /// </summary>
    private static (string Letters, string Places) Spelled(string term)
    {
        var line = Stage.Root.Find(term)!.Require<PixelLettering>();
        var label = line.Node.Require<Label>();
        if (line.Node.Find("Letters") is not { } row)
        {
            Assert.Equal(int.MaxValue, label.VisibleCharacters);
            return ("", label.Text.ToUpperInvariant().Replace(" ", ""));
        }

        // The label keeps its text but shows none of it, or the words would be drawn twice. A
        // change of language must also replace the old row of letters, not add a second.
        Assert.Equal(0, label.VisibleCharacters);
        Assert.Single(line.Node.Children, child => child.Name == "Letters");
        foreach (var letter in row.Children)
        {
            var image = letter.Require<Image>();
            Assert.Equal((line.Letters[letter.Name[0]], label.Color), (image.Sprite, image.Color));
            Assert.Equal(image.Sprite!.Bounds.Size * line.Scale, letter.Require<Box>().Size);
        }

        // Dividing by pitch and scale turns positions into letter widths, so lines of different
        // sizes compare alike. The invariant culture keeps the decimal point.
        var places = row.Children.Select(letter => (letter.LocalPosition.X / line.Pitch / line.Scale).ToString(CultureInfo.InvariantCulture));
        return (string.Concat(row.Children.Select(letter => letter.Name)), string.Join(' ', places));
    }

    [Theory]
    [MemberData(nameof(ShippedContentTests.LanguageNames), MemberType = typeof(ShippedContentTests))]
    public void Every_line_fits_the_tube_and_every_caption_its_card(string language)
    {
        using var game = TestGame.Empty();
        Localisation.Language = language;
        game.Open(rg_GameManager.SceneName).Until(() => ArcadeBot.IsAtTitle).AssertLegible();

        foreach (var line in Stage.FindAll<PixelLettering>(includeInactive: true))
        {
            // A line whose parent is a button is a caption and gets the card's narrower room; the
            // others get the tube's width less a margin. Inactive lines are measured too, so
            // screens not yet opened count.
            var room = line.Node.Parent!.Get<Button>() is null ? Arcade.Resolution.X - 12 : 124;
            var text = line.Node.Require<Label>().Text;
            Assert.True(text.Length * line.Pitch * line.Scale <= room, $"\"{text}\" is too long.");
        }
    }
}
