/*
 * Checks how a scene answers to the shape of the screen and to the way it is played: which layout
 * is active, what size the camera draws at, and when the touch pad shows. Each test builds a small
 * scene in a TestGame, changes one thing, then reads the result from the nodes, mostly found by
 * name.
 */
namespace Orrwn.Tests;

public class ScreenShapeTests
{
    /// <summary>
    /// The picture is the largest 16:9 one that fits, in whole pixels: a width of 1080 gives 1080 ×
    /// 9 / 16 = 607.5, cut to 607. At 2400 by 1080 the spare room lies at the sides, so the padding
    /// is horizontal; in the other three cases it lies above and below, so the padding is vertical.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, "Landscape", 1920, 1080, 2.536f, 0)]
    [InlineData(1024, 768, "LandscapeTablet", 1024, 576, 0, 1.967f)]
    [InlineData(1080, 2400, "Portrait", 1080, 607, 0, 17.416f)]
    [InlineData(768, 1024, "PortraitTablet", 768, 432, 0, 8.089f)]
    public void Layout_picture_and_touch_areas_follow_the_screen(
        int width, int height, string layout, int pictureWidth, int pictureHeight, float right, float up)
    {
        using var game = TestGame.On(scene =>
        {
            scene.Child("Camera").Add(new Camera());
            var layouts = scene.AddCanvas("Layouts", 0).With(new OrientationSwitcher());
            // The layouts join after the switcher, so it has to look for them later than the
            // moment it is added.
            foreach (var name in (string[])["Landscape", "Portrait", "LandscapeTablet", "PortraitTablet"]) layouts.Child(name);
            var display = scene.AddCanvas("Display", 0);
            display.Add(new ConstantResolutionSetter { renderTextureRawImage = display.Element("Picture").Add(new Image()) });
            display.Element("Button").With(new Image(), new AdaptButtonPaddingToRatio());
        });

        game.Resize(width, height);

        Assert.Equal(layout, Assert.Single(game.Find("Layouts").Children, child => child.Active).Name);
        Assert.Equal(new Vector2(pictureWidth, pictureHeight), game.Find("Camera").Require<Camera>().Target?.Size);
        Assert.True(Vector4.Distance(new(right, up, -right, -up), game.Find("Button").Require<Image>().TouchPadding) < 0.01f);
    }

    [Fact]
    public void The_cameras_draw_to_the_screen_again_once_the_fixed_picture_goes()
    {
        using var game = TestGame.On(scene =>
        {
            scene.Child("Camera").Add(new Camera());
            var display = scene.AddCanvas("Display", 0);
            display.Add(new ConstantResolutionSetter { renderTextureRawImage = display.Element("Picture").Add(new Image()) });
        }).Frames(1);
        var camera = game.Find("Camera").Require<Camera>();
        Assert.NotNull(camera.Target);

        // The camera sits on another node and outlives the display. No frame runs before the
        // check, so the target must be cleared by the destruction itself.
        game.Find("Display").DestroyNow();

        Assert.Null(camera.Target);
    }

    [Fact]
    public void A_canvas_without_both_main_layouts_is_reported_and_switched_off()
    {
        using var game = TestGame.Empty().ExpectError("Landscape or Portrait view missing in OrientationSwitcher");

        // The game is already running here, so the switcher finds its canvas without layouts and
        // switches it off before With returns.
        var canvas = Stage.Root.AddCanvas("Layouts", 0).With(new OrientationSwitcher());

        Assert.False(canvas.Active);
    }

    [Fact]
    public void The_on_screen_pad_shows_for_touch_only_and_two_fingers_work_it_at_once()
    {
        using var game = TestGame.On(TouchControls.AddTo);
        TouchControllerInputManagerSetter.ShowTouchController();
        var (stick, jump) = (game.Find("Stick"), game.Find("PadSouth"));
        Assert.Equal(0, Group.Opacity(jump));

        Input.Devices.PlaceFinger(1, TestGame.PixelOf(stick));
        Input.Devices.PlaceFinger(2, TestGame.PixelOf(jump));
        game.Frames(1);
        // The same finger number moves 500 px to the right, which makes it a drag. The frame
        // before it lets the finger land on the stick first.
        Input.Devices.PlaceFinger(1, TestGame.PixelOf(stick) + new Vector2(500, 0));
        game.Frames(2);
        Assert.Equal((1, 1, true), (Group.Opacity(jump), Input.Player.Axis("Horizontal"), Input.Player.IsHeld("Jump")));

        // Hiding lets go, and the fingers that stayed down do not press it again when it is back.
        TouchControllerInputManagerSetter.HideTouchController();
        TouchControllerInputManagerSetter.ShowTouchController();
        game.Frames(2);
        Assert.Equal((0, false), (Input.Player.Axis("Horizontal"), Input.Player.IsHeld("Jump")));

        // One key press has to leave the pad invisible, even with both fingers still down.
        game.Press(Key.Right);
        Assert.Equal(0, Group.Opacity(jump));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_object_for_other_editions_says_goodbye_and_goes(bool destroy)
    {
        var told = 0;
        var mark = new DeactivateForMobile { destroyInstead = destroy, beforeDeactivating = [() => told++] };

        using var game = TestGame.On(scene => scene.Child("Banner").With(mark));

        Assert.Equal((1, false, destroy), (told, mark.Node.IsActive, mark.Node.IsDestroyed));
    }
}
