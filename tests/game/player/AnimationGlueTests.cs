/*
 * Exercises the components and actions that drive an animator or answer its cues and states, along
 * with scripts that bob and pulse a node. Each test hands its parts to With, which puts them on
 * one node of a running game, then advances time and reads the outcome. The waits are chosen so
 * that a check falls clearly before or after the expected moment. Random choices are drawn many
 * times over, so that their range or limit shows in the results.
 */
namespace Orrwn.Tests;

public sealed class AnimationGlueTests
{
    /// <summary>
    /// No state leads to another here, so an animator changes state only when a hook, an action or
    /// a test plays one.
    /// </summary>
    private static readonly AnimatorGraph ThreeStates = new(Clip.Still.As("A"), Clip.Still.As("B"), Clip.Still.As("C"));

    [Fact]
    public void Skipping_swallows_one_event_and_a_weighted_cue_needs_its_weight()
    {
        // At a speed of 0.8 the blend gives walk a weight of 0.2 and run 0.8, so only run reaches
        // the threshold of 0.5.
        static Clip Stride(int index) => Clip.Loop(1).Cue(0.5f, "CallEventWithWeigth", index, threshold: 0.5f);
        List<string> steps = [];
        var gait = AnimatorState.Blend("Gait", by: "Speed", (0, Stride(0)), (1, Stride(1)));
        using var game = With(
            new Animator { Graph = new(gait) { Defaults = { ["Speed"] = 0.8f } } },
            new AnimationEvents { Events = [[() => steps.Add("walk")], [() => steps.Add("run")]], SkipNextEvent = true });

        // The one-second loop passes its cue at 0.5, 1.5 and 2.5 s. The first run is swallowed,
        // which leaves two; had the too light walk cue used up the skip, there would be three.
        game.Wait(3);

        Assert.Equal(["run", "run"], steps);
    }

    [Fact]
    public void A_random_animation_never_plays_four_times_running()
    {
        var animator = new Animator { Graph = ThreeStates };
        var random = new PlayRandomAnimation { Animations = ["A", "B", "C"], startOnEnable = false };
        using var game = With(animator, random);

        // State names are a single letter, so a run of equal letters is a run of equal plays.
        var played = string.Concat(Enumerable.Range(0, 600).Select(_ =>
        {
            random.PlayRandom();
            game.Frames(1);
            return animator.StateName;
        }));

        // Three in a row must turn up as well, or a picker that forbids any repeat would pass.
        Assert.Matches(@"(.)\1\1", played);
        Assert.DoesNotMatch(@"(.)\1\1\1", played);
    }

    [Fact]
    public void A_figure_left_standing_fidgets_now_and_then()
    {
        var figure = new Animator
        {
            Graph = new(Clip.Still.As("Idle").To("Fidget", on: "Fidget"), Clip.Once(0.5f).As("Fidget").Then("Idle")),
        };
        var fidgets = new PlayRandomAnimation
        {
            waitingTime = new(1, 2),
            useParameters = true,
            Parameters = [new() { name = "Fidget", type = AnimatorParameter.ValueType.Trigger }],
        };
        using var game = With(figure, fidgets);
        var shown = game.StatesFromNow(figure);

        // Waits of 1 to 2 s fit into 10 s between five and ten times, and a fidget of 0.5 s is
        // over before the next is due.
        game.Wait(10);

        Assert.InRange(shown.Count(state => state == "Fidget"), 5, 10);
    }

    [Fact]
    public void Hooks_wait_flip_and_raise_their_events()
    {
        var (animator, sprite, entered) = (new Animator { Graph = ThreeStates }, new SpriteRenderer(), 0);
        animator.Hook("A", new OnAnimatorWaitRandomAndPlay { animation = "B", minValue = 1, maxValue = 2 })
            .Hook("A", new FlipRendererOnAnimatorStateExit())
            .Hook("A", new FlipScaleOnAnimatorStateExit())
            .Hook("B", new EventOnAnimatorStateEnter { onStateEnter = [() => entered++] });
        using var game = With(animator, sprite);

        // The wait is at least 1 s, so B cannot have begun at 0.95 s; by 2.15 s even the longest
        // wait is over.
        game.Wait(0.95f);
        Assert.Equal(0, entered);
        game.Wait(1.2f);

        // A second flip would undo the first, so these values also show that A was left just once.
        Assert.Equal((1, true, -1f), (entered, sprite.FlipX, animator.Node.LocalScale.X));
    }

    [Theory]
    [InlineData(false, true, "B")]
    [InlineData(true, false, "B")]
    [InlineData(true, true, "A")]
    public void The_play_action_is_ignored_only_when_it_may_be_and_a_dash_asks(bool ignorable, bool ignore, string state)
    {
        var (animator, shared) = (new Animator { Graph = ThreeStates }, new ScriptableAnimator());
        using var game = With(animator, new SetAnimatorReference { Animator = shared });

        // Ignore is static and outlives a test, so each case sets it before executing.
        PlayAnimation_Action.Ignore = ignore;
        new PlayAnimation_Action { TargetAnimator = shared, AnimationName = "B", Ignorable = ignorable }.Execute();
        game.Frames(1);

        Assert.Equal(state, animator.StateName);
    }

    [Fact]
    public void A_random_parameter_is_a_whole_number_in_its_range()
    {
        var animator = new Animator { Graph = ThreeStates };
        using var game = With(animator);
        var shared = new ScriptableAnimator { Animator = animator };
        var action = new SetAnimatorParameter_Action { TargetAnimator = shared, Name = "Pick", random = true };

        // Select is lazy: the 200 draws happen while the assertion reads them, with the game still
        // alive.
        var picks = Enumerable.Range(0, 200).Select(_ =>
        {
            action.Execute();
            return animator.Number("Pick");
        });

        Assert.Equal([0f, 1, 2, 3, 4, 5], picks.Distinct().Order());
    }

    [Fact]
    public void A_bob_that_is_restarted_while_slowing_picks_up_from_the_speed_it_had()
    {
        var bob = new PositionAnimationScript { speed = 2, yCurve = Curve.Rise };
        using var game = With(bob);
        bob.Stop();
        game.Wait(0.2f);
        // Stop eases the speed field itself down, so what is left must be read before Play raises
        // it again.
        var reached = bob.speed;

        bob.Play();
        game.Frames(1);
        Assert.InRange(bob.speed, reached, reached + 0.3f);
        game.Wait(0.6f);

        Assert.Equal(2, bob.speed);
    }

    [Fact]
    public void A_bob_rounds_its_curve_in_a_second_over_its_speed_and_keeps_its_place_when_shown_again()
    {
        var bob = new PositionAnimationScript { speed = 0.5f, yCurve = Curve.Rise };
        using var game = With(bob);
        game.Wait(1);
        Assert.Equal(0.5f, bob.Node.LocalPosition.Y, 0.05f);

        bob.Node.Active = false;
        game.Wait(0.5f);
        bob.Node.Active = true;
        // The hidden half second does not count. At 0.5 rounds a second, 1 s gives 0.5 and this
        // last 0.5 s adds 0.25, making 0.75.
        game.Wait(0.5f);

        Assert.Equal(0.75f, bob.Node.LocalPosition.Y, 0.05f);
    }

    [Fact]
    public void A_pulse_restarted_midway_still_ends_at_the_first_size()
    {
        var pulse = new SizeAnimationScript { size = 2 };
        using var game = With(pulse);
        pulse.PingPong();
        game.Wait(0.25f);
        Assert.Equal(1.5f, pulse.Node.LocalScale.X, 0.15f);
        game.Wait(0.25f);
        Assert.Equal(2, pulse.Node.LocalScale.X, 0.05f);

        // Restarted at its peak of 2, it must still return to 1 and not take its present size as
        // the one to end at.
        pulse.PingPong();
        game.Wait(1.2f);

        Assert.Equal(Vector3.One, pulse.Node.LocalScale);
    }

    [Fact]
    public void Cues_hold_the_controls_and_turn_the_sprite()
    {
        var (held, sprite) = (new ScriptableBoolean(), new SpriteRenderer());
        var events = new AnimationEvents { disableInput = held, spriteRenderer = sprite };
        var bow = Clip.Once(1).Cue(0.1f, "DisableInputs").Cue(0.2f, "FlipRenderer").Cue(0.9f, "EnableInputs");
        using var game = With(sprite, new Animator { Graph = new(bow.As("Bow")) }, events).Wait(0.5f);
        Assert.True(held.Bool && sprite.FlipX);

        // Called 0.5 s into the bow, this falls due at 1.5 s. At 1.4 s the cue at 0.9 has freed
        // the controls; at 1.6 s they are held once more.
        events.DisableInputsDelayed(1);
        game.Wait(0.9f);
        Assert.False(held.Bool);
        game.Wait(0.2f);
        Assert.True(held.Bool);
    }

    [Fact]
    public void A_state_that_starts_late_pushes_its_body_until_it_is_left()
    {
        var (animator, body, left) = (new Animator { Graph = ThreeStates }, new Body { GravityScale = 0 }, 0);
        var (shared, speed) = (new ScriptableRigidbody { Rigidbody = body }, new ScriptableFloat { Float = 3 });
        animator
            .Hook("A", new SetRigidbodyVelocity { rigidbody = shared, TargetIsOnTheLeft = new() { Bool = true }, Speed = speed })
            .Hook("A", new EventOnAnimatorStateExit { onStateExit = [() => left++] })
            .Hook("A", new OnAnimatorStateExit { onStateEnter = new Call_Action(() => left += 10) });
        using var game = With(body, animator, new RandomAnimatorStartDelay { anim = animator, minDelay = 1 }).Wait(2);

        animator.Play("B");
        game.Wait(1);

        Assert.Equal(-3, body.Velocity.X, 0.15f);
        // The two exit hooks add 1 and 10, so 11 shows that both ran, once each.
        Assert.Equal(11, left);
    }

    [Fact]
    public void A_parameter_set_at_random_is_a_whole_number_in_its_range()
    {
        var animator = new Animator { Graph = ThreeStates };
        var setter = new SetAnimatorParameter { TargetAnimator = animator };
        using var game = With(animator, setter);

        var drawn = Enumerable.Range(0, 50).Select(_ =>
        {
            setter.SetParameter(SetAnimatorParameter.ValueType.Floating, "Mood", random: true, false, 0, 0, min: 2, max: 5);
            return animator.Number("Mood");
        });

        // The lower bound can be drawn and the upper cannot, so 2 to 5 yields 2, 3 and 4.
        Assert.Equal([2, 3, 4], drawn.Distinct().Order());
    }

    private static TestGame With(params Component[] parts) => TestGame.On(scene => scene.Child("Animated").With(parts));
}
