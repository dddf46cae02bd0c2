namespace Orrwn.Tests;

public sealed class FollowingRovaduvaTests
{
    private FollowingRovaduva spirit = null!;

    private static PlayerController Player => PlayerController.Instance!;

    private Vector3 Offset => spirit.Node.Position - Player.Node.Position;

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void It_settles_behind_the_player_facing_her_way_after_a_tap_or_a_run(int frames)
    {
        using var game = Start();
        Assert.InRange(Offset.X, -1.9f, -1.6f);

        game.Hold(Key.Left).Frames(frames).Release(Key.Left).Wait(4);

        Assert.InRange(Offset.X, 1.6f, 2.2f);
        Assert.Equal((true, "Idle"), (spirit.rovaduvaSprite.FlipX, spirit.anim.StateName));
    }

    [Fact]
    public void A_locked_facing_lasts_through_a_dash_and_the_spirit_comes_back()
    {
        using var game = Start();
        spirit.ForceLookLeft(true);

        spirit.Dash();
        game.Wait(0.3f);
        Assert.Equal("SuperFastDisappear", spirit.anim.StateName);
        game.Wait(1.2f);

        Assert.Equal((true, "Idle"), (spirit.rovaduvaSprite.FlipX, spirit.anim.StateName));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_whirl_lifts_the_player_and_gives_everything_back(bool restoresInput)
    {
        using var game = Start();
        var (from, watched) = (Player.Node.Position.Y, FollowCamera.Current!.Target);

        if (restoresInput) spirit.Whirl(10);
        else spirit.WhirlKeepInputDisabled(10);
        game.Until(() => !Player.Sprite.Enabled);
        spirit.WhirlKeepInputDisabled(50);
        game.Until(() => Player.Sprite.Enabled);
        Assert.Equal(from - 3 + 10 + 2.7f, Player.Node.Position.Y, 0.2f);
        Assert.False(Player.IsInputEnabled());
        game.Wait(2);

        Assert.Equal((restoresInput, !restoresInput), (Player.IsInputEnabled(), Player.BlockNotebook));
        Assert.True(game.Pilot.IsGrounded && spirit.rovaduvaSprite.Enabled && !spirit.disableMovement);
        Assert.Same(watched, FollowCamera.Current.Target);
    }

    [Fact]
    public void It_can_be_sent_to_a_side_kept_there_and_made_to_vanish_for_a_while()
    {
        using var game = Start();
        spirit.SetXOffset(5);
        spirit.ForceRightPosition(true);
        game.Wait(4);
        Assert.Equal((5, true), (MathF.Round(Offset.X), spirit.rovaduvaSprite.FlipX));

        spirit.CanSwapSide(false);
        spirit.ForceRightPosition(false);
        game.Wait(2);
        Assert.Equal(5, Offset.X, 0.5f);

        spirit.Disappear();
        game.Hold(Key.Left).Wait(1).Release(Key.Left);
        spirit.Appear();
        game.Wait(0.9f);
        Assert.True(Offset.X > 15);
        game.Wait(4);
        Assert.Equal(5, Offset.X, 0.5f);
    }

    [Fact]
    public void Vanishing_soon_after_showing_itself_again_is_not_undone_by_the_showing()
    {
        using var game = Start();

        spirit.Appear();
        game.Wait(0.5f);
        spirit.Disappear();
        var left = spirit.Node.Position;
        game.Hold(Key.Right).Wait(1.5f).Release(Key.Right);

        Assert.Equal((left, "Disappear"), (spirit.Node.Position, spirit.anim.StateName));
    }

    private TestGame Start() => Course.On(Course.Flat, scene => spirit = scene.AddRovaduva()).Wait(4);
}
