/*
 * Builds the page that lists the controls as three panels with the same rows, one each for two
 * kinds of pad and one for everything else. Panel finds each row's action in the key bindings and
 * lets a callback add the buttons, which Pictures writes as sprite tags. The texts are worked out
 * while the page is built, so later changes to the bindings do not show in them. The page needs a
 * Group on it or above it, since its sheet slides in with that group's fade.
 */
namespace Orrwn.Content;

/// <summary>What each button does, read from the key bindings.</summary>
public static class ControlsScreen
{
    private const int RowsPerColumn = 6;

    /// <summary>
    /// The order here is the order on the page, left column first. Each term names the row's node
    /// and, after "Controls/", its caption's text.
    /// </summary>
    private static readonly (string Term, int Action)[] Rows =
    [
        ("move", InputActions.Horizontal), ("look", InputActions.Vertical), ("walk", InputActions.Walk),
        ("jump", InputActions.Jump), ("interact", InputActions.Interact), ("notebook", InputActions.NotebookMenu),
        ("attack", InputActions.Attack), ("dash", InputActions.Dash), ("roll", InputActions.Roll),
        ("heal", InputActions.UseItem), ("rain", InputActions.Rain), ("pause", InputActions.PauseMenu),
    ];

    public static void AddTo(Node page)
    {
        var sheet = page.Sheet("Settings/controls", 1560, 800);
        // The panels are built before Add is called, so the component is attached with all three
        // in place.
        var menu = page.Add(new Controls
        {
            xboxControllerPanel = Panel(sheet.Child("Xbox"), (row, action) => PadButtons(row, action, "xbox")),
            ps4ControllerPanel = Panel(sheet.Child("PlayStation"), (row, action) => PadButtons(row, action, "playstation")),
            mobilePanel = Panel(sheet.Child("Others"), KeysAndButtons),
        });
        MenuStack.EndWithBack(menu, sheet.Column("List", 0).At(Anchors.Bottom, 0, 50));
    }

    private static Node Panel(Node panel, Action<Node, InputAction> addButtons)
    {
        foreach (var (index, (term, id)) in Rows.Index())
        {
            // Row 7, "dash", gets x 366 and y -100 - 1 * 90 = -190. There are only two columns, so
            // a thirteenth row would land on top of the seventh.
            var (x, y) = (index < RowsPerColumn ? -366 : 366, -100 - index % RowsPerColumn * 90);
            var row = panel.Element(term, 708, 80).At(Anchors.Top, x, y).Card(Palette.Sand).Node;
            row.Element("Caption", 290, 70).At(Anchors.Left, 28).Caption("Controls/" + term, 36, align: Anchors.Left);
            // First throws if no map holds the id, so each action in Rows must be bound in
            // KeyBindings.Maps.
            addButtons(row, KeyBindings.Maps.SelectMany(map => map.Actions).First(action => action.Id == id));
        }

        return panel;
    }

    private static Label PadButtons(Node row, InputAction action, string sheet)
    {
        var label = row.Element("Pad", 130, 70).At(Anchors.Right, -12).Caption(null, 42);
        // An action with two sides gives two pictures, the negative first; for one without a
        // negative side, Pictures drops the null and gives one.
        label.Text = Pictures(action, Input.Devices.Touch, sheet, choices: 1);
        return label;
    }

    // The keyboard shares this panel with touch and with the pads that have none of their own.
    private static void KeysAndButtons(Node row, InputAction action)
    {
        // An action with two sides shows two pairs of keys with a space between them, any other a
        // single key. ElementAt throws when keys run short, so each side of a paired action needs
        // at least two keyboard keys.
        row.Element("Keys", 250, 70).At(Anchors.Right, -146).Caption(null, 40, align: Anchors.Right).Text =
            Pictures(action, Input.Devices.Keyboard, "keys", choices: action.Negative is null ? 1 : 2);

        var pad = PadButtons(row, action, "xbox");
        var (usual, forSwitch) = (pad.Text, Pictures(action, Input.Devices.Touch, "switch", choices: 1));
        // Only the callbacks matter here: the component is given a disabled image as its prompt,
        // and the label's text is swapped between the two strings made above.
        pad.Node.Add(new SetInputPromptImage
        {
            prompt = pad.Node.Add(new Image { Enabled = false }),
            onSetkeyboardPrompt = [() => pad.Text = usual],
            onSetxboxControllerPrompt = [() => pad.Text = usual],
            onSetSwitchProControllerPrompt = [() => pad.Text = forSwitch],
        });
    }

    /// <summary>The first so many ways of giving an action on a device, each with both sides if the action has two.</summary>
    private static string Pictures(InputAction action, Controller device, string sheet, int choices) =>
        string.Join(' ', Enumerable.Range(0, choices).Select(choice => string.Concat(
            new[] { action.Negative, action.Positive }.OfType<Key[]>()
                .Select(keys => Prompts.TagOf(keys.Where(device.Has).ElementAt(choice), sheet)))));
}
