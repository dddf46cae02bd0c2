/*
 * Checks when events, conditions, input and trigger zones call their responses, and how many
 * times. The tests wire plain callbacks into the components, play out a sequence of input,
 * movement or waiting, and then compare a count or a written order. Volume and Walker build the
 * trigger areas and the player-like body that the zone tests bring together. Timing matters:
 * several tests depend on a response not having come yet at a given moment.
 */
namespace Orrwn.Tests;

public class EventTests
{
    /// <summary>
    /// Starts at 0 for each case, as xUnit creates a new instance. Fire adds 1 and a second
    /// response adds 10, so one number holds two counts: 12 means the second came once and Fire
    /// twice.
    /// </summary>
    private int fired;

    [Fact]
    public void Listeners_are_told_last_first_and_may_unregister_each_other()
    {
        var (bell, gong, heard) = (new GameEvent(), new GameEvent(), "");
        GameEventListener Listener(string name) => new() { Events = [new(bell, [() => heard += name])] };
        var (a, b, c, d) = (Listener("a"), Listener("b"), Listener("c"), Listener("d"));
        a.Events.Insert(0, new(gong, [() => heard += "g"]));
        using var game = TestGame.On(scene => scene.Child("Listeners").With(a, b, c, d));

        bell.Raise();
        // On the next raise d is told first and unregisters b, c and itself while the event is
        // still going through its listeners. The two must then be skipped and a still reached,
        // which gives "da".
        d.Events[0].Response.Add(() => b.Enabled = c.Enabled = d.Enabled = false);
        bell.Raise();
        gong.Raise();
        a.Enabled = false;
        // Adds nothing, since a was the last listener left and is now disabled.
        bell.Raise();

        Assert.Equal("dcba" + "da" + "g", heard);
    }

    [Fact]
    public void A_sentence_is_read_left_to_right_and_fires_once_for_each_rise()
    {
        var (a, b, c) = (new ScriptableBoolean { Bool = true }, new ScriptableBoolean(), new ScriptableBoolean { Bool = true });
        // Read left to right this is (a or b) and not c, so it follows c. If "and" bound more
        // tightly, a alone would keep it true and it would never rise again.
        List<Condition> sentence =
        [
            new() { boolean = a },
            new() { boolean = b, conditionalOperator = ConditionalOperator.Or },
            new() { boolean = c, conditionalOperator = ConditionalOperator.And, notOperator = true },
        ];
        var waiter = new WaitForCondition { conditions = sentence, OnSentenceAchieved = [() => fired += 10] };
        using var game = TestGame.On(scene => scene.Child("Watch").With(
            new ConditionalEvent { conditions = sentence, OnSentenceAchieved = [Fire] }, waiter));
        waiter.StartCheck();

        // The sentence turns true at the second and the fifth value. ConditionalEvent fires both
        // times and stays quiet while it remains true; the waiter, started once, fires only at the
        // first.
        foreach (var blocked in new[] { true, false, false, true, false })
        {
            c.Bool = blocked;
            game.Frames(2);
        }

        Assert.Equal(12, fired);
    }

    [Fact]
    public void The_first_real_movement_of_stick_or_hidden_pointer_is_noticed_once()
    {
        GameDecision[] decisions =
        [
            new JoystickMove_Decision { threshold = 0.5f, response = [Fire] },
            new MouseMove_Decision { threshold = 3, response = [() => fired += 10] },
        ];
        using var game =
            TestGame.On(scene => scene.Child("Watch").With(new GameDecisionEvaluator { updateDecisions = decisions }));

        game.PointAt(new(50, 50)).Frames(1).Hold(Key.Down).Frames(3);
        // The move made while the pointer was visible must not count. Of the two made after hiding
        // it, only one may add its 10.
        Input.Cursor.Visible = false;
        game.PointAt(new(90, 90)).Frames(1).PointAt(new(9, 9));

        Assert.Equal(11, fired);
    }

    /// <summary>
    /// Both cases call Execute at 0 and 0.5 seconds with a delay of 1. In play the two calls fall
    /// due at 1 and 1.5; in a pause the second replaces the first, leaving one at 1.5. Nothing may
    /// have fired at 0.9, and everything due has by 1.6.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 1)]
    public void Trigger_delays_add_up_in_play_and_replace_each_other_in_a_pause(float timeScale, int times)
    {
        var trigger = new GameEventTrigger { GameEventsDelay = 1, ToTrigger = [[Fire]] };
        using var game = TestGame.On(scene => scene.Child("Trigger").With(trigger));
        Time.Scale = timeScale;

        trigger.Execute();
        game.Wait(0.5f);
        trigger.Execute();
        game.Wait(0.4f);
        Assert.Equal(0, fired);

        game.Wait(0.7f);
        Assert.Equal(times, fired);
    }

    [Fact]
    public void A_zone_of_two_volumes_is_entered_and_left_once()
    {
        var zone = new ComplexTrigger { onZoneEnter = [Fire], onZoneExit = [() => fired += 10] };
        using var game = TestGame.On(scene =>
        {
            var parent = scene.Child("Zone").With(zone);
            // The parts cover x 2 to 4 and 3 to 5. The walker enters the second before leaving the
            // first, and neither that entry nor that exit may count for the zone.
            foreach (var x in new[] { 3, 4 })
                Volume(parent.Child("Part", x)).With(new CompositeTrigger { complexTrigger = zone });
            Walker(scene).Require<Body>().Velocity = new(4, 0, 0);
        });

        game.Wait(2);

        Assert.Equal(11, fired);
    }

    [Fact]
    public void An_interaction_zone_waits_between_uses_and_sleeps_through_a_pause()
    {
        using var game = TestGame.On(scene =>
        {
            Volume(scene.Child("Zone")).With(new InputEventTrigger { toInvoke = [Fire] });
            Walker(scene);
        });

        // The first wait lets the zone notice the walker. Of the two presses a second apart only
        // one counts, and the last wait lets the pause between uses run out, so that the next
        // press is refused for the stopped time alone.
        game.Wait(0.3f).Press(Key.E).Wait(1).Press(Key.E).Wait(1.1f);
        Time.Scale = 0;
        game.Press(Key.E);
        Assert.Equal(1, fired);

        Time.Scale = 1;
        game.Press(Key.E);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void A_chord_needs_its_first_keys_held_and_the_any_key_hook_fires_once()
    {
        using var game = TestGame.On(scene => scene.Child("Keys").With(
            new InputTrigger { inputsEvents = [new() { keyCombination = [Key.LeftShift, Key.F1], response = [Fire] }] },
            new OnAnyInputEvent { onAnyInputDown = [() => fired += 10] }));

        // F1 alone sets off the any-key hook but not the chord. The chord needs Shift already down
        // when its last key is pressed, and by then the hook is spent.
        game.Press(Key.F1).Hold(Key.LeftShift).Press(Key.F1);

        Assert.Equal(11, fired);
    }

    [Fact]
    public void Pointer_triggers_follow_a_click_and_a_drag_off_their_collider()
    {
        List<Execution> seen = [];
        using var game = TestGame.On(scene =>
        {
            scene.Child("Camera", z: -50).With(new Camera());
            var tool = Volume(scene.Child("Target", y: 4.5f)).Add(new AddGameEventTrigger());
            foreach (var moment in Enum.GetValues<Execution>()
                .Where(moment => moment is >= Execution.PointerDown and <= Execution.PointerClick))
            {
                // Has to be set before Apply, which appends the trigger for this moment to
                // Executions; the last entry is therefore the one to give a response.
                tool.TriggerExecution = moment;
                tool.Apply();
                ((GameEventTrigger)tool.Executions[^1]).ToTrigger = [[() => seen.Add(moment)]];
            }
        });
        // A quarter of the way down the screen, in the middle, is where the camera sees the
        // target, above the centre of its view.
        var target = Display.Size * new Vector2(0.5f, 0.25f);

        game.Click(target).Hold(Key.MouseLeft).Frames(1).PointAt(Vector2.Zero).Release(Key.MouseLeft).Frames(1);

        // The second press brings no new Enter because the pointer never left. Releasing off the
        // collider still reports Up, but no Click.
        Assert.Equal("Enter Down Up Click Down Exit Up", string.Join(' ', seen).Replace("Pointer", ""));
    }

    private static Node Volume(Node node)
    {
        node.Layer = Layers.Triggers;
        return node.With(new BoxCollider { Size = new(2, 2), IsTrigger = true });
    }

    /// <summary>
    /// Carries the Player tag and layer, and has no gravity, so it stays at its height and moves
    /// only by the velocity a test gives it.
    /// </summary>
    private static Node Walker(Node scene) =>
        scene.Attach(new Node("Walker") { Tag = "Player", Layer = Layers.Player })
            .With(new Body { GravityScale = 0 }, new BoxCollider());

    private void Fire() => fired++;
}
