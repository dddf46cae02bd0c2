/*
 * Builds the dialog canvas and connects its parts to the DialogsHandler that AddTo returns. The
 * static scriptable objects are the link: the runner and the choice handler hold them, while the
 * panel, text, dots and arrows get components that refer to the same ones. The Next and Cancel
 * buttons reach the runner in the same way, through the ActionHook. The text is made before the
 * name plate, the next mark and the choices, which all need its RollingTextFade. Opening a dialog
 * makes the player invincible, and finishing it ends that.
 */
namespace Orrwn.Content;

/// <summary>The box in which people speak and the player chooses, with the runners behind it.</summary>
public static class DialogBox
{
    private const float TextWidth = 1080, TextSize = 37, Margin = 56;
    /// <summary>
    /// A choice has at most this many dots to show its options with.
    /// </summary>
    private const int MostOptions = 6;

    /// <summary>
    /// Static, so a second call of AddTo would wire its box to these same objects.
    /// </summary>
    private static readonly ScriptableCanvasGroupFader Panel = new(), Dots = new(), Arrows = new();
    private static readonly ScriptableRollingTextFade Text = new();
    /// <summary>
    /// Unread takes the pressed and released states, which nothing here looks at.
    /// </summary>
    private static readonly ScriptableBoolean NextDown = new(), CancelDown = new(), Unread = new();
    private static readonly ScriptableCurve Growth = new() { Curve = Curve.SmoothRise };

    public static DialogsHandler AddTo(Node scene, DialogsContainer container)
    {
        var canvas = scene.AddCanvas("Dialogs", CanvasOrder.Dialog).GivesWayToMenus();
        canvas.Require<Canvas>().TakesPointer = false;
        canvas.Add(new ActionHook { UpdateActions = [Reading("Next", NextDown), Reading("Cancel", CancelDown)] });
        var runner = canvas.Add(new DialogsHandler
        {
            dialogsContainer = container,
            dialogPanelGroup = Panel,
            dialogText = Text,
            nextButtonDown = NextDown,
            cancelButtonDown = CancelDown,
            disableInput = PlayerVars.DisableInput,
        });

        var panel = Fading(canvas.Child("Panel"), Panel);
        var frame = panel.Element("Frame", 420, 100).CentredAt(Anchors.Bottom, 0, 40).Paper().Node;
        var box = AddText(frame);
        AddNamePlate(frame, box, runner);
        AddNextMark(frame, box, runner);
        AddChoices(canvas, frame, box);

        runner.onStateChange = [Open];
        runner.onDialogFinished = [Release];
        return runner;

        // Nobody can dodge while they are listening.
        void Open()
        {
            // The callback is for state changes in general, so those outside a dialog are passed
            // over.
            if (!DialogsHandler.inDialog) return;
            runner.SetDialoguingState();
            PhysicsManager.Instance?.StartInvincibility();
        }

        static void Release()
        {
            // If inDialog is still set when a dialog finishes, the invincibility stays.
            if (!DialogsHandler.inDialog) PhysicsManager.Instance?.StopInvincibility();
        }
    }

    private static InputButton_Action Reading(string action, ScriptableBoolean down) =>
        new() { TargetString = action, ButtonDown = down, ButtonPressed = Unread, ButtonUP = Unread };

    private static Node Fading(Node node, ScriptableCanvasGroupFader variable)
    {
        node.AddFader(realTime: false);
        return node.With(new SetCanvasGroupFaderReference { scriptableCanvasGroupFader = variable });
    }

    private static RollingTextFade AddText(Node frame)
    {
        var label = frame.Element("Text").At(Anchors.TopLeft, Margin, -34)
            .Text(null, TextSize, align: Anchors.TopLeft);
        label.WithButtons().Node.With(new AudioSource(), new SetRollingTextFadeReference { scriptableRollingTextFade = Text });
        // Its sideways extra is 2 * 56 + 40 = 152: the margin on both sides of the text and 40
        // more.
        return label.Node.Add(new RollingTextFade
        {
            boxAnimation = Growth,
            typingAudioClip = Sounds.Typing.clip,
            maxTextWidth = TextWidth,
            minFrameWidth = 440,
            extraLateralSpace = 2 * Margin + 40,
            extraUpDownSpace = 62,
            JapaneseExtraUpDownSpace = 4,
            choiceExtraLateralSpace = 0,
            choiceExtraUpDownSpace = 18,
        });
    }

    private static void AddNamePlate(Node frame, RollingTextFade box, DialogsHandler runner)
    {
        var plate = frame.Element("Name").At(Anchors.TopLeft, 26, 32).Plate(Palette.Teal);
        plate.Node.LocalAngle = 1;
        var name = plate.Node.Element("Text").At(Anchors.Centre, 0, 2).Caption(null, 32, Palette.Cream);
        name.Node.Add(new Hug { Label = name });
        plate.Node.Add(new Hug { Label = name, Padding = new(84, 16) });
        // Runs when the box's text is translated, and takes the speaker from the runner's current
        // step. A step without a name, or no step, hides the plate.
        box.Node.Require<Label>().OnTranslated.Add(() =>
        {
            name.Term = runner.currentStep?.name;
            plate.Node.Active = !string.IsNullOrEmpty(name.Term);
            plate.Color = runner.currentStep?.characterID == Cast.Ruzaz.Index ? Palette.Red : Palette.Teal;
        });
    }

    private static void AddNextMark(Node frame, RollingTextFade box, DialogsHandler runner)
    {
        var mark = frame.Element("Next", 30, 30).CentredAt(Anchors.BottomRight, -48, 36);
        var tip = mark.Element("Tip", 26, 26).Picture("ui/arrow", Palette.Red).Node;
        tip.LocalAngle = -90;
        tip.Add(new Animator { Graph = new(Clip.Loop(0.9f).Y((0, 3), (0.45f, -4), (0.9f, 3)).As("Nod")) });
        mark.Element("Button", 46, 46).At(Anchors.Centre, 44, -24).ButtonPicture(InputActions.Next);
        mark.Active = false;
        // The mark shows once the line has faded in, within a dialog that isn't running by itself.
        // For a choice the arrow tip is hidden and the button's picture stays.
        frame.Add(new Watcher
        {
            Condition = () => box.fadeFinish && DialogsHandler.inDialog && !runner.automatic,
            OnTrue = [() => (mark.Active, tip.Active) = (true, !box.IsChoice)],
            OnFalse = [() => mark.Active = false, Turned],
        });

        // The condition turns false at a dialog's end too, so the sound is played only if the
        // runner is still busy.
        void Turned()
        {
            if (runner.IsBusy) Sounds.NextLine.Play();
        }
    }

    private static void AddChoices(Node canvas, Node frame, RollingTextFade box)
    {
        var choices = canvas.Add(new MultipleChoiceHandler
        {
            raycaster = canvas.Require<Canvas>(),
            dialogPanelGroup = Panel,
            dotsGroup = Dots,
            arrowsGroup = Arrows,
            dialogText = Text,
            grey = Palette.Clay.WithAlpha(0.45f),
            white = Palette.Red,
        });

        var dots = Fading(frame.Row("Dots", 10).CentredAt(Anchors.Bottom, 0, 24), Dots);
        for (var i = 0; i < MostOptions; i++) dots.Element("Dot", 16, 16).Picture("ui/disc");

        // Set before choiceButtons, which takes it as its first entry. It covers the frame, so a
        // press on the box confirms.
        box.choiceButton = frame.Inset("Confirm", 0, 0).ForPointer(choices.ConfirmChoice);
        var arrows = Fading(frame.Child("Arrows"), Arrows);
        choices.choiceButtons =
        [
            box.choiceButton,
            Arrow(Heading.Left, Anchors.Left, -64, choices.PreviousChoice),
            Arrow(Heading.Right, Anchors.Right, 64, choices.NextChoice),
        ];

        Button Arrow(Heading heading, Vector2 side, float x, System.Action turn)
        {
            // With a size of 76 and its centre 64 outside the frame, a gap of 64 - 38 = 26 is left
            // beside it.
            var arrow = arrows.Element($"{heading}", 76, 76).CentredAt(side, x).Picture("ui/disc", Palette.Red).Node;
            arrow.Arrow(heading, turn, Palette.Cream);
            return arrow.Require<Button>();
        }
    }
}
