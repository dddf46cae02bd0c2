/*
 * Covers state transitions, frame gating, resetting of runners, decisions and ready-made actions.
 * A StateController runs the actions of its CurrentState and moves on when a transition's decision
 * holds. Noting actions write their word and the controller's state at that moment into the diary,
 * so the order of its lines is the order of execution. Tests of single decisions or actions call
 * Decide or Execute directly, most of them inside an empty game.
 */
namespace Orrwn.Tests;

public class StateMachineTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_transition_runs_its_actions_then_the_exit_then_the_entry_and_stops_the_checking()
    {
        var next = new State { OnEnterActions = [Note("enter")] }.Named("Next");
        // Actions marked never must stay silent: a starting state is not entered, and transitions
        // after the first one taken are not checked. The first transition's decision is false, so
        // it runs its false actions and checking goes on.
        var first = new State
        {
            OnEnterActions = [Note("never")],
            OnUpdateActions = [Note("update")],
            OnExitActions = [Note("exit")],
            Transitions =
            [
                new() { MyDecision = new InternalBoolean_Decision(), OnFalseStateExitActions = [Note("stay")] },
                new() { MyDecision = new True_Decision(), OnTrueStateExitActions = [Note("leave")], TrueState = next },
                new() { MyDecision = new True_Decision(), OnTrueStateExitActions = [Note("never")] },
            ],
        }.Named("First");

        using var game = TestGame.On(scene => scene.Child("Runner").With(new StateController { CurrentState = first }));

        // One update appears although no Frames call was made, so On itself runs the first frame.
        // The exit line says Next because CurrentState has already changed when the old state's
        // exit actions run.
        Assert.Equal(["update in First", "stay in First", "leave in First", "exit in Next", "enter in Next"], diary);
    }

    [Fact]
    public void A_gated_runner_acts_only_in_its_frames_and_then_in_all_their_steps()
    {
        var state = new State { OnUpdateActions = [Note("frame")], OnFixedUpdateActions = [Note("step")] }.Named("S");
        var runner = new StateController { CurrentState = state, updateEvery = 3, fixUpdateEvery = 2 };

        using var game = TestGame.On(scene => scene.Child("Runner").With(runner)).Frames(5);

        // With the frame that On runs there are six. Every third one updates, which gives 2; every
        // second one runs the fixed actions, which makes 3 frames of two steps each, so 6.
        Assert.Equal((2, 6), (diary.Count(line => line == "frame in S"), diary.Count(line => line == "step in S")));
    }

    [Fact]
    public void Resetting_all_runners_survives_a_faulty_one_and_spares_those_that_ask()
    {
        var later = new State();
        // All three runners share this state. Its timer of 0.5 seconds is over after the wait of 1
        // second, so they stand in later when the reset comes.
        var start =
            new State { Transitions = [new() { MyDecision = new Timer_Decision { TimeToWait = 0.5f }, TrueState = later }] };
        StateController[] runners =
        [
            new() { CurrentState = start, OnReset = [() => throw new InvalidOperationException()] },
            new() { CurrentState = start, Reseteable = false },
            new() { CurrentState = start, ActivOnReset = false },
        ];
        // ExpectError announces the error that the first runner's throwing OnReset will log during
        // the reset.
        using var game = TestGame.On(scene => Array.ForEach(runners, runner => scene.Child("Runner", x: 1).With(runner)))
            .ExpectError("Error, got this exception: ").Wait(1);
        // Moves the runners off their starting x of 1, so that a reset position can be told from
        // an untouched one.
        foreach (var runner in runners) runner.Node.Position = new(9, 9, 0);

        StateControllerBase.ResetList();

        // The runner that opted out keeps its state and place. The last one goes back to start and
        // x 1 and ends inactive, although another runner threw in the same reset.
        Assert.Equal((later, 9), (runners[1].CurrentState, runners[1].Node.Position.X));
        Assert.Equal((start, 1, false), (runners[2].CurrentState, runners[2].Node.Position.X, runners[2].Active));
    }

    [Fact]
    public void A_runner_switched_off_before_its_first_frame_stays_where_it_was_placed()
    {
        using var game = TestGame.Empty();
        var node = Stage.Root.Child("Runner", x: 7).With(new StateController { CurrentState = new State() });

        // Off and on again before any frame has run: coming back must not send the runner to a
        // starting place it has not recorded yet.
        node.Active = false;
        node.Active = true;
        game.Frames(1);

        Assert.Equal(7, node.Position.X);
    }

    [Fact]
    public void A_combined_decision_does_not_ask_what_cannot_change_its_answer()
    {
        using var game = TestGame.Empty();
        var skipped = new Pattern_Decision { pattern = [true, false] };
        // Read from left to right: true Or skipped is already true, so skipped is not asked, and
        // the And then leaves the answer to the last pattern. That pattern gives false, true and
        // then false again as it wraps round. If And were bound first, the answer would be true
        // each time.
        var combined = new Combined_Decision
        {
            conditions =
            [
                new() { decision = new True_Decision() },
                new() { decision = skipped, conditionalOperator = ConditionalOperator.Or },
                new() { decision = new Pattern_Decision { pattern = [false, true] },
                    conditionalOperator = ConditionalOperator.And },
            ],
        };
        var runner = new StateController { CurrentState = new State() };

        Assert.Equal([false, true, false], [combined.Decide(runner), combined.Decide(runner), combined.Decide(runner)]);
        // The index still stands at -1, so the pattern was never advanced.
        Assert.Equal(-1, skipped.current);
    }

    [Theory]
    [InlineData(0.7f)]
    [InlineData(0.1f)]
    public void A_random_decision_holds_about_as_often_as_its_rate(float rate)
    {
        using var game = TestGame.Empty();
        var (chance, runner) = (new Random_Decision { successRate = rate }, new StateController { CurrentState = new State() });

        var held = Enumerable.Range(0, 1000).Count(_ => chance.Decide(runner));

        // At a rate of 0.7 the accepted range is 650 to 750. The standard deviation of 1000 draws
        // is about 14.5 there, so the margin of 50 is more than three of them.
        Assert.InRange(held, rate * 1000 - 50, rate * 1000 + 50);
    }

    [Fact]
    public void Variable_actions_respect_limits_and_locks()
    {
        using var game = TestGame.Empty();
        var (count, flag) = (new ScriptableInteger { Int = 4 }, new ScriptableBoolean { LockValueField = true });
        var increase = new IncreaseInteger_Action { integer = count, max = new() { Int = 5 }, amount = 3 };
        var decrease = new DecreaseInteger_Action { integer = count, min = new() { Int = 6 } };
        var raise = new SetBool_Action { boolean = flag, toSet = true };

        // The count goes from 4 to 5, held by max, and stays there; the decreases have a min of 6,
        // which lifts it to 6. The raise is refused because the flag starts locked.
        Stage.Root.Child("Hook").With(new ActionHook { StartActions = [increase, increase, decrease, decrease, raise] });
        game.Frames(1);
        Assert.Equal((6, false), (count.Int, flag.Bool));

        // Passing false leaves the flag unlocked despite the method's name, as the raise that
        // follows takes effect.
        flag.SetValueAndLock(false);
        raise.Execute();
        Assert.True(flag.Bool);
    }

    [Theory]
    [InlineData("https://orrwn.example/help", 1)]
    [InlineData("file:///bin/sh", 0)]
    [InlineData("--version", 0)]
    public void Only_web_addresses_are_opened(string address, int opened)
    {
        using var game = TestGame.Empty();

        // A refused address raises no error; it just leaves the host's list of opened pages empty.
        new OpenURL_Action { URL = address }.Execute();

        Assert.Equal(opened, game.Host.OpenedPages.Count);
    }

    private Noting Note(string text) => new(text, diary);

    private sealed class Noting(string text, List<string> diary) : Action
    {
        /// <summary>
        /// Reads CurrentState when it runs, not when it is made, which is how the diary shows the
        /// moment a state changes. It needs a controller and throws on null.
        /// </summary>
        public override void Execute(StateController? controller) => diary.Add($"{text} in {controller!.CurrentState}");
    }
}
