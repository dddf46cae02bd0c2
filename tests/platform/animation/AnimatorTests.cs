/*
 * Checks the animator's timing and rules: when a state is entered, how clips and cues play out,
 * and what survives a pause, a deactivation or a change of graph. The tests share one read-only
 * graph, while xUnit makes a new instance of the class for each case, so the animator and the list
 * of heard events start fresh. Start puts the animator in a running game. The frame counts rest on
 * 30 frames a second, with one extra frame for entering a state.
 */
namespace Orrwn.Tests;

public sealed class AnimatorTests
{
    /// <summary>
    /// Idle comes first and is where an animator starts. It leaves for Slide on a trigger and for
    /// Gait as soon as Speed is above 0; Hold has no way in but Play.
    /// </summary>
    private static readonly AnimatorGraph Graph = new(
        Clip.Still.As("Idle").To("Slide", on: "Go").To("Gait", when: a => a.Number("Speed") > 0),
        Clip.Once(1).X((0, 0), (1, 3)).Steady().Cue(0, "Start").Cue(1, "End").As("Slide").Then("Idle"),
        Clip.Once(0.5f).As("Hold"),
        AnimatorState.Blend("Gait", by: "Speed", (5, Clip.Loop(1).Cue(0.5f, "Step")), (15, Clip.Loop(1).Cue(0.5f, "Step", 1))));

    private readonly Animator animator = new() { Graph = Graph };
    private readonly List<string> heard = [];

    [Fact]
    public void A_state_is_entered_at_the_next_update_and_the_old_one_hears_of_it_first()
    {
        using var game = Start();
        animator.Hook("Idle", new Spy("Idle", heard)).Hook("Hold", new Spy("Hold", heard));

        animator.Play("Hold");
        Assert.True(animator.IsIn("Idle"));
        game.Frames(2);

        // Two frames give a single update, because the frame that enters a state does not also
        // update it. The exit hook already sees Hold as the current state.
        Assert.Equal(["exit Idle in Hold", "enter Hold", "update Hold"], heard);
    }

    [Fact]
    public void Playing_the_current_state_restarts_it_only_when_given_a_time()
    {
        using var game = Start();
        animator.Play("Hold");
        // One frame enters Hold and 15 more make up its 0.5 seconds, so progress is 1. The plain
        // Play below changes nothing, and 15 further frames take progress to 2: it counts on past
        // the end of a clip that does not loop.
        game.Frames(16);

        animator.Play("Hold");
        game.Frames(15);
        Assert.Equal(2, animator.Progress, 0.001f);

        animator.Play("Hold", from: 0.25f);
        game.Frames(1);
        Assert.Equal(0.25f, animator.Progress);
    }

    [Fact]
    public void A_trigger_plays_a_clip_once_through_to_its_last_value_and_cue()
    {
        using var game = Start();
        animator.On("Start", () => heard.Add("start")).On("End", () => heard.Add("end"));

        animator.Fire("Go");
        // One frame enters Slide and ten more pass a third of a second, so X is a third of the way
        // to 3. After 20 more the full second is over and Idle follows, which leaves X where the
        // clip put it.
        game.Frames(11);
        Assert.Equal(1, animator.Node.Position.X, 0.001f);
        game.Frames(20);
        Assert.True(animator.IsIn("Idle"));
        game.Wait(1);

        Assert.Equal(3, animator.Node.Position.X, 0.001f);
        Assert.Equal(["start", "end"], heard);
    }

    /// <summary>
    /// Speed 7 lies between 5 and 15 and weighs the clips 0.8 to 0.2; speed 13 turns that round. On
    /// hears the heavier clip alone, OnEvery hears both.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(13, 1)]
    public void Each_round_of_a_blend_is_heard_once_from_the_clip_that_shows_most(float speed, int clip)
    {
        using var game = Start();
        animator.On("Step", () => heard.Add("step"));
        animator.OnEvery("Step", cue => heard.Add($"{cue.Index == clip} {cue.Weight > 0.7f}"));

        animator.Set("Speed", speed);
        game.Wait(3);

        Assert.Equal(3, heard.Count(entry => entry == "step"));
        // The order counts too: the heavier clip's cue comes before the other's, even when it
        // belongs to the second clip.
        Assert.Equal(["step", "True True", "False False"], heard.Distinct());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_a_real_time_animator_goes_on_in_a_pause(bool realTime, float progress)
    {
        using var game = Start();
        (animator.RealTime, Time.Scale) = (realTime, 0);

        animator.Play("Hold");
        game.Frames(16);

        Assert.Equal(progress, animator.Progress, 0.001f);
    }

    [Theory]
    [InlineData(false, "Idle")]
    [InlineData(true, "Gait")]
    public void Deactivation_forgets_the_state_and_parameters_unless_they_are_kept(bool keeps, string state)
    {
        using var game = Start();
        animator.KeepsStateWhileInactive = keeps;
        animator.Set("Speed", 5);
        game.Frames(2);

        animator.Node.Active = false;
        animator.Node.Active = true;
        // Three frames are enough for a kept Speed to lead from Idle back to Gait, so ending in
        // Idle shows that the parameter was cleared as well as the state.
        game.Frames(3);

        Assert.Equal(state, animator.StateName);
    }

    [Fact]
    public void Another_graph_starts_afresh_and_a_state_that_it_lacks_is_an_error()
    {
        using var game = Start().ExpectError("no animator state Slide");
        animator.Graph = new(Clip.Once(1).Y((0, 2)).As("Other"));

        // Slide belongs to the old graph. The error does not stop the animator, which enters Other
        // and sets Y to 2 in the same frame.
        animator.Play("Slide");
        game.Frames(1);

        Assert.Equal(2, animator.Node.Position.Y);
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Error);
    }

    private TestGame Start() => TestGame.On(scene => scene.Child("Animated").Add(animator));

    private sealed class Spy(string state, List<string> heard) : StateHook
    {
        public override void OnEnter(Animator animator) => heard.Add($"enter {state}");

        public override void OnUpdate(Animator animator) => heard.Add($"update {state}");

        public override void OnExit(Animator animator) => heard.Add($"exit {state} in {animator.StateName}");
    }
}
