/*
 * Checks where the follow camera looks as the player runs, falls and changes rooms, and how its
 * curtain covers and opens the view. Course.On starts a game on a given ground line, and the tests
 * steer its pilot with keys or WalkTo. Follow and View look up the current camera at each use, so
 * they need a running game.
 */
namespace Orrwn.Tests;

public class FollowCameraTests
{
    private static FollowCamera Follow => FollowCamera.Current!;
    private static Rect View => Camera.Main!.VisibleArea();

    [Fact]
    public void The_camera_leads_a_run_and_gives_the_lead_up_only_when_told_to()
    {
        using var game = Course.On(Course.Flat);
        Assert.Equal(4.4f, View.Centre.Y, 0.05f);

        Assert.True(game.Hold(Key.Right).Wait(2).Pilot.Foot.X < View.Centre.X);
        // Arguments are evaluated from left to right, so the three seconds pass before View is
        // read. The lead outlasts the run until the next call gives it up.
        Assert.Equal(game.Release(Key.Right).Wait(3).Pilot.Foot.X + Follow.ForwardFocus, View.Centre.X, 0.05f);
        CameraController.Instance!.MantainForwardFocusOnStop(false);
        Assert.Equal(game.Wait(3).Pilot.Foot.X, View.Centre.X, 0.05f);
    }

    [Fact]
    public void A_long_fall_stays_well_in_view()
    {
        using var game = Course.On([new(-9, 0), new(2, 0), new(2, -80), new(90, -80)]).Hold(Key.Right);

        while (game.Frames(1).Pilot.Foot.Y > -79) Assert.True(game.Pilot.Foot.Y > View.Min.Y + 2.5f);
    }

    [Fact]
    public void The_view_keeps_within_the_room_that_the_player_is_in_and_cuts_to_the_next()
    {
        using var game = Course.On(Course.Flat);
        Follow.Regions = [new(new(-20, -2), new(20, 30)), new(new(60, -5), new(80, 30))];

        game.Pilot.WalkTo(18);
        // The player stands at 18, yet the view stops at the room's edges, 20 on the right and -2
        // below.
        Assert.Equal((20, -2), (MathF.Round(game.Wait(2).Find<Camera>().VisibleArea().Max.X, 2), MathF.Round(View.Min.Y, 2)));
        PlayerController.Instance!.TeleportToPosition(new(62, 1.4f, 0));

        // The view is centred on the room from 60 to 80, not on the player at 62. A single frame
        // leaves no time to glide there.
        Assert.Equal(70, game.Frames(1).Find<Camera>().VisibleArea().Centre.X, 0.01f);
    }

    [Fact]
    public void Transitions_run_through_a_pause_and_call_the_last_callback_once()
    {
        using var game = Course.On(Course.Flat);
        var (curtain, calls) = (Follow.Curtain, new List<string>());
        Time.Scale = 0;

        curtain.ExitEnded = () => calls.Add("replaced");
        curtain.Exit(0.5f, hold: 0.5f);
        curtain.ExitEnded = () => calls.Add("covered");
        game.Wait(0.8f);
        // The curtain is closed after 0.5 seconds, but the callback waits for the hold to end at
        // 1.
        Assert.Equal((1, 0), (curtain.Cover, calls.Count));
        game.Wait(0.3f);
        curtain.EnterEnded = () => calls.Add("open");
        curtain.Enter(0.5f, delay: 0.5f);
        Assert.Equal(1, game.Wait(0.4f).Find<FollowCamera>().Curtain.Cover);
        game.Wait(0.7f);
        Assert.Equal(0, curtain.Cover);
        // The second exit adds no call: a callback is used up once it has run.
        curtain.Exit(0);
        game.Frames(2);

        Assert.Equal(["covered", "open"], calls);
    }
}
