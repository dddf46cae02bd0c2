namespace Orrwn.Tests;

public class ShippedScoresTests
{
    [Fact]
    public void Every_score_can_be_read_and_tunes_and_ambiences_loop()
    {
        Assert.All(AudioClip.All, clip => Assert.InRange(clip.Seconds, 0.01, 90));
        Assert.All(
            AudioClip.All.Where(clip => clip.Name.Split('/')[0] is "music" or "ambience" && !clip.Name.EndsWith("-intro")),
            clip => Assert.True(clip.Score.Loops));
        Assert.Equal(Music.School.Samples, Music.BattingLayer.Samples);
    }

    [Fact]
    public void The_title_tune_follows_its_intro_with_no_gap_and_comes_round_again()
    {
        using var game = TestGame.On(scene => scene.AddMusicWithIntro(Music.TitleIntro, Music.Title, playOnStart: true));
        var heard = game.Listen();
        game.Wait(0.5f);

        for (var seconds = 0.0; seconds < Music.TitleIntro.Seconds + Music.Title.Seconds + 1; seconds += Time.RealDelta)
        {
            game.Frames(1);
            Assert.InRange(heard.Peak(Time.RealDelta), 0.005, 0.9);
        }
    }
}
