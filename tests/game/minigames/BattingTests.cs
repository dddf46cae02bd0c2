namespace Orrwn.Tests;

public class BattingTests
{
    [Theory]
    [InlineData(new[] { 3 }, true)]
    [InlineData(new[] { 10 }, true)]
    [InlineData(new[] { 0, 10 }, false)]
    public void Ten_hits_of_the_eleven_pass(int[] missed, bool passes)
    {
        using var game = AtSchool();

        new Walkthrough(game).Bat(missed);

        Assert.Equal(11 - missed.Length, game.Find<DeruriBatMinigame>().numberOfHits);
        Assert.Equal((passes, passes), (BattingPractice.Passed.IsSet, Items.Baseball.IsOwned));
        AbilityTests.AssertUnhindered(game);
    }

    [Fact]
    public void A_second_practice_starts_afresh_and_skips_what_was_said_in_the_first()
    {
        using var game = AtSchool();
        var (you, practice, dialogs) = (new Walkthrough(game), game.Find<DeruriBatMinigame>(), game.Find<DialogsHandler>());
        List<Dialog> heard = [];
        dialogs.onDialogFinished.Add(() => heard.Add(dialogs.currentDialog!));
        var plainAnswers = 0;
        practice.afterHitDialog.Add(() => plainAnswers++);
        practice.afterMissDialog.Add(() => plainAnswers += 100);

        you.Bat(0, 1, 2);
        Assert.Equal((206, practice.endDialogFirstTime), (plainAnswers, heard[^1]));
        Assert.Contains(practice.firstDialogs[1], heard);

        (plainAnswers, heard) = (0, []);
        you.Bat(0, 1);
        Assert.Equal((208, practice.endDialog), (plainAnswers, heard[^1]));
        Assert.Equal([practice.missDialogs[0], practice.missDialogs[1], practice.hitDialogs[2]], heard[..3]);
    }

    [Fact]
    public void Hammering_the_button_spends_the_one_swing_too_early()
    {
        using var game = AtSchool();
        var ball = game.Find<PitchedBall>();
        new Walkthrough(game).WalkTo("Batter").Game.Wait(0.7f).Press(Key.E).Until(() => ball.IsInPlay);

        while (ball.IsInPlay) game.Press(Key.J);

        Assert.Equal((1, 0), (game.Frames(2).Find<DeruriBatMinigame>().current, game.Find<DeruriBatMinigame>().numberOfHits));
    }

    [Fact]
    public void The_on_screen_pad_is_there_to_swing_with()
    {
        using var game = AtSchool();
        var (you, ball) = (new Walkthrough(game), game.Find<PitchedBall>());
        you.WalkTo("Batter").Game.Wait(0.7f).Press(Key.E);

        for (var pitch = 0; pitch < 2; pitch++)
        {
            you.ReadUntil(() => ball.IsInPlay).Game.Tap(new Vector2(600, 400));
            game.Until(() => ball.Node.Position.X - you.Pilot.Foot.X < 4).Tap(TestGame.PixelOf(game.Find("PadWest")));
            game.Until(() => !ball.IsInPlay);
        }

        Assert.Equal(2, game.Frames(2).Find<DeruriBatMinigame>().numberOfHits);
    }

    [Fact]
    public void The_music_layer_joins_the_song_where_it_is_and_fades_by_a_fifteenth_a_second()
    {
        using var game = AtSchool().Wait(3);
        var layer = game.Find<PlayBaseballMusicLayer>();
        var source = layer.audioSource;

        layer.CallLater(layer.Play, 0);
        game.Wait(1.5f);
        Assert.True(source.Position > 0);
        Assert.Equal(RevisedAudioManager.GetCurrentLevelSongTime(), source.Position, tolerance: 2f);
        Assert.Equal(0.1f, source.Volume, 0.01f);
        game.Wait(4);
        Assert.Equal(Music.Volume, source.Volume, 0.01f);

        layer.Stop();
        game.Wait(3);
        Assert.True(source.IsPlaying);
        game.Wait(0.5f);
        Assert.False(source.IsPlaying);
    }

    private static TestGame AtSchool() => new Walkthrough(Mornings.Of(3).Open("Day_3_School")).Settle().Game;
}
