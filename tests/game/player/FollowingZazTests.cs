/*
 * Plays a companion who follows the player on a flat course, and checks the distance he keeps, his
 * pace, his facing and the animation that goes with them. Start, or the one test that builds its
 * own course, fills the zaz field before anything else uses it. Tests then lead him with the
 * player's keys, with a target that replaces her, or with a scripted walk to a set distance from
 * her. Positions are compared after a wait, and speeds are worked out from one frame to the next.
 */
namespace Orrwn.Tests;

public sealed class FollowingZazTests
{
    private FollowingZaz zaz = null!;

    /// <summary>
    /// Positive while he is to her left, negative to her right; its size is the distance between
    /// them.
    /// </summary>
    private float Gap => PlayerController.Instance!.Node.Position.X - zaz.Node.Position.X;

    [Fact]
    public void He_starts_behind_the_player_keeps_up_both_ways_and_stops_at_his_distance()
    {
        using var game = Start();
        // This is within the 4 units he allows, so he stands still until she has run on.
        Assert.Equal((2.5f, false), (Gap, zaz.sprite.FlipX));

        game.Hold(Key.Right).Wait(2);
        Assert.True(zaz.anim.IsIn("Run"));
        game.Release(Key.Right).Wait(2);
        Assert.InRange(Gap, 3.8f, 4);

        game.Hold(Key.Left).Wait(2).Release(Key.Left).Wait(2);
        Assert.InRange(Gap, -4, -3.8f);
        Assert.Equal((true, "Idle"), (zaz.sprite.FlipX, zaz.anim.StateName));
    }

    [Fact]
    public void Far_along_either_way_he_stops_at_his_distance()
    {
        using var game = Start();
        game.Hold(Key.Left).Wait(4).Release(Key.Left).Wait(2);
        Assert.True(PlayerController.Instance!.Node.Position.X < -20);
        Assert.InRange(Gap, -4, -3.8f);

        game.Hold(Key.Right).Wait(8).Release(Key.Right).Wait(2);
        Assert.True(PlayerController.Instance!.Node.Position.X > 20);
        Assert.InRange(Gap, 3.8f, 4);
    }

    /// <summary>Each pair is the middle and half the width of a stretch to be kept clear; the first covers all in view.</summary>
    [Theory]
    [InlineData(-41.2f, new[] { 0f, 40 })]
    [InlineData(-40.66f, new[] { 0f, 40, 70, 30, -71, 29 })]
    public void Where_all_in_view_is_to_be_kept_clear_he_steps_out_of_the_picture_rather_than_stand_in_front_of_it(
        float rests, float[] spans)
    {
        using var game = Course.On(Course.Flat, scene =>
        {
            // Spans come in pairs. The second case blocks -40 to 40, 40 to 100 and -100 to -42, so
            // within a hundred units only the strip from -42 to -40 is free, and he rests in it at
            // -40.66.
            for (var i = 0; i < spans.Length; i += 2) scene.Child("Crowd", spans[i]).Add(new KeepClear { HalfWidth = spans[i + 1] });
            zaz = scene.AddZaz();
        }).Wait(4);

        Assert.Equal(rests, zaz.Node.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(5, 5, "WalkStart")]
    [InlineData(9, 14, "RunStart")]
    [InlineData(-5, -5, "WalkTurnAround")]
    [InlineData(-9, -14, "RunTurnAround")]
    public void He_walks_after_a_near_target_and_runs_after_a_far_one(float distance, float speed, string setOff)
    {
        using var game = Start();
        var from = zaz.Node.Position.X;

        zaz.OverwriteTarget(Stage.Root.Child("Target", from + distance));
        game.Frames(3);

        // The way covered in a tenth of a second at the given speed: 0.5 units at 5, 1.4 at 14.
        Assert.Equal(speed / 10, zaz.Node.Position.X - from, 0.001f);
        Assert.Equal(setOff, zaz.anim.StateName);
    }

    [Fact]
    public void After_a_target_that_keeps_ahead_at_a_walk_he_is_seen_to_walk()
    {
        using var game = Start();
        var target = Stage.Root.Child("Target", zaz.Node.Position.X + 5);
        zaz.OverwriteTarget(target);
        // At 4.5 against his walk of 5, he gains only about 0.75 units in 1.5 s, so the target
        // stays ahead and within walking range.
        game.AfterFrame = () => target.Position += Vector3.UnitX * 4.5f * Time.Delta;

        game.Wait(1.5f);

        Assert.Equal("Walk", zaz.anim.StateName);
    }

    [Fact]
    public void He_turns_round_when_his_target_changes_sides_while_he_runs()
    {
        using var game = Start();
        zaz.OverwriteTarget(Stage.Root.Child("Right", 50));
        game.Wait(0.5f);

        zaz.OverwriteTarget(Stage.Root.Child("Left", -50));
        game.Wait(0.5f);
        Assert.True(zaz.sprite.FlipX);

        zaz.OverwriteTarget(Stage.Root.Child("Right again", 50));
        game.Wait(0.5f);
        Assert.False(zaz.sprite.FlipX);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scripted_walk_ends_facing_the_player_even_after_a_turn_was_cut_short_and_he_is_seen_to_walk_after_her_again(bool followsAgain)
    {
        using var game = Start();
        // The new target arrives right after the order to turn, with no frame between them, so the
        // turn is broken off.
        zaz.TurnLeft();
        zaz.OverwriteTarget(Stage.Root.Child("Ahead", 2));
        game.Wait(1);
        zaz.CancelOverwrittenTarget();

        if (followsAgain) zaz.MoveToPredefinedDistanceFromTarget(3);
        else zaz.MoveToPredefinedDistanceFromTargetAndDontFollow(3);
        game.Wait(2);
        // Three units to her right gives a gap of -3, and from there facing her means being
        // flipped.
        Assert.Equal(-3, Gap, 0.21f);
        Assert.True(zaz.sprite.FlipX);

        game.Hold(Key.Left).Wait(1);
        Assert.Equal(followsAgain, zaz.anim.StateName is "Walk" or "Run");
        game.Release(Key.Left).Wait(2);
        // If he follows he ends within 4 units; if not, her run to the left has taken her farther
        // off.
        Assert.Equal(followsAgain, Gap >= -4);
    }

    [Theory]
    [InlineData(3, 5)]
    [InlineData(12, 14)]
    public void A_scripted_walk_is_seen_to_walk_and_runs_only_while_more_than_six_units_are_left(float distance, float fastest)
    {
        using var game = Start();
        // He starts 2.5 left of her, so the way is 5.5 units for a distance of 3, walked
        // throughout, and 14.5 for 12, run until six are left.
        var goal = PlayerController.Instance!.Node.Position.X + distance;
        zaz.MoveToPredefinedDistanceFromTargetAndDontFollow(distance);
        game.Frames(1);
        var (walking, top, topNear, last, then) = (false, 0f, 0f, zaz.Node.Position.X, Time.Now);
        game.AfterFrame = () =>
        {
            var (x, speed) = (zaz.Node.Position.X, MathF.Abs(zaz.Node.Position.X - last) / (Time.Now - then));
            (walking, top, last, then) = (walking || zaz.anim.IsIn("Walk"), MathF.Max(top, speed), x, Time.Now);
            // Measured from 5.5 rather than 6, which leaves half a unit for the frame in which he
            // slows down.
            if (MathF.Abs(goal - x) < 5.5f) topNear = MathF.Max(topNear, speed);
        };

        game.Wait(3);

        Assert.True(walking, "He glides without walking.");
        Assert.Equal((fastest, 5), (MathF.Round(top, 2), MathF.Round(topNear, 2)));
        Assert.Equal(goal, zaz.Node.Position.X, 0.21f);
    }

    [Fact]
    public void Hidden_while_about_to_set_off_he_still_follows_once_he_is_back()
    {
        using var game = Start();
        game.Hold(Key.Right).Wait(1).Release(Key.Right).Wait(2);

        // Three frames are too few for the pause he makes after a stop, so he is hidden with his
        // start still pending.
        game.Hold(Key.Right).Frames(3);
        zaz.Node.Active = false;
        zaz.Node.Active = true;
        game.Wait(1).Release(Key.Right).Wait(2);

        Assert.InRange(Gap, 3.8f, 4);
    }

    [Fact]
    public void Once_he_has_stopped_he_waits_a_moment_before_he_sets_off_again()
    {
        using var game = Start();
        game.Hold(Key.Right).Wait(1).Release(Key.Right).Wait(2);
        var stopped = zaz.Node.Position.X;

        // The pause ends between 0.15 and 0.35 s. It belongs to having stopped: fresh from Start
        // he is under way within three frames.
        zaz.OverwriteTarget(Stage.Root.Child("Ahead", stopped + 20));
        game.Wait(0.15f);
        Assert.Equal((stopped, "Idle"), (zaz.Node.Position.X, zaz.anim.StateName));
        game.Wait(0.2f);
        Assert.True(zaz.Node.Position.X > stopped);
    }

    [Fact]
    public void Told_to_stay_while_he_runs_he_comes_to_a_stop_there()
    {
        using var game = Start();
        game.Hold(Key.Right).Wait(1);
        Assert.True(zaz.anim.IsIn("Run"));

        // Her key is still held, so she keeps drawing away; he must halt on this very spot without
        // sliding on.
        zaz.Follow(false);
        var stayed = zaz.Node.Position.X;
        game.Wait(1);

        Assert.Equal((stayed, "Idle"), (zaz.Node.Position.X, zaz.anim.StateName));
    }

    [Fact]
    public void His_steps_sound_of_the_ground_that_hers_do()
    {
        using var game = Start();
        Footsteps.Grass.ForPlayer().Execute();
        game.Wait(1.2f);

        // Only her ground was set, so finding the same Step object on him shows that he took it
        // over.
        Assert.Same(Footsteps.Grass.Step, zaz.Node.GetBelow<StepsSound>()!.currentSteps);
    }

    /// <summary>
    /// The wait is short, so he is still at his starting place when a test begins.
    /// </summary>
    private TestGame Start() => Course.On(Course.Flat, scene => zaz = scene.AddZaz()).Wait(0.3f);
}
