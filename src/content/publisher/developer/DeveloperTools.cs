namespace Orrwn.Content;

/// <summary>Switches the developer tools on and off by the function keys, for the whole run. All start off.</summary>
public sealed class DeveloperTools : ComponentSingleton<DeveloperTools>
{
    private const float DialSize = 220;

    private Node? stickDisplay;

    public DeveloperTools() => dontDestroyOnLoad = true;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.F1) && InputManager.Instance is { } input) TogglePanel(input);
        if (Input.WasPressed(Key.F2)) ToggleStickDisplay();
        if (Input.WasPressed(Key.F3) && PlayerController.Instance?.Node is { } player)
            Toggle(player, () => new DebugRigidBody { targetRigidbody = player.Require<Body>(), showDebug = true });
        if (Input.WasPressed(Key.F4) && Camera.Main is { } camera) Toggle(camera.Node, () => new FrameRecorder());
    }

    private static void Toggle<T>(Node node, Func<T> tool) where T : Component
    {
        if (node.Get<T>() is { } present) present.Destroy();
        else node.Add(tool());
    }

    private static void TogglePanel(InputManager input)
    {
        Input.Cursor.Visible = input.debugState = !input.debugState;
        input.gameEvents = [Combat.Jolt, Combat.Quake, Combat.FellIntoHazard];
        input.gameActions =
        [
            Combat.Hurt.Named("Lose a heart"),
            Combat.GainHeart.Named("Gain a heart"),
            .. Stage.Catalogue.SceneNames.Where(scene => scene != SplashScene.Name).Select(Scenes.To),
        ];
    }

    private void ToggleStickDisplay()
    {
        stickDisplay ??= BuildStickDisplay();
        stickDisplay.Active = !stickDisplay.Active;
    }

    private Node BuildStickDisplay()
    {
        var canvas = Node.Attach(new Node("StickDisplay") { Active = false });
        canvas.Add(new Canvas { Order = CanvasOrder.Loading + 1 });
        var panel = canvas.Element("Panel", 480, 420).At(Anchors.Right, -24).Card(Palette.Ink.WithAlpha(0.85f)).Node;

        // Upside down, since a dial fills from the top and the cone points at the ground.
        var dial = panel.Element("Dial", DialSize, DialSize).CentredAt(Anchors.Top, 0, -140);
        var (range, downward) = (dial.Child("Range").Picture("ui/ring"), dial.Child("Downward"));
        downward.LocalAngle = 180;
        var cone = downward.Child("Cone").Picture("ui/disc");
        cone.Filling = Filling.Clockwise;

        var lines = panel.Column("Lines", 0).At(Anchors.Bottom, 0, 20);
        return canvas.With(new DebugInputs
        {
            verticalInputLabel = Line(),
            horizontalInputLabel = Line(),
            stickAngleLabel = Line(),
            baseCircle = range,
            circle = cone,
            point = dial.Element("Point", 36, 36).Picture("ui/disc", Palette.Lamp),
            circleSize = DialSize * 0.43f,
        });

        Label Line() => lines.Element("Line", 420, 42).Caption(null, 30, Palette.Cream, Anchors.Left);
    }
}
