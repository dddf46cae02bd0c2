/*
 * Works the developer tools as a user would, with keys, clicks and the wheel, and reads the
 * results from the debug screen, the rendered picture, the log and the time scale. Each test
 * starts a game of its own and disposes of it at the end. The order of the inputs matters
 * throughout, because a key can mean something else once a panel is open, a recording runs or a
 * preview has paused the game.
 */
namespace Orrwn.Tests;

public class DeveloperToolTests
{
    [Fact]
    public void The_panel_filters_scrolls_and_runs_what_is_pressed()
    {
        using var game = TestGame.Start().Until(() => Stage.SceneName == "MainMenu").Press(Key.F1);
        var input = InputManager.Instance!;
        var pressed = new List<int>();
        // The null entry checks that an empty slot among the actions does not stop the panel from
        // showing the events.
        input.gameActions = [null];
        input.gameEvents = [.. Enumerable.Range(0, 40).Select(number => new GameEvent().Named($"Bell {number}"))];
        Stage.Root.Child("Ears").Add(new GameEventListener
        {
            Events = [.. input.gameEvents.Select((bell, number) => new EventAndResponse(bell!, [() => pressed.Add(number)]))],
        });
        var (firstRow, belowTheView) = (new Vector2(900, 70), new Vector2(900, 550));

        // The first click presses Bell 0 and the second lands below the list, so it must add
        // nothing. The pointer then returns to the list before the wheel turns, and two notches
        // bring Bell 4 to the first row.
        game.Click(firstRow).Click(belowTheView).PointAt(firstRow);
        game.Runtime.Devices.TurnWheel(-2);
        game.Click(firstRow);
        // Clicking the filter box first sends the keys there. The text "l 37" matches the end of
        // "Bell 37", although the key typed is L, and leaves that event in the first row.
        game.Click(new(900, 20)).Press(Key.L).Press(Key.Space).Press(Key.D3).Press(Key.D7).Frames(1).Click(firstRow);

        Assert.Equal([0, 4, 37], pressed);
        Assert.Equal(["l 37", "Bell 37"], DebugScreen.Current.Texts);
        game.Press(Key.F1);
        Assert.Empty(DebugScreen.Current.Texts);
    }

    [Fact]
    public void The_displays_show_the_stick_in_the_drop_cone_and_the_last_thirty_velocities()
    {
        using var game = Course.On(Course.Flat, scene => scene.Child("Tools").Add(new DeveloperTools()));

        game.Press(Key.F2).Press(Key.F3).Hold(Key.Down).Wait(2);

        var stick = game.Find<DebugInputs>();
        Assert.Equal(180, stick.stickAngle, tolerance: 0.01f);
        Assert.Equal((new Color(1, 0, 0), Color.White), (stick.circle.Color, stick.baseCircle.Color));
        Assert.Contains("Vertical input:    -1", stick.verticalInputLabel.Text);

        game.Release(Key.Down).Hold(Key.Right).Frames(5);
        var velocities = game.Find<DebugRigidBody>().velocities;
        Assert.Equal((30, 30), (velocities.Count, DebugScreen.Current.Texts.Count()));
        // Five frames to the right are too few to push out all the velocities from standing still,
        // so the oldest entry, at the front, still has no sideways speed while the newest has.
        Assert.True(velocities.First().X == 0 && velocities.Last().X > 0);
        Assert.Equal(Color.White, stick.circle.Color);
    }

    [SkippableFact]
    public void The_recorder_keeps_the_last_frames_and_steps_round_them_with_the_game_paused()
    {
        var (camera, recorder) = (new Camera(), new FrameRecorder { maxFrames = 3 });
        using var game = TestGame.On(scene => scene.Child("Camera").With(camera, recorder));
        // Neither key may do anything before a recording exists: the live shade 0 still shows.
        game.Press(Key.T).Press(Key.Right);
        Assert.Equal((0, 0), (recorder.currentFrame, ShadeShown(0)));

        game.Press(Key.R);
        for (var shade = 1; shade <= 4; shade++) Assert.Equal(shade, ShadeShown(shade));

        // An arrow held as the preview begins does not step in that frame.
        game.Hold(Key.Right, Key.T).Frames(1).Release(Key.Right, Key.T).Frames(1);
        // Four shades went by but only three frames fit, so shade 1 was dropped and the preview
        // opens on 2, the oldest. Left wraps round from there to 4, and Y then steps back to 3.
        Assert.Equal((0, 2), (Time.Scale, ShadeShown(0)));
        Assert.Equal(["Previewing..."], DebugScreen.Current.Texts);
        game.Press(Key.Left);
        Assert.Equal(4, ShadeShown(0));
        game.Press(Key.Y);
        Assert.Equal(3, ShadeShown(0));

        // With Space held, Y ends the preview instead of stepping, which restores the time scale
        // and the live picture.
        game.Hold(Key.Space).Press(Key.Y);
        Assert.Equal((FrameRecorderState.Stopped, 1, 0), (recorder.currentState, Time.Scale, ShadeShown(0)));
        var stored = recorder.Frames.ToList();
        recorder.DestroyNow();
        Assert.All(stored, frame => Assert.True(frame.Texture.IsDisposed));

        // Paints the live background in quarters of red and reads the shade back from the middle
        // of the picture. Live shade 3 gives 0.75, which times 4 is 3 again; during a preview the
        // answer is the recorded shade, whatever was passed in.
        int ShadeShown(int live)
        {
            camera.Background = new Color(live / 4f, 0, 0);
            return (int)MathF.Round(game.Picture()[640, 360].R * 4);
        }
    }

    [Fact]
    public void Switching_the_recorder_off_while_it_holds_the_game_still_lets_the_game_run_on()
    {
        using var game = TestGame.On(scene => scene.Child("Camera").With(new Camera(), new DeveloperTools()));

        game.Press(Key.F4).Press(Key.T);
        Assert.Equal(0, Time.Scale);
        game.Press(Key.F4);

        // Removing the recorder has to restore the time scale too, or the game would stay frozen
        // with nothing left to release it.
        Assert.Equal((1, null), (Time.Scale, game.Find("Camera").Get<FrameRecorder>()));
    }

    [Fact]
    public void The_tracing_and_timing_tools_write_to_the_log()
    {
        using var game = TestGame.On(scene => scene.Child("Lamp").With(new DebugTraceSetActive(), new Quorl.TestAddComponent()));

        game.Find("Lamp").Active = false;
        game.Frames(1);

        Assert.Equal(100, game.Find("Lamp").Components.OfType<BoxCollider>().Count());
        // The (?s) lets the dots run across line breaks, so only the order of the messages counts.
        // The last part matches this method's own name, which shows that the trace reaches back to
        // the caller that switched the lamp off.
        Assert.Matches("(?s)Lamp</color> was enabled.*TotalSeconds :.*was disabled.*The_tracing", string.Concat(game.Logged));
    }
}
