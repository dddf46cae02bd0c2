/*
 * Drives buttons and a slider with keys, mouse and touch, and checks which control ends up
 * selected, which were pressed and in what order. Grid lays out six buttons in two columns, A C E
 * beside B D F, and each adds its name to the shared list of clicks. The slider test builds a row
 * of its own.
 */
namespace Orrwn.Tests;

public class SelectionTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no clicks carry over from one to the next.
    /// </summary>
    private readonly List<string> clicks = [];

    [Theory]
    [InlineData("A", Key.Right, "B")]
    [InlineData("A", Key.PadDown, "C")]
    [InlineData("A", Key.Left, "A")]
    [InlineData("A", Key.StickUp, "E")]
    [InlineData("B", Key.Down, "F")]
    public void The_selection_goes_to_the_nearest_usable_control_and_wraps_in_a_column(string from, Key key, string to)
    {
        using var game = Grid();
        // With D out of use, Down from B has to pass over it to F.
        game.Find("D").Require<Button>().Interactable = false;
        Selection.Current.Select(game.Find(from));

        Assert.Equal(to, game.Press(key).Selected?.Name);
    }

    [Fact]
    public void A_held_direction_repeats_after_a_pause_even_while_the_game_stands_still()
    {
        using var game = Grid();
        Selection.Current.Select(game.Find("A"));
        Time.Scale = 0;

        // The press itself moves A to C at once, and the first repeat comes only later, between
        // here and the next check. A second repeat would wrap round to A.
        Assert.Equal("C", game.Hold(Key.Down).Wait(0.3f).Selected?.Name);
        Assert.Equal("E", game.Wait(0.2f).Selected?.Name);
    }

    [Fact]
    public void Keys_mouse_and_fingers_press_buttons_unless_something_is_in_the_way()
    {
        using var game = Grid();
        var canvas = game.Find("Canvas");

        game.PointAt(At("A")).Press(Key.Enter).Click(At("B")).Tap(At("C"));
        // A press begun on D and let go on E counts for neither.
        game.PointAt(At("D")).Hold(Key.MouseLeft).Frames(1).PointAt(At("E")).Release(Key.MouseLeft).Frames(1);
        var veil = canvas.Veil();
        game.Click(At("F"));
        // The veil goes before the group comes, so that the second click on F is stopped by the
        // group alone.
        veil.Enabled = false;
        canvas.Add(new Group { Interactable = false });
        game.Click(At("F")).Press(Key.Enter);

        Assert.Equal(["A", "B", "C"], clicks);

        Vector2 At(string name) => TestGame.PixelOf(game.Find(name));
    }

    [Fact]
    public void The_interface_can_be_switched_off_until_the_next_scene()
    {
        using var game = Grid();
        new EnableDisableEventSystem_Action { enabled = false, eventSystem = new() }.Execute();

        // Opening the same scene builds the grid anew, and its buttons still write to this test's
        // list.
        game.ClickOn("A").Open(Stage.SceneName).ClickOn("B");
        new DeselectAll_Action().Execute();

        Assert.Equal(["B"], clicks);
        Assert.Null(game.Selected);
    }

    [Fact]
    public void A_slider_follows_keys_and_a_drag_on_its_track_but_not_a_click_on_its_caption()
    {
        using var game = TestGame.On(scene => scene.AddCanvas("Canvas", 0).Element("Row", 1000, 90).SliderRow("Settings/music"));
        var slider = game.Find<Slider>();
        var middle = TestGame.PixelOf(game.Find("Track"));

        Assert.Equal(1, game.ClickOn(game.Find("Caption")).Find<Slider>().Value);
        Assert.Equal(0.8f, game.Press(Key.Left).Press(Key.Left).Find<Slider>().Value, 3);
        game.PointAt(middle).Hold(Key.MouseLeft).Frames(1);
        Assert.Equal(0.5f, slider.Value, 3);
        // The drag runs off to the corner of the screen and the value stops at 0. Once the button
        // is up, moving back over the track changes nothing.
        game.PointAt(Vector2.Zero).Release(Key.MouseLeft).Frames(1).PointAt(middle);
        Assert.Equal(0, slider.Value);
    }

    private TestGame Grid() => TestGame.On(scene =>
    {
        var canvas = scene.AddCanvas("Canvas", 0);
        // Integer division gives the row: D, at index 3, stands at 500, -120.
        foreach (var (index, name) in "ABCDEF".Select(letter => $"{letter}").Index())
            canvas.Element(name, 300, 100).At(Anchors.Centre, index % 2 * 500, index / 2 * -120)
                .Pressable(() => clicks.Add(name));
    });
}
