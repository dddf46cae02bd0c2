/*
 * Plays a spirit that follows the player through her runs, dashes and whirls, and checks where it
 * settles, which way it faces and which animation states it passes through. Start must come first:
 * it fills the spirit field and lets the spirit settle. Tests then press keys or call the spirit
 * directly, let time pass, and compare its offset, flip and recorded states. Where something
 * between two waits matters, an AfterFrame callback gathers it frame by frame into locals that the
 * assertions read.
 */
namespace Orrwn.Tests;

public sealed class FollowingRovaduvaTests
{
    private FollowingRovaduva spirit = null!;

    private static PlayerController Player => PlayerController.Instance!;

    /// <summary>
    /// Negative while the spirit is left of the player, which is behind her as long as she faces
    /// right.
    /// </summary>
    private Vector3 Offset => spirit.Node.Position - Player.Node.Position;

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void It_settles_behind_the_player_facing_her_way_after_a_tap_or_a_run(int frames)
    {
        using var game = Start();
        Assert.InRange(Offset.X, -1.9f, -1.6f);
        var shown = game.StatesFromNow(spirit.anim);

        game.Hold(Key.Left).Frames(frames).Release(Key.Left).Wait(4);
        game.AfterFrame = null;

        Assert.InRange(Offset.X, 1.6f, 2.2f);
        Assert.Equal((true, "Idle"), (spirit.rovaduvaSprite.FlipX, spirit.anim.StateName));

        // It turns as it sets off across her, not only once it has got there.
        Assert.Equal(["Idle", "QuickTurn", "FlyToIdleSlowSpeed", "Idle"], shown.Take(4));
    }

    [Fact]
    public void It_takes_off_once_to_fly_after_a_player_who_runs_far_and_settles_when_she_stops()
    {
        using var game = Start();
        var shown = game.StatesFromNow(spirit.anim);
        // Read at rest, since flight changes this same field and settling must bring it back
        // exactly.
        var resting = spirit.floatingScript.speed;

        // It bobs five times as fast in flight.
        game.Hold(Key.Right).Wait(3);
        Assert.Equal(5 * resting, spirit.floatingScript.speed, 0.001f);
        game.Release(Key.Right).Wait(4);
        game.AfterFrame = null;

        Assert.Equal(["Idle", "IdleToFly", "Fly"], shown.Take(3));
        // One take-off in the whole run: it must not drop to idle and launch again while she keeps
        // running.
        Assert.Equal(1, shown.Count(state => state == "IdleToFly"));
        Assert.Equal(("Idle", resting), (shown[^1], spirit.floatingScript.speed));
    }

    [Fact]
    public void A_locked_facing_lasts_through_a_dash_and_the_spirit_comes_back()
    {
        using var game = Start();
        // She faces right throughout, so a spirit that ends up flipped can owe it only to the
        // lock.
        spirit.ForceLookLeft(true);

        spirit.Dash();
        game.Wait(0.3f);
        Assert.Equal("SuperFastDisappear", spirit.anim.StateName);
        game.Wait(1.2f);

        Assert.Equal((true, "Idle"), (spirit.rovaduvaSprite.FlipX, spirit.anim.StateName));
    }

    [Fact]
    public void A_spirit_whose_facing_is_locked_crosses_back_to_her_other_side_without_a_turn()
    {
        using var game = Start();
        spirit.ForceLookLeft(true);
        var turning = 0;
        // Counts frames, not entries, so a turn played out in full would give far more than the
        // one frame allowed below.
        game.AfterFrame = () => turning += spirit.anim.StateName is "QuickTurn" or "FlyToIdleSlowSpeed" ? 1 : 0;

        game.Hold(Key.Left).Frames(1).Release(Key.Left).Wait(4).Hold(Key.Right).Frames(1).Release(Key.Right).Wait(4);
        game.AfterFrame = null;

        Assert.InRange(Offset.X, -1.9f, -1.6f);
        Assert.True(spirit.rovaduvaSprite.FlipX);
        Assert.InRange(turning, 0, 1);
    }

    [Fact]
    public void After_a_dash_the_spirit_shows_itself_again_facing_the_way_she_turned_meanwhile()
    {
        using var game = Start();
        bool? facedHerWay = null;
        game.AfterFrame = () =>
        {
            // Judges only the first frame of Appear, as a later turn could hide a wrong start. The
            // two sprites are drawn facing opposite ways, so unequal flips mean that both look the
            // same way.
            if (facedHerWay is null && spirit.anim.IsIn("Appear"))
                facedHerWay = spirit.rovaduvaSprite.FlipX != Player.Sprite.FlipX;
        };

        spirit.Dash();
        game.Frames(2).Hold(Key.Left).Frames(2).Release(Key.Left).Wait(1);
        game.AfterFrame = null;

        Assert.True(facedHerWay, "It came back facing away from her, or not at all.");
    }

    [Fact]
    public void It_vanishes_for_the_whole_of_a_real_dash_and_takes_off_again_after_it()
    {
        using var game = Start();
        var shown = game.StatesFromNow(spirit.anim);

        game.Press(Key.K).Wait(1.5f).Hold(Key.Right).Wait(3).Release(Key.Right).Wait(4);
        game.AfterFrame = null;

        // Compared whole, so an extra state, such as a second take-off, fails the test.
        Assert.Equal(["Idle", "SuperFastDisappear", "Appear", "Idle", "IdleToFly", "Fly", "FlyToIdle", "Idle"], shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_whirl_lifts_the_player_and_gives_everything_back(bool restoresInput)
    {
        using var game = Start();
        var (from, watched) = (Player.Node.Position.Y, FollowCamera.Current!.Target);

        // A scene that stages the ride has taken the controls, and with them the touch buttons.
        TouchControllerInputManagerSetter.HideTouchController();
        if (restoresInput) spirit.Whirl(10);
        else spirit.WhirlKeepInputDisabled(10);
        game.Until(() => !Player.Sprite.Enabled);
        // Whirl brings the touch buttons back while she is still being carried; the other variant
        // leaves them hidden.
        Assert.Equal(restoresInput, TouchControllerInputManagerSetter.IsShown);
        // A second whirl during the first must change nothing: had it counted, she would be let go
        // some 40 units higher.
        spirit.WhirlKeepInputDisabled(50);
        game.Until(() => Player.Sprite.Enabled);
        // The ride climbs 10 from 3 below her start, and with the further 2.7 she is let go 9.7
        // above it.
        Assert.Equal(from - 3 + 10 + 2.7f, Player.Node.Position.Y, 0.2f);
        // Even Whirl gives the controls back only later, not at the moment of release.
        Assert.False(Player.IsInputEnabled());
        game.Wait(2);

        Assert.Equal((restoresInput, !restoresInput), (Player.IsInputEnabled(), Player.BlockNotebook));
        Assert.True(game.Pilot.IsGrounded && spirit.rovaduvaSprite.Enabled && !spirit.disableMovement);
        Assert.Same(watched, FollowCamera.Current.Target);
        Assert.False(TouchControllerInputManagerSetter.locked, "The touch buttons are stuck as they are.");
    }

    [Fact]
    public void A_whirl_is_seen_to_vanish_rise_from_below_her_in_the_camera_s_eye_and_let_her_fall_at_the_top()
    {
        using var game = Start();
        game.Hold(Key.Left).Frames(2).Release(Key.Left);
        var (from, start, view) = (Player.Node.Position.Y, Time.Now, FollowCamera.Current!);
        List<(string State, float At, Vector3 Where)> shown = [];
        var (followed, facedHerWay, released, landing, shownWhileAway, drift) = (false, false, 0f, "", false, 0f);
        game.AfterFrame = () =>
        {
            var (now, visible) = (Time.Now - start, spirit.anim.Enabled && spirit.rovaduvaSprite.Enabled);
            // Notes a state when it is first seen, with its time and place; while the spirit is
            // hidden nothing is added.
            if (visible && (shown.Count == 0 || shown[^1].State != spirit.anim.StateName))
                shown.Add((spirit.anim.StateName, now, spirit.Node.Position));
            // Overwritten on each frame of the loop, so the values that count are those of its
            // last frame.
            if (spirit.anim.IsIn("WhirlLoop"))
                (followed, facedHerWay) = (view.Target == spirit.Node, spirit.rovaduvaSprite.FlipX != Player.Sprite.FlipX);
            // Her sprite is also on before the whirl takes her. Asking for more than one noted
            // state skips that stretch, and zero stands for not yet released.
            if (released == 0 && Player.Sprite.Enabled && shown.Count > 1) (released, landing) = (now, Player.anim.StateName);

            // Once she is let go it is not to be seen until it appears beside her, and it holds still while it does.
            var appeared = shown.FindIndex(each => each.State == "Appear");
            // Once set this stays set, so a single visible frame between release and Appear is
            // enough to fail.
            shownWhileAway |= released > 0 && visible && appeared < 0;
            if (appeared >= 0 && now < shown[appeared].At + 0.45f)
                drift = MathF.Max(drift, Vector3.Distance(spirit.Node.Position, shown[appeared].Where));
        };

        spirit.Whirl(10);
        game.Wait(5);

        var seen = shown.Take(5).Select(each => (each.State, each.At, Height: each.Where.Y - from)).ToList();
        Assert.Equal(["FastDisappear", "WhirlAppear", "WhirlLoop", "WhirlDisappear", "Appear"], seen.Select(each => each.State));
        Assert.Equal((0.6f, -3), (MathF.Round(seen[1].At, 1), MathF.Round(seen[1].Height, 1)));
        Assert.Equal(1.3f, MathF.Round(seen[2].At, 1));

        // It loops from a little above her, and has already risen by the frame's climb when it is first seen.
        Assert.InRange(seen[2].Height, 0.25f, 0.25f + (40 * Time.Delta));
        Assert.InRange(seen[3].Height, 4, 7);
        Assert.Equal(released + 1, seen[4].At, 0.05f);
        Assert.True(followed && facedHerWay, "The camera did not follow the whirl, or the spirit faced away from her.");
        Assert.Equal(("Fall", false, 0), (landing, shownWhileAway, drift));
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
        // With swapping barred this order has no effect, so the offset stays near 5 instead of
        // changing sign.
        spirit.ForceRightPosition(false);
        game.Wait(2);
        Assert.Equal(5, Offset.X, 0.5f);

        spirit.Disappear();
        game.Hold(Key.Left).Wait(2).Release(Key.Left);
        spirit.Appear();
        game.Frames(1);
        Assert.Equal("Appear", spirit.anim.StateName);
        game.Wait(0.9f);
        // It has not yet set off 0.9 s after Appear, so the lead she gained in her 2 s run is
        // still there.
        Assert.True(Offset.X > 15);

        // Left this far behind, it makes straight for her rather than gliding the whole way.
        game.Wait(0.2f);
        Assert.InRange(Offset.X, 5, 8);
        game.Wait(4);
        Assert.Equal(5, Offset.X, 0.5f);
    }

    [Fact]
    public void Vanishing_soon_after_showing_itself_again_is_not_undone_by_the_showing()
    {
        using var game = Start();

        spirit.Appear();
        game.Wait(0.5f);
        // Appear has not run its course yet. The 1.5 s that follow carry past its end, where it
        // could still change the state or send the spirit after her.
        spirit.Disappear();
        var left = spirit.Node.Position;
        game.Hold(Key.Right).Wait(1.5f).Release(Key.Right);

        Assert.Equal((left, "Disappear"), (spirit.Node.Position, spirit.anim.StateName));
    }

    /// <summary>
    /// Four seconds let the spirit reach its resting place before the test acts. xUnit makes a new
    /// instance for each test, so the field is not shared.
    /// </summary>
    private TestGame Start() => Course.On(Course.Flat, scene => spirit = scene.AddRovaduva()).Wait(4);
}
