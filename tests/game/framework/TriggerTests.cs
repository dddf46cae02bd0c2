/*
 * Checks when triggers, toggles, input hooks and decision evaluators call their events. Note makes
 * an event that adds its word and a space to the heard field, so the string records what fired,
 * how often and in which order. Tests build a small scene or a flat course, drive it with physics,
 * keys or the pointer, and compare the string. The field starts empty in each test, as the
 * framework builds a new instance for each.
 */
namespace Orrwn.Tests;

public class TriggerTests
{
    private string heard = "";

    [Fact]
    public void Life_triggers_fire_again_when_their_object_is_blinked()
    {
        using var game = TestGame.On(scene => scene.Add(new DeactivateAndReactivateObject
        {
            go = scene.Child("Lamp").With(
                new OnCreateTrigger { ToTrigger = [Note("create")] },
                new OnActivateTrigger { ToTrigger = [Note("on")] },
                new OnDeactivateTrigger { ToTrigger = [Note("off")] }),
            toDoAfterwards = Note("done"),
        })).Frames(3);

        // The follow-up action runs while the lamp is off, before the second on, and blinking does
        // not fire the create trigger again.
        Assert.Equal("create on off done on ", heard);
    }

    [Fact]
    public void A_trigger_switched_off_fires_at_once_in_real_time_and_by_the_next_frame_in_game_time()
    {
        using var game = TestGame.On(scene => scene.Child("Hazard"));
        var hazard = game.Find("Hazard").With(
            new OnDeactivateTrigger { ToTrigger = [Note("later")] },
            new OnDeactivateTrigger { useUnscaledDeltaTime = true, ToTrigger = [Note("now")] });

        hazard.Active = false;
        // No frame has run yet. The trigger on unscaled time has fired although it was added
        // second, and the other waits for the frame below.
        Assert.Equal("now ", heard);
        game.Frames(1);
        Assert.Equal("now later ", heard);
    }

    [Theory]
    [InlineData("Player", "enter exit ")]
    [InlineData("Crate", "exit ")]
    public void A_contact_must_have_the_tag_on_entering_but_not_on_leaving(string tag, string expected)
    {
        using var game = TestGame.On(scene =>
        {
            scene.Child("Wall", x: 3).With(
                new BoxCollider { Bounce = 1 },
                new OnContactEnterTrigger { ToTrigger = [Note("enter")] },
                new OnContactExitTrigger { ToTrigger = [Note("exit")] });
            // Without gravity the ball flies straight at 5 units a second and meets the wall, 3
            // units away, within 0.6 seconds. The wall's full bounce throws it back, which ends
            // the contact. A crate is thus heard leaving though its arrival was ignored.
            scene.Child("Ball").With(new Body { GravityScale = 0, Velocity = new(5, 0, 0) }, new CircleCollider()).Tag = tag;
        }).Wait(1);

        Assert.Equal(expected, heard);
    }

    [Theory]
    [InlineData("Player", "enter exit ")]
    [InlineData("Crate", "")]
    public void A_zone_answers_only_the_tag_on_entering_and_on_leaving(string tag, string expected)
    {
        using var game = TestGame.On(scene =>
        {
            // A trigger collider does not stop the ball, so in 2 seconds it covers 10 units and
            // comes out on the far side.
            scene.Child("Zone", x: 3).With(
                new BoxCollider { IsTrigger = true },
                new OnOverlapEnterTrigger { ToTrigger = [Note("enter")] },
                new OnOverlapExitTrigger { ToTrigger = [Note("exit")] });
            scene.Child("Ball").With(new Body { GravityScale = 0, Velocity = new(5, 0, 0) }, new CircleCollider()).Tag = tag;
        }).Wait(2);

        Assert.Equal(expected, heard);
    }

    [Theory]
    [InlineData(0, 0, 200, 200)]
    [InlineData(20, 30, 8, 32)]
    public void A_random_trigger_fires_its_share_of_the_time_after_a_wait(float min, float max, int least, int most)
    {
        // A range of 0 to 0 fires each time. A range of 20 to 30 covers a tenth of a hundred, so
        // about 20 of 200 starts should fire, and 8 to 32 leaves room for chance.
        var trigger = new RandomEventTrigger { chanceOfHappening = new(min, max), startRandomRange = new(1, 2) };
        // An empty word still adds its space, so the length of heard is the number of firings.
        trigger.ToTrigger = [Note("")];
        using var game = TestGame.On(scene => scene.Add(trigger));

        // The 200 waits run side by side, each between 1 and 2 seconds long. None may be over at
        // 0.9 seconds, and all are by 2.2.
        for (var i = 0; i < 200; i++) trigger.StartRandomEevent();
        game.Wait(0.9f);
        Assert.Empty(heard);

        game.Wait(1.3f);
        Assert.InRange(heard.Length, least, most);
    }

    [Fact]
    public void A_toggle_goes_round_its_events_and_a_random_pick_reaches_them_all()
    {
        SceneEvent[] events = [Note("a"), Note("b"), Note("c")];
        var (toggle, pick) = (new ToggleEvent { events = events }, new EventRandomTrigger { randomEvents = events });
        using var game = TestGame.Empty();

        // An index past the end wraps round: 4 over three events is 1, so the first toggle plays
        // b.
        toggle.SetNextToggleIndex(4);
        for (var i = 0; i < 4; i++) toggle.Toggle();
        Assert.Equal("b c a b ", heard);

        heard = "";
        // If the odds are even, the chance that 30 picks miss one of the three events is about two
        // in a hundred thousand.
        for (var i = 0; i < 30; i++) pick.StartRandomEevent();
        // The leading space is the separator that Note adds, which sorts before the letters.
        Assert.Equal(" abc", string.Concat(heard.Distinct().Order()));
    }

    [Fact]
    public void A_press_is_answered_once_and_only_while_it_is_listened_for()
    {
        var hook = new OnInputEvent { input = InputActions.Jump, response = Note("jump") };
        // This first press comes before the hook listens, so it must leave no word.
        using var game = TestGame.On(scene => scene.Add(hook)).Press(Key.Space);

        hook.AddEventCallback();
        // Adding twice must not answer twice, and the single removal below must end the listening
        // altogether.
        hook.AddEventCallback();
        game.Press(Key.Space);
        hook.RemoveEventCallback();
        game.Press(Key.Space);

        Assert.Equal("jump ", heard);
    }

    [Fact]
    public void An_interaction_zone_can_be_shut_and_opened_again_around_the_player()
    {
        var zone = new InputEventTrigger { toInvoke = Note("use") };
        using var game = Course.On(Course.Flat, scene => scene.AddTestZone(x: 0, width: 4).With(
            zone, new OnOverlapEnterTrigger { ToTrigger = [Note("enter")] })).Wait(0.3f);

        zone.DisableThisTrigger();
        game.Press(Key.E);
        zone.ReEnableThisTrigger();
        // The frame lets the zone find the player again, which gives the second enter, before E is
        // pressed.
        game.Frames(1).Press(Key.E);

        Assert.Equal("enter enter use ", heard);
    }

    [Fact]
    public void An_interaction_zone_answers_only_its_own_button_and_only_while_the_player_is_in_it()
    {
        var zone = new InputEventTrigger { toInvoke = Note("use") };
        using var game = Course.On(Course.Flat, scene => scene.AddTestZone(x: 0, width: 4).With(zone)).Wait(0.3f);

        // The player moves and jumps without leaving the zone, so the silence is down to Space not
        // being the zone's button.
        game.Hold(Key.Right).Press(Key.Space).Release(Key.Right).Wait(0.5f);
        Assert.True(zone.isOnTriggerField && heard.Length == 0);

        game.Hold(Key.Right).Wait(2).Release(Key.Right).Press(Key.E);
        Assert.False(zone.isOnTriggerField);
        // Shutting and opening the zone must not make it believe that the absent player is inside.
        zone.DisableThisTrigger();
        zone.ReEnableThisTrigger();
        game.Frames(1).Press(Key.E);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_decision_on_a_sentence_responds_once_for_each_rise()
    {
        var lit = new ScriptableBoolean();
        var decision = new Conditional_Decision { conditions = [new() { boolean = lit }], response = Note("lit") };
        using var game = TestGame.On(scene => scene.Add(new GameDecisionEvaluator { fixedUpdateDecisions = [decision] }));

        // Each value gets a frame of its own so that the evaluator sees it. The second true is no
        // new rise, and the false in between allows the second response.
        foreach (var value in (bool[])[true, true, false, true])
        {
            lit.Bool = value;
            game.Frames(1);
        }

        Assert.Equal("lit lit ", heard);
    }

    [Fact]
    public void A_drag_fires_in_every_frame_that_a_press_on_the_collider_is_held()
    {
        using var game = TestGame.On(scene =>
        {
            scene.Child("Camera", z: -50).Add(new Camera());
            scene.Child("Handle").With(new BoxCollider(), new OnPointerDragTrigger { ToTrigger = [Note("drag")] });
        });

        // The press starts at the middle of the display, where the handle lies before the camera,
        // and the pointer moves away before the release. At least three frames run but two drags
        // are heard, so the firing stops.
        game.PointAt(Display.Size / 2).Hold(Key.MouseLeft).Frames(1).PointAt(Vector2.Zero).Release(Key.MouseLeft).Frames(2);

        Assert.Equal("drag drag ", heard);
    }

    /// <summary>
    /// The word is added when the event fires, not when Note is called, so the order of setup has
    /// no influence on the string.
    /// </summary>
    private SceneEvent Note(string word) => [() => heard += word + " "];
}
