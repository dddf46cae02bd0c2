/*
 * Checks the order in which a scene's components are called, and what becomes of callbacks,
 * routines and nodes when objects are switched off, destroyed, reparented or carried to another
 * scene. Probes write each callback into the shared diary as name and event, and tests compare the
 * joined text. A frame of the test clock lasts 1/30 s and holds two fixed steps, and the expected
 * counts follow from that.
 */
namespace Orrwn.Tests;

public class LifecycleTests
{
    private readonly List<string> diary = [];

    private string Diary => string.Join(' ', diary);

    [Fact]
    public void A_scene_is_created_then_announced_then_run_in_order()
    {
        using var game = TestGame.Empty(catalogue => catalogue.AddScene("Two", scene =>
            scene.Child("A").With(new Probe("a", diary)).Child("B").With(new Probe("b", diary))));
        Stage.SceneLoaded += () => diary.Add("loaded");

        game.Open("Two");

        // Each node is created and enabled before the next, but none has its first call until the
        // whole scene has been announced. Opening the scene also runs one frame, with its two
        // steps.
        Assert.Equal(
            "a.create a.enable b.create b.enable loaded a.first b.first "
            + "a.step b.step a.step b.step a.frame b.frame a.after b.after",
            Diary);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_reads_as_empty()
    {
        var probe = new Probe("a", diary);
        var shared = new ScriptableTransform();
        using var game = TestGame.On(scene => scene.Child("A").With(probe, new SetTransformReference { Transform = shared }));
        // The node destroys itself in the middle of a frame, yet its after call still comes. The
        // second frame then adds nothing, so the diary ends with destroy.
        probe.Does["frame"] = probe.Node.Destroy;
        diary.Clear();

        game.Frames(2);

        Assert.EndsWith("a.frame a.after a.disable a.destroy", Diary);
        Assert.Null(probe.Live());
        // The shared object outlives the scene, so it must read as empty and not hand out a
        // destroyed node.
        Assert.Null(shared.Transform);
    }

    [Fact]
    public void A_fault_ends_only_its_own_callback_and_is_logged_with_its_object()
    {
        var faulty = new Probe("a", diary);
        using var game = TestGame.On(scene => scene.Child("Faulty").With(faulty, new Probe("b", diary))).ExpectError("Broken");
        faulty.Does["frame"] = () => throw new InvalidOperationException("Broken");

        game.Frames(1);

        // The same probe still gets its after call, and its neighbour misses nothing.
        Assert.EndsWith("a.frame b.frame a.after b.after", Diary);
        Assert.Contains(game.Logged, entry => entry.Source == "Faulty (Probe)");
    }

    [Fact]
    public void Routines_stop_with_their_object_but_delayed_calls_go_on()
    {
        var probe = new Probe("a", []);
        using var game = TestGame.On(scene => scene.Child("A").With(probe));
        // The first tick is written by the start itself and the second by the one frame below, so
        // disabling the component does not stop a routine.
        probe.StartRoutine(Ticks());
        probe.CallLater(() => diary.Add("late"), 0.5f);

        probe.Enabled = false;
        game.Frames(1);
        probe.Node.Active = false;
        // Switching the node on again must not revive the routine, and the delayed call must come
        // although the node is off when it falls due.
        probe.Node.Active = true;
        probe.Node.Active = false;
        game.Wait(1);

        Assert.Equal("tick tick late", Diary);
    }

    /// <summary>
    /// One second is 30 frames; at half speed the scaled clock needs 60. The real clock ignores a
    /// scale of 0, and a wait of 0 still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, 1)]
    [InlineData(1, 1, false, 30)]
    [InlineData(1, 0.5f, false, 60)]
    [InlineData(1, 0, true, 30)]
    public void A_wait_takes_whole_frames_of_its_own_clock(float seconds, float scale, bool real, int frames)
    {
        var probe = new Probe("a", []);
        using var game = TestGame.On(scene => scene.Child("A").With(probe));
        Time.Scale = scale;
        var start = Time.Frame;

        var routine =
            probe.StartRoutine(new List<Wait> { real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds) }.GetEnumerator());
        game.Until(() => !routine.IsRunning);

        Assert.Equal(frames, Time.Frame - start);
    }

    /// <summary>
    /// At 60 steps a second, 0.0345 s would be 2.07 steps and 100 frames would give 207, but
    /// evening out to 1/30 s makes it 200. A frame of 5 s is capped at 6 steps, or 0.1 s.
    /// </summary>
    [Theory]
    [InlineData(0.0345, 2)]
    [InlineData(5, 6)]
    public void A_measured_frame_is_evened_out_and_capped(double measured, int steps)
    {
        using var game = TestGame.On(scene => scene.Child("A").With(new Probe("a", diary)));
        diary.Clear();

        for (var i = 0; i < 100; i++) game.Runtime.RunFrame(measured);

        Assert.Equal(100 * steps, diary.Count(line => line == "a.step"));
    }

    [Fact]
    public void A_failed_load_leaves_the_scene_and_a_good_one_leaves_only_what_is_kept()
    {
        using var game = TestGame.Empty(catalogue => catalogue
            .AddScene("One", scene => scene.Child("Left").Child("Kept", x: 2).With(new Probe("k", diary)))
            .AddScene("Other", _ => { })).Open("One").ExpectError("../nowhere");
        // The kept node has a parent that is not kept, so it must outlive the node it hung from.
        Stage.Keep(game.Find("Kept"));

        Stage.Load("../nowhere", failed: () => diary.Add("failed"));
        game.Frames(1);
        Assert.Equal(("One", true), (Stage.SceneName, diary.Contains("failed")));

        game.Open("Other");
        Stage.Kept.Find("Kept")!.Send("Poke", 3);
        Assert.Null(Stage.Find("Left"));
        // No disable or destroy stands before the poke, so the probe came through the change of
        // scene untouched.
        Assert.EndsWith("k.after k.poke3", Diary);
    }

    [Fact]
    public void Reparenting_keeps_the_pose_in_the_world()
    {
        using var game = TestGame.Empty();
        var wheel = Stage.Root.Child("Wheel", 3, 1);
        (wheel.LocalAngle, wheel.LocalScale) = (90, new Vector3(2));
        var rider = Stage.Root.Child("Rider", 5, 1);

        // The rider is 2 to the right of a wheel turned by 90 degrees and scaled by 2, so it
        // becomes (0, -1) in the wheel's space. A further quarter turn carries it 2 above the
        // wheel, to (3, 3), and its local scale has to halve to stay 1 in the world.
        rider.Reparent(wheel);
        wheel.LocalAngle = 180;

        Assert.True(Vector3.Distance(new(3, 3, 0), rider.Position) < 1e-4f);
        Assert.Equal(Vector3.One, rider.WorldScale);
    }

    private IEnumerator<Wait> Ticks()
    {
        // The loop has no end of its own; it stops only when the routine is no longer resumed.
        while (true)
        {
            diary.Add("tick");
            yield return Wait.Frame;
        }
    }
}
