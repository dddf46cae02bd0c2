/*
 * Checks what Input.Player reports when keys change inside a frame, when an action map is
 * switched, and when focus or a pad is lost. Hold and Release queue device changes, and Frames
 * lets the game take them in.
 */
namespace Orrwn.Tests;

public class InputTests
{
    [Fact]
    public void A_press_and_release_inside_one_frame_counts_once()
    {
        using var game = TestGame.Empty();

        game.Hold(Key.Space).Release(Key.Space).Frames(1);
        Assert.True(Input.Player.WasPressed("Jump") && Input.Player.WasReleased(InputActions.Jump));

        game.Frames(1);
        Assert.False(Input.Player.WasPressed("Jump"));
    }

    [Fact]
    public void A_map_goes_quiet_at_once_and_does_not_hear_the_press_that_switched_it_on()
    {
        using var game = TestGame.Empty().Hold(Key.Right).Frames(1);

        Input.Player.SetMapEnabled("Player", false);
        // No frame has run since the map went off, so the axis has to drop at once.
        Assert.Equal(0, Input.Player.Axis("Horizontal"));

        game.Hold(Key.E).Frames(1);
        Input.Player.SetMapEnabled("Player", true);
        // E also works Next, which still hears it; Interact belongs to the map that was off when
        // the key went down.
        Assert.Equal((true, false), (Input.Player.WasPressed("Next"), Input.Player.WasPressed("Interact")));

        game.Frames(1);
        // A direction held all along counts again without a new press, but E does not turn into a
        // late one.
        Assert.Equal((1, false), (Input.Player.Axis("Horizontal"), Input.Player.WasPressed("Interact")));
    }

    [Fact]
    public void Nothing_stays_held_after_the_focus_or_a_pad_is_lost()
    {
        using var game = TestGame.Empty().Hold(Key.Left, Key.PadSouth).Frames(1);
        Assert.True(Input.Player.IsNegativeHeld("Horizontal") && Input.Player.IsHeld("Jump"));

        game.Runtime.Devices.DisconnectPad(game.Pad);
        game.Runtime.SetFocus(false);
        game.Frames(1);

        // Neither key was released by the test, so losing the pad and the focus must let go of
        // them.
        Assert.False(Input.Player.IsNegativeHeld("Horizontal") || Input.Player.AnyHeld);
    }
}
