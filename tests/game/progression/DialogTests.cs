/*
 * Plays dialogs from start to finish in a simulated scene and checks the text box, the controls,
 * the camera, the speakers and the triggers around them. The constructor sets up the managers and
 * the box; a test then makes a dialog with Lines or Talk, plays it, and steps it on with key
 * presses between waits. Runner holds the state of the talk and Box the typing of its line, so
 * most steps first wait for Box.writing or Box.fadeFinish before they press anything. Several
 * checks bracket a delay, with one wait that ends just before it and another just after.
 */
namespace Orrwn.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly DialogsContainer container = new();
    private readonly TestGame game;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no talk, save entry or language
    /// setting is carried over by this scene; Dispose ends it.
    /// </summary>
    public DialogTests() => game = Course.On(Course.Flat, scene =>
    {
        scene.AddManagers();
        DialogBox.AddTo(scene, container);
    });

    /// <summary>
    /// Both are searched for in the current game at each use instead of being kept.
    /// </summary>
    private DialogsHandler Runner => game.Find<DialogsHandler>();
    private RollingTextFade Box => game.Find<RollingTextFade>();

    /// <summary>How much bigger the frame is than the text inside it.</summary>
    private Vector2 Margin() => Box.Node.Parent!.Require<Box>().Size - Box.Node.Require<Box>().Size;
    private Label Line => Box.Node.Require<Label>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_press_completes_the_line_the_next_turns_it_and_the_end_gives_everything_back()
    {
        var (dialog, deeds, finished) = (Lines(2), 0, 0);
        // The second step holds back for half a second and carries a null among its actions, which
        // has to be passed over without stopping the deed and the kite after it.
        dialog.steps[1].delay = 0.5f;
        (dialog.steps[1].stepActions, dialog.UnlockCharacterIndex) = ([null, new Call_Action(() => deeds++), Items.Kite], [2]);
        dialog.PlayWithCallBack(Stage.Root.Child("After").Add(new GameEventTrigger { ToTrigger = [[() => finished++]] }));
        // The character entry is saved as soon as the dialog is played, before a letter is typed.
        Assert.Equal("2-0_", SaveManager.Instance!.SaveString_CharacterEntries);

        // A few frames into the typing the line is still incomplete, so the press that follows can
        // only complete it; the term must still be the first one.
        game.Until(() => Box.writing).Frames(3);
        Assert.False(Box.fadeFinish);
        game.Press(Key.E).Frames(2);
        Assert.Equal((dialog.Term(0), true, true), (Line.Term, Box.fadeFinish, PlayerVars.DisableInput.Bool));
        Assert.True(game.ShowsTerm(dialog.Term(0)));
        // Player and enemies pass through one another for as long as the talk lasts.
        Assert.False(Physics.Matrix.Meet(Layers.Player, Layers.Enemies));

        var turned = game.SoundsFromNow();
        // Four quick presses must turn one line only. The extra ones may neither repeat the step's
        // actions nor close the talk, which is why the counts are read three seconds later.
        for (var impatience = 0; impatience < 4; impatience++) game.Press(Key.E);
        game.Until(() => Line.Term == dialog.Term(1) && Box.fadeFinish).Wait(3);
        Assert.Equal((1, 1, true), (deeds, Items.Kite.amount, DialogsHandler.inDialog));
        Assert.Contains(Sounds.NextLine.clip, turned);

        var closed = game.SoundsFromNow();
        game.Click(new(10, 10)).Wait(0.6f);
        // The talk closes in two stages. After 0.6 seconds it is over but the controls are still
        // held and nobody has been called back; both follow within the next 0.3 seconds.
        Assert.Equal((false, true, 0), (DialogsHandler.inDialog, PlayerVars.DisableInput.Bool, finished));
        Assert.Contains(Sounds.NextLine.clip, closed);
        Assert.False(game.ShowsTerm(dialog.Term(1)));
        game.Wait(0.3f);
        Assert.Equal((false, 1, true), (PlayerVars.DisableInput.Bool, finished, dialog.AlreadyPlayed()));
        Assert.Equal((true, false), (Physics.Matrix.Meet(Layers.Player, Layers.Enemies), PlayerController.Instance!.BlockNotebook));

        // A played dialog that is not replayable refuses to start. TryPlay reports that through
        // onPlayFail, which sets the count to -1, and Play must not open it either.
        dialog.onPlayFail = [() => deeds = -1];
        dialog.TryPlay();
        dialog.Play();
        Assert.Equal((false, -1), (DialogsHandler.inDialog, deeds));
    }

    [Fact]
    public void A_talk_begun_as_another_ends_keeps_the_controls_to_itself_and_each_calls_back_at_its_own_end()
    {
        var (first, second, calledBack) = (Lines(1), Lines(1), "");
        // Both dialogs come from Lines with the same name, so a different id keeps their played
        // records apart.
        second.dialogID = 1;
        GameEventTrigger After(string name) => Stage.Root.Child(name).Add(new GameEventTrigger { ToTrigger = [[() => calledBack += name]] });
        first.PlayWithCallBack(After("first "));
        // A tenth of a second after the closing press, the first talk has not yet handed the
        // controls back, so the second one begins inside that gap.
        game.Until(() => Box.fadeFinish).Frames(1).Press(Key.E).Wait(0.1f);

        second.PlayWithCallBack(After("second "));
        List<(bool, bool)> held = [];
        // Looked at after each frame, since a release of the controls for a single frame would be
        // missed by a check at the end.
        game.AfterFrame = () => held.Add((DialogsHandler.inDialog, PlayerVars.DisableInput.Bool));
        game.Wait(1);

        Assert.All(held, frame => Assert.Equal((true, true), frame));
        // The first callback still arrives, though another talk has taken over, and it neither
        // marks the second as played nor sets off its callback.
        Assert.Equal(("first ", false), (calledBack, second.AlreadyPlayed()));

        game.AfterFrame = null;
        // The second talk ends in the ordinary way, and its callback comes after the first one's,
        // once.
        game.Until(() => Box.fadeFinish).Frames(1).Press(Key.E).Wait(1);
        Assert.Equal(("first second ", false), (calledBack, DialogsHandler.inDialog));
    }

    [Fact]
    public void Automatic_lines_turn_by_themselves_but_not_while_the_game_is_paused()
    {
        Runner.automatic = true;
        // With the listeners gone, entering the talk does not take the controls, as the check of
        // DisableInput during the pause shows.
        Runner.onStateChange.Clear();
        Lines(2).Play();
        game.Until(() => Box.fadeFinish);
        // An automatic line stays for the box's duration plus half a second, counted from the end
        // of its typing.
        var reading = Box.duration + 0.5f;
        Assert.Equal(reading, game.SecondsUntil(() => Runner.currentStep!.id == 1), tolerance: 0.1);
        // Stopping 0.3 seconds after the typing puts the pause in the middle of the reading time.
        // Ten seconds at time scale 0 must then not use up the rest of it.
        game.Until(() => Box.fadeFinish).Wait(0.3f);

        Time.Scale = 0;
        game.Wait(10);
        Assert.Equal((1, false), (Runner.currentStep!.id, PlayerVars.DisableInput.Bool));

        Time.Scale = 1;
        game.Until(() => !DialogsHandler.inDialog, within: 8);
    }

    [Fact]
    public void A_choice_offers_what_is_available_wraps_around_follows_the_language_goes_on_at_once_and_can_be_made_with_the_mouse()
    {
        var (taken, goesOn) = ("", true);
        Option Answer(string name) => new() { textLoc = $"Items/{name}/Name", onOptionChosen = [() => taken = name, GoOn] };
        var unplayed = new Dialog { dialogID = 9 };
        // Of the six answers three are on offer. Kite needs a dialog that is indeed unplayed,
        // Twine an event that is not completed, and Owl has no condition. Mallet needs an item she
        // lacks, Bat the completed event, and Bracelet the unplayed dialog as played.
        var choice = new MultipleChoice
        {
            options = [Answer("Kite"), Answer("Mallet"), Answer("Twine"), Answer("Owl"), Answer("Bat"), Answer("Bracelet")],
        };
        (choice.options[0].DialogueNotPlayed, choice.options[1].HasItem) = (unplayed, [Items.Mallet]);
        (choice.options[2].QuestEventNotCompleted, choice.options[4].QuestEventCompleted) = (Day1.AskTheWay, Day1.AskTheWay);
        choice.options[5].DialoguePlayed = unplayed;
        // It is played twice below, so it must be replayable. The choice belongs to the first
        // step, and the second is the reply that GoOn jumps to.
        var dialog = Lines(2);
        (dialog.isReplayable, dialog.steps[0].stepActions) = (true, [choice]);

        // An ordinary line goes first, to give the margin that the frame of a choice is compared
        // with.
        Lines(1).Play();
        game.Until(() => Box.fadeFinish, within: 5).Frames(1).Press(Key.E).Wait(1);
        var lineMargin = Margin();
        // She is hit as it opens, and the stun wears off while she chooses.
        InputManager.Instance!.TimedDisablePlayerInputs(0.3f, lockScreenController: false);
        dialog.Play();
        // Enter pressed as the choice opens must not pick anything: the first dot stays marked and
        // no answer is taken.
        game.Press(Key.Enter).Wait(0.6f);
        Assert.Equal(Box.choiceExtraUpDownSpace, Margin().Y - lineMargin.Y, 0.01f);
        Assert.Equal([1, 1, 1], Opacities());
        Assert.Equal(("* . .", ""), (Dots(), taken));
        var standing = PlayerVars.Transform.Transform!.Position.X;
        // Left from the first of three options wraps to the last. The same key would walk her
        // left, so her position is compared as well.
        game.Press(Key.Left).Wait(0.3f);
        Assert.Equal(("Items/Owl/Name", ". . *"), (Line.Term, Dots()));
        Assert.Equal(standing, PlayerVars.Transform.Transform!.Position.X);
        Localisation.Language = "German";
        var framed = Framing();
        // Going right and back left sets the Owl option out anew. Its sizes must match those it
        // took when the language changed under it.
        game.Press(Key.Right).Wait(0.3f).Press(Key.Left).Wait(0.3f);
        Assert.Equal(("Items/Owl/Name", framed), (Line.Term, Framing()));
        // Right wraps from Owl to Kite, and Enter takes it. GoOn then leads straight to the second
        // line, so the panel stays while arrows and dots disappear.
        game.Press(Key.Right).Wait(0.3f).Press(Key.Enter).Wait(0.8f);
        Assert.Equal(("Kite", dialog.Term(1)), (taken, Line.Term));
        Assert.Equal([1, 0, 0], Opacities());

        game.Until(() => Box.fadeFinish).Frames(1).Press(Key.E).Wait(1);
        // This time the answer does not lead on, so choosing has to close the panel and return the
        // controls.
        goesOn = false;
        dialog.Play();
        game.Wait(0.6f);
        // Kite has been chosen once and is no longer offered, which leaves Twine first and Owl one
        // click to the right.
        Assert.Equal("Items/Twine/Name", Line.Term);
        game.ClickOn("Right", "Confirm");
        Assert.Equal("Owl", taken);
        Assert.Equal([0, 0, 0], Opacities());
        Assert.Equal((false, true), (PlayerVars.DisableInput.Bool, InputManager.Instance!.ArePlayerInputsEnable));

        // As a written talk goes on from the option's reply.
        void GoOn()
        {
            // Returning here leaves the talk to end with the choice.
            if (!goesOn) return;
            Runner.SetDialoguingState();
            Runner.JumpToID(1);
        }

        // The dots that are shown, the one of the option in the box marked.
        string Dots() => string.Join(" ", game.Find("Dots").Children.Where(dot => dot.Active)
            .Select(dot => dot.Require<Image>().Color == MultipleChoiceHandler.Instance!.white ? "*" : "."));

        // The frame and the text in it, which an option turned to anew takes in the language of the moment.
        (Vector2, Vector2) Framing() => (Box.Node.Parent!.Require<Box>().Size, Box.Node.Require<Box>().Size);

        // The order is panel, arrows, dots: [1, 1, 1] is an open choice, [1, 0, 0] a plain line
        // and [0, 0, 0] a closed box.
        float[] Opacities() => [.. ((string[])["Panel", "Arrows", "Dots"]).Select(name => Group.Opacity(game.Find(name)))];
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_dialog_that_cannot_go_on_is_logged_and_gives_control_back(bool byAnEmptyChoice, bool keepsInput)
    {
        // The first line is sound in the first case and leads nowhere in the others, so the
        // trouble comes with the press that leaves it. Either the second step has a single option
        // that is already used up, or the first points to step 7 while the ids run from 0 to 2.
        var dialog = Lines(2);
        dialog.ForceDisableInput = keepsInput;
        if (byAnEmptyChoice) dialog.steps[1].stepActions = [new MultipleChoice { options = [new() { chosenCount = 1 }] }];
        else dialog.steps[0].nextStepIDs = [7];

        dialog.Play();
        game.ExpectError("The dialog").Until(() => Box.fadeFinish).Frames(1).Press(Key.E).Wait(1);

        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Error);
        // Control comes back even with ForceDisableInput set, which would keep it after a talk
        // that ends properly.
        Assert.True(Interaction.PlayerIsFree);
        // A talk that broke off does not count as played, so it can be started again.
        Assert.Equal((DialogsHandler.State.Exploring, false), (Runner.currentState, dialog.AlreadyPlayed()));
    }

    [Fact]
    public void A_change_of_language_shows_the_line_that_is_being_read_in_the_frame_it_has_in_that_language()
    {
        var dialog = Lines(3);
        dialog.steps[0].nextStepIDs = [2];
        dialog.Play();
        game.Until(() => Box.fadeFinish);

        Localisation.Language = "German";

        Assert.Equal(dialog.Term(0), Line.Term);
        // The line was complete when the language changed, so its translation has to be there in
        // full at once, not typed again.
        Assert.True(Line.Fits && Line.VisibleCharacters >= Line.CharacterCount);
        var frame = Box.Node.Parent!.Require<Box>().Size;

        // The same line, begun in that language, is framed the same.
        game.Frames(1).Press(Key.E).Wait(1);
        var again = Lines(1);
        again.dialogID = 1;
        again.Play();
        game.Until(() => Box.fadeFinish);
        Assert.Equal((dialog.Term(0), frame), (Line.Term, Box.Node.Parent!.Require<Box>().Size));
    }

    [Fact]
    public void A_change_of_language_while_the_box_grows_still_types_the_line_in_a_frame_that_fits_and_the_talk_goes_on()
    {
        Lines(2).Play();
        game.Until(() => Box.fadeFinish, within: 5);
        // The margin is kept for comparison, not the frame size, because the second line in
        // another language has a size of its own.
        var margin = Margin();
        game.Frames(1).Press(Key.E);

        // Set right after the press, so the change falls while the box is still growing for the
        // second line and before it is typed.
        Localisation.Language = "German";
        game.Until(() => Box.fadeFinish, within: 5);
        Assert.Equal(margin, Margin());
        game.Frames(1).Press(Key.E).Wait(1);
        Assert.False(DialogsHandler.inDialog);

    }

    [Fact]
    public void A_trigger_prompts_again_after_its_dialog_the_last_press_does_not_restart_it_and_it_is_left_behind()
    {
        var (dialog, entered, finished) = (Lines(1), 0, 0);
        // Without this the trigger would have nothing left to offer after the first talk.
        dialog.isReplayable = true;
        var (zone, prompt) = PromptZone();
        var talk = TalkIn(zone, prompt, dialog);
        talk.lookAtTarget = true;
        talk.onZoneEnter = [() => entered++];
        talk.onDialogFinished = [() => finished++];

        game.Wait(0.5f);
        Assert.Equal((true, 1), (prompt.IsIn("PromptOn"), entered));
        // The press that ends the talk is also the key that starts one, so 1.1 seconds later the
        // prompt must be off and no talk running.
        game.Press(Key.E).Until(() => Box.fadeFinish).Frames(1).Press(Key.E).Wait(1.1f);
        Assert.Equal((true, false, false), (prompt.IsIn("PromptOff"), DialogsHandler.inDialog, PlayerVars.Sprite.value!.FlipX));
        // One entry and one finish: the prompt coming back later is not a new entry, since she
        // never left the zone.
        Assert.Equal((1, 1), (entered, finished));

        game.Wait(0.6f);
        // The prompt returns somewhere between 1.1 and 1.7 seconds after the closing press.
        Assert.True(prompt.IsIn("PromptOn"));

        // Beyond x = 8 she has left the zone, so the key must neither find the prompt nor open the
        // talk.
        game.Hold(Key.Right).Until(() => PlayerVars.Transform.Transform!.Position.X > 8).Release(Key.Right).Wait(1);
        game.Press(Key.E).Wait(0.5f);
        Assert.Equal((true, false), (prompt.IsIn("PromptOff"), DialogsHandler.inDialog));
    }

    [Fact]
    public void A_trigger_whose_dialog_is_played_neither_prompts_nor_calls_as_she_walks_into_it()
    {
        var (dialog, entered, answers) = (Lines(1), 0, 0);
        // Marked as played before the zone exists and not replayable, so the trigger has nothing
        // to offer from the first frame on.
        dialog.SetPlayed();
        var (zone, prompt) = PromptZone();
        var talk = TalkIn(zone, prompt, dialog);
        talk.onZoneEnter = [() => entered++];
        talk.onInteract = [() => answers++];

        game.Wait(0.6f).Press(Key.E).Wait(0.5f);
        Assert.Equal((true, 0, 0, false), (prompt.IsIn("PromptOff"), entered, answers, DialogsHandler.inDialog));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_talk_or_a_shrine_switched_off_with_the_player_at_it_waits_for_the_player_to_come_back(bool shrine, bool usedFirst)
    {
        var (dialog, answers) = (Lines(1), 0);
        // The talk may have to run twice, before the zone is switched off and after she comes
        // back.
        dialog.isReplayable = true;
        var (zone, prompt) = PromptZone();
        if (shrine)
        {
            zone.Add(new HokoraCheckPoint
            {
                HokoraActivationState = new ScriptableBoolean(),
                prompt = prompt,
                RevivePosition = zone,
                lastCheckPoint = new ScriptableTransform(),
                checkPointFlipX = new ScriptableBoolean(),
                OnInteract = [() => answers++],
            });
        }
        else
        {
            TalkIn(zone, prompt, dialog).onInteract = [() => answers++];
        }

        if (usedFirst) Use();
        else game.Wait(0.6f);
        // One answer if it was used first, none if not; what follows is measured against this
        // count.
        var used = answers;
        // She walks away while the zone is switched off. When it returns it must not act as if she
        // were still standing in it.
        zone.Active = false;
        game.Hold(Key.Right).Until(() => PlayerVars.Transform.Transform!.Position.X > 8).Release(Key.Right);
        zone.Active = true;
        Use();
        Assert.Equal(used, answers);

        // Walking back into the zone is a fresh entry, and one use then adds exactly one answer.
        game.Hold(Key.Left).Until(() => PlayerVars.Transform.Transform!.Position.X < 0).Release(Key.Left);
        Use();
        Assert.Equal(used + 1, answers);

        void Use()
        {
            // The first wait gives the prompt time to appear. A shrine opens no dialog, so only a
            // talk has a line to finish, with 1.1 seconds for it to close.
            game.Wait(0.6f).Press(Key.E).Wait(0.5f);
            if (DialogsHandler.inDialog) game.Until(() => Box.fadeFinish).Frames(1).Press(Key.E).Wait(1.1f);
        }
    }

    [Fact]
    public void A_scripted_sequence_waits_only_where_it_has_a_delay_and_can_be_once_only()
    {
        List<int> frames = [];
        var start = Time.Frame;
        // Notes the frame in which each event runs, counted from the start of the sequence.
        SceneEvent note = [() => frames.Add(Time.Frame - start)];
        var sequence = Stage.Root.Child("Sequence")
            .Add(new ScriptedSequence { onlyTriggerOnce = true, events = [new(0, note), new(1, note), new(0, note)] });

        sequence.StartScriptedSequence();
        game.Wait(2);
        sequence.StartScriptedSequence();

        // The first event runs in the starting frame, the second after one second, which is 30
        // frames, and the third in that same frame as it has no delay. The second start adds
        // nothing.
        Assert.Equal([0, 30, 30], frames);
    }

    /// <summary>
    /// The base delay is half a second, and doubled it is one second.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 1)]
    public void A_delayed_dialog_waits_turns_the_player_as_it_begins_calls_back_and_once_played_touches_nothing(bool doubled, float delay)
    {
        var (dialog, calls, refusals) = (Lines(1), 0, 0);
        var after = Stage.Root.Child("After").Add(new GameEventTrigger { ToTrigger = [[() => calls++]] });
        (dialog.onPlayFail, dialog.UnlockCharacterIndex, dialog.LookAtXDirection) = ([() => refusals++], [3], 1);

        if (doubled) dialog.PlayWithDoubleBaseDelayAndCallBack(after);
        else dialog.PlayWithBaseDelayAndCallBack(after);
        // The unlock is saved when the dialog is asked for, not when the delay is over.
        Assert.Equal("3-0_", SaveManager.Instance!.SaveString_CharacterEntries);
        // Walking left during the delay turns her away from the direction the dialog asks for. A
        // tenth of a second before the end the talk is already claimed, though the runner is still
        // exploring.
        game.Hold(Key.Left).Wait(delay - 0.1f).Release(Key.Left);
        Assert.Equal((true, DialogsHandler.State.Exploring), (DialogsHandler.inDialog, Runner.currentState));
        game.Wait(0.2f);
        // A tenth of a second after the delay the talk has begun and turned her to the right, as
        // LookAtXDirection 1 asks.
        Assert.Equal((DialogsHandler.State.Dialoguing, true), (Runner.currentState, PlayerVars.Sprite.value!.FlipX));

        game.Until(() => Box.fadeFinish).Frames(1).Press(Key.E).Wait(1);
        dialog.UnlockCharacterIndex = [5];
        // The dialog is played now, so this is refused through onPlayFail, yet the new unlock is
        // still saved. PlayWithDelay after it reports no refusal and leaves the save entries as
        // they are.
        dialog.TryPlayWithDelay(0.1f);
        Assert.Equal("3-0_5-0_", SaveManager.Instance.SaveString_CharacterEntries);
        dialog.PlayWithDelay(0.1f);
        Assert.Equal((1, 1, false, true), (calls, refusals, DialogsHandler.inDialog, Runner.CheckIfAlreadyPlayed(dialog)));
        Assert.Equal("3-0_5-0_", SaveManager.Instance.SaveString_CharacterEntries);
    }

    [Fact]
    public void Whoever_begins_a_line_turns_to_the_player_and_whoever_is_silent_looks_on_as_before()
    {
        // The two stand on either side of the player at 0, both facing away, so a turn towards her
        // would show on either of them.
        var speaker = Stage.Root.Child("Fisher", 4).Add(Cast.Fisher);
        var bystander = Stage.Root.Child("Child", -4).Add(Cast.Child, facingLeft: true);
        var dialog = Lines(1);
        foreach (var step in dialog.steps) step.characterID = Cast.Fisher.Index;
        Assert.Equal((true, false), (speaker.FacesRight, bystander.FacesRight));

        dialog.Play();
        game.Until(() => Box.writing).Frames(2);
        // The fisher at 4 has turned left to her, while the silent child keeps facing left, away
        // from her.
        Assert.Equal((false, false), (speaker.FacesRight, bystander.FacesRight));
        Assert.Equal((true, false), (speaker.Animator.Flag("Talking"), bystander.Animator.Flag("Talking")));
    }

    [Fact]
    public void A_stick_held_through_a_talk_moves_neither_the_view_nor_her_gaze()
    {
        var view = game.Find<PlayerCameraTarget>();
        PlayerVars.LooksForward.Bool = true;

        Lines(1).Play();
        // The keys go down once the line is being typed. A look downwards would show in the
        // offset's Y and one to the side in its X.
        game.Until(() => Box.writing).Hold(Key.Down, Key.Left).Wait(1);

        Assert.Equal((0, 0), (view.offsetPosition.X, view.offsetPosition.Y));
        Assert.False(PlayerVars.Animator.Animator!.IsIn("LookDown"));
    }

    [Theory]
    [InlineData(false, Key.Left)]
    [InlineData(true, Key.Left)]
    [InlineData(false, Key.Right)]
    public void A_dialog_looks_ahead_of_her_and_gives_the_camera_back_as_it_found_it_or_keeps_it_and_the_controls_for_what_follows(
        bool keeps, Key way)
    {
        var (camera, dialog) = (FollowCamera.Current!, Lines(1));
        // After the short walk the camera gets three seconds to come to rest, so that the values
        // noted next are settled ones.
        game.Hold(way).Wait(0.5f).Release(way).Wait(3);
        var (at, focus, width) = (camera.Node.Position, camera.ForwardFocus, camera.ViewSize.X);
        // One flag sets all three, so the talk keeps zoom, centring and controls together or gives
        // all of them back.
        dialog.DontRevertBackZoom = dialog.DontRevertCameraCenter = dialog.ForceDisableInput = keeps;

        dialog.Play();
        game.Until(() => Box.fadeFinish).Wait(3);
        var ahead = camera.Node.Position.X - PlayerVars.Transform.Transform!.Position.X;
        // The camera leads on the side she faces: to the right of her after a walk right, to the
        // left after a walk left, by the current focus distance.
        Assert.Equal((way == Key.Right ? 1 : -1) * camera.ForwardFocus, ahead, tolerance: 0.1f);
        game.Frames(1).Press(Key.E).Wait(6);
        if (keeps)
        {
            // Kept, the camera stays 10 nearer than before the talk, with a focus of 0.08 of the
            // view width noted at the start.
            Assert.Equal((at.Z + 10, true), (camera.Node.Position.Z, PlayerVars.DisableInput.Bool));
            Assert.NotEqual(focus, camera.ForwardFocus);
            Assert.Equal(0.08f * width, camera.ForwardFocus, tolerance: 0.05f);
            Assert.True(camera.KeepsFocusOnStop);
            // This returns zoom and focus but not the controls, so DisableInput is still expected
            // to equal keeps below.
            Runner.ManuallyUndoZoomAndFocus();
            game.Wait(6);
        }

        Assert.Equal((at.Z, focus, keeps), (camera.Node.Position.Z, camera.ForwardFocus, PlayerVars.DisableInput.Bool));
        Assert.Equal(at.X, camera.Node.Position.X, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(8, -8)]
    [InlineData(3, -3)]
    public void A_talk_brings_the_camera_in_or_for_a_crowd_or_a_view_draws_it_back(float wide, float nearer)
    {
        var camera = FollowCamera.Current!;
        var talk = Talk([Cast.Zaz]);
        // Left alone, a talk brings the camera 10 nearer; Wide makes it draw back by the given
        // amount instead, so 8 gives -8.
        if (wide > 0) talk.Wide(wide);
        game.Wait(3);
        var depth = camera.Node.Position.Z;

        talk.Dialog.Play();
        game.Until(() => Box.fadeFinish).Wait(4);

        Assert.Equal(depth + nearer, camera.Node.Position.Z, tolerance: 0.1f);
    }

    [Fact]
    public void A_pause_in_a_talk_holds_back_the_line_after_it()
    {
        // The pause stands between two lines as a beat of its own, so it runs after the press that
        // leaves the first.
        Talk([Cast.Zaz, Beats.Pause(1), Cast.Zaz]).Dialog.Play();
        game.Until(() => Box.fadeFinish).Frames(1).Press(Key.E);
        var turned = Time.Now;

        game.Until(() => Box.writing, within: 3);

        // At least the full second has to pass; the quarter on top leaves room for the box to get
        // ready.
        Assert.InRange(Time.Now - turned, 1, 1.25f);
    }

    [Fact]
    public void The_box_types_fifty_letters_a_second_and_grows_only_when_asked_to()
    {
        var (frame, term) = (Box.Node.Parent!.Require<Box>(), Lines(1).Term(0));
        // The closed size gives the width of 5.05, and only the height is then set, to 7. SetTerm
        // must type inside that frame and leave it alone.
        Box.ResetParentSizeToOff();
        Box.SetParentHeight(7);

        Box.SetTerm(term);
        var start = Time.Now;
        game.Until(() => Box.fadeFinish);
        // At fifty letters a second, 100 letters take 2 seconds, plus 0.04 before the line counts
        // as finished.
        Assert.Equal(Line.Text.Length / 50f + 0.04f, Time.Now - start, tolerance: 0.07f);
        Assert.Equal(new Vector2(5.05f, 7), frame.Size);

        Box.SetTermAndBox("");
        // Empty text has nothing to type, so it is finished at once, with no frame in between.
        Assert.Equal(("", true), (Line.Text, Box.fadeFinish));

        Box.SetTermAndBox(term);
        game.Until(() => Box.writing);
        // By the time typing starts the frame has to be wide enough for the text, not still
        // growing towards it.
        Assert.True(frame.Size.X > Line.Measure(Box.maxTextWidth).X / 2 && Line.Fits);

        // Grown round a longer line, the frame has its margins round the text, and the text no word alone on its last line.
        Box.SetTermAndBox("Day2/NextDoor/0");
        game.Until(() => Box.fadeFinish);
        Assert.Equal(Box.extraLateralSpace - 1, Margin().X, 0.01f);
        Assert.Equal(Box.extraUpDownSpace - 1, Margin().Y, 0.01f);
        Assert.True(Line.Lines.Count() > 1 && Line.Lines.Last().Contains(' '), string.Join(" / ", Line.Lines));

        // Its lines are evened out: as many as at the widest, but no wider than they need to be.
        var widest = Line.Measure(Box.maxTextWidth);
        // The same height at the narrower width means the same number of lines.
        Assert.Equal(widest.Y, Line.Measure(Box.Node.Require<Box>().Size.X).Y, 0.01f);
        Assert.True(Box.Node.Require<Box>().Size.X < widest.X * 0.8f, $"{Box.Node.Require<Box>().Size.X} of {widest.X}");
    }

    /// <summary>
    /// Whoever has the line talks while it is typed and for a breath after, and turns to the player once, as they begin;
    /// whoever has no line in the talk takes no part in it.
    /// </summary>
    [Fact]
    public void Whoever_has_the_line_talks_while_it_is_typed_and_a_breath_after_and_turns_once_as_they_begin()
    {
        // Ids 5 and 7 have a line each; 9 stands by without one and must stay out of the talk.
        var dialog = Lines(2);
        (dialog.steps[0].characterID, dialog.steps[1].characterID) = (5, 7);
        // An id appears here only once its speaker has been called, so an empty dictionary means
        // that nobody has turned.
        var turns = new Dictionary<int, int>();
        var speakers = new[] { 5, 7, 9 }.Select(id => Stage.Root.Child($"Speaker{id}").Add(new Speaker
        {
            CharacterID = id,
            Animator = Stage.Root.Child($"Figure{id}").Add(new Animator { Graph = new(Clip.Still.As("Idle")) }),
            OnSpeak = [() => turns[id] = turns.GetValueOrDefault(id) + 1],
        })).ToList();
        bool[] Talking() => [.. speakers.Select(speaker => speaker.Animator.Flag("Talking"))];

        game.Wait(0.5f);
        Assert.Equal([false, false, false], Talking());
        Assert.Empty(turns);

        dialog.Play();
        game.Until(() => Box.writing).Frames(2);
        Assert.Equal([true, false, false], Talking());
        // Both speakers count as in the talk from its first line, although 7 has not said anything
        // yet.
        Assert.Equal([true, true, false], speakers.Select(speaker => speaker.IsInTheTalk));
        // Half a second after the typing the first speaker still talks, and after a full second no
        // longer does.
        game.Until(() => Box.fadeFinish).Wait(0.5f);
        Assert.Equal([true, false, false], Talking());
        game.Wait(0.5f);
        Assert.Equal([false, false, false], Talking());

        game.Press(Key.E).Until(() => Box.writing).Frames(2);
        Assert.Equal([false, true, false], Talking());
        // Turning once per line begun gives 5 and 7 one each, and 9 has no entry at all.
        Assert.Equal(new Dictionary<int, int> { [5] = 1, [7] = 1 }, turns);
    }

    /// <summary>So many lines in a row and an end, with texts borrowed from the first talk of the game.</summary>
    /// <summary>A talk as the story writes one, with lines that are written.</summary>
    private static Talk Talk(Beat[] beats) => new Errand(nameof(Day1), number: 0, fromDay: 1).Talk(beats, "Arrival");

    /// <summary>A zone just ahead of the player, with the prompt that shows over it.</summary>
    private static (Node Zone, Animator Prompt) PromptZone()
    {
        // She starts at 0, inside this zone, so its trigger can prompt without her moving.
        var zone = Stage.Root.AddTestZone(x: -1, width: 4);
        return (zone, InteractPrompt.AddTo(zone, height: 3, caption: null).Prompt);
    }

    /// <summary>A trigger in such a zone that plays a dialog, as somebody's talk does.</summary>
    private static DialogTrigger TalkIn(Node zone, Animator prompt, Dialog dialog) => zone.Add(new DialogTrigger
    {
        toPlay = dialog,
        prompt = prompt,
        playerTransform = PlayerVars.Transform,
        playerRenderer = PlayerVars.Sprite,
    });

    /// <summary>
    /// Makes one step more than there are lines, each leading to the next: Lines(2) gives 0 to 1 to
    /// 2, and step 2, with no successor, is the end. The name and id are the same for all of them,
    /// so a test that needs two distinct talks changes dialogID on one.
    /// </summary>
    private static Dialog Lines(int count) => new Dialog
    {
        steps = [.. Enumerable.Range(0, count + 1).Select(id => new Step { id = id, nextStepIDs = id < count ? [id + 1] : [] })],
    }.Named("Day1/Arrival");
}
