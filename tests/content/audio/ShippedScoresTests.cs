/*
 * Checks the shipped sound by reading each clip's data and by listening to a running game. The
 * listening tests measure the samples heard: their peak shows silence or clipping, and their
 * steepest step shows a click.
 */
namespace Orrwn.Tests;

public class ShippedScoresTests
{
    [Fact]
    public void Every_score_can_be_read_and_tunes_and_ambiences_loop()
    {
        Assert.All(AudioClip.All, clip => Assert.InRange(clip.Seconds, 0.01, 90));
        // The part of the name before the first slash is the kind of clip. Intros are exempt
        // because they play once and hand over to a loop.
        Assert.All(
            AudioClip.All.Where(clip => clip.Name.Split('/')[0] is "music" or "ambience" && !clip.Name.EndsWith("-intro")),
            clip => Assert.True(clip.Score.Loops));
        // Layers of equal length stay in step however often they loop.
        Assert.Equal(Music.School.Samples, Music.BattingLayer.Samples);
    }

    [Fact]
    public void The_title_tune_follows_its_intro_with_no_gap_and_comes_round_again()
    {
        using var game = TestGame.On(scene => scene.AddMusicWithIntro(Music.TitleIntro, Music.Title, playOnStart: true));
        var heard = game.Listen();
        game.Wait(0.5f);

        // Runs one second past both clips, so that it crosses the join after the intro and the
        // place where the tune starts over.
        for (var seconds = 0.0; seconds < Music.TitleIntro.Seconds + Music.Title.Seconds + 1; seconds += Time.RealDelta)
        {
            game.Frames(1);
            Assert.InRange(heard.Peak(Time.RealDelta), 0.005, 0.9);
        }
    }

    [Fact]
    public void The_town_is_heard_with_the_players_steps_and_neither_clips_nor_clicks_where_its_tune_comes_round()
    {
        using var game = Mornings.Of(2).Open("Day_2_Town");
        var heard = game.Listen();
        var music = RevisedAudioManager.Instance!.musicAudioSource;
        var feet = Footsteps.OfPlayer.StepsSound!.Node.Require<AudioSource>();
        new Walkthrough(game).Settle();
        game.Hold(Key.Right).Until(() => feet.IsPlaying, within: 2).Wait(3).Release(Key.Right).Wait(1);
        Assert.Same(Music.Town, music.Clip);

        // Starts half a second before the end. After the wait of 0.6 s the tune should be about
        // 0.1 s into its next round, within the 0.2 s allowed below.
        music.Position = Music.Town.Samples - AudioClip.SampleRate / 2;
        game.Wait(0.6f);
        Assert.InRange(music.Position, 1, AudioClip.SampleRate / 5);
        // Must be measured before the longer wait, while the seam is still within the last 0.2 s.
        var atTheSeam = SteepestOfTheLast(0.2);
        game.Wait(8);

        // The first beat may be a sharp one, but not much sharper than those that follow.
        Assert.InRange(atTheSeam, 0, 1.5 * SteepestOfTheLast(8));
        Assert.InRange(heard.Peak(60), 0.05, 0.95);

        // Compares samples two apart, because the two channels alternate and neighbours belong to
        // different ones.
        float SteepestOfTheLast(double seconds) => Enumerable.Range(1, (int)(2 * seconds * AudioClip.SampleRate))
            .Max(back => Math.Abs(heard.Samples[^back] - heard.Samples[^(back + 2)]));
    }
}
