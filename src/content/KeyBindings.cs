/*
 * Holds the key bindings as a table of input maps, which GameCatalogue hands to the catalogue as
 * its controls. Bind names an action after the source text of its first argument, so
 * InputActions.Jump becomes "Jump". Passing the id through a variable would therefore name the
 * action after that variable.
 */
using System.Runtime.CompilerServices;
using static Orrwn.Platform.Key;

namespace Orrwn.Content;

/// <summary>Which keys do what. The first key of each device is the one that prompts show.</summary>
public static class KeyBindings
{
    /// <summary>
    /// Static fields are set in the order they stand, so these four lists must stay above Maps.
    /// Below it, Maps would be built while they are still null, and the spreads for the dialogs
    /// would throw.
    /// </summary>
    private static readonly Key[] Rightward = [Right, D, StickRight, PadRight];
    private static readonly Key[] Leftward = [Left, A, StickLeft, PadLeft];
    private static readonly Key[] Upward = [Up, W, StickUp, PadUp];
    private static readonly Key[] Downward = [Down, S, StickDown, PadDown];

    /// <summary>
    /// What a key does depends on the map: E is Interact for the player, UISubmit in menus and Next
    /// in dialogs. Dialogs fold two axes into one, so up counts as left and down as right.
    /// </summary>
    public static readonly InputMap[] Maps =
    [
        Map(MapCategories.Default,
            Bind(InputActions.PauseMenu, [Escape, PadStart]),
            Bind(InputActions.NotebookMenu, [Tab, PadSelect])),
        Map(MapCategories.Player,
            Bind(InputActions.Horizontal, Rightward, Leftward),
            Bind(InputActions.HorizontalAxis, Rightward, Leftward),
            Bind(InputActions.Vertical, Upward, Downward),
            Bind(InputActions.Walk, [LeftShift, RightShift, PadLeftTrigger]),
            Bind(InputActions.Jump, [Space, PadSouth]),
            Bind(InputActions.Attack, [J, PadWest]),
            Bind(InputActions.Dash, [K, PadRightShoulder]),
            Bind(InputActions.Roll, [L, PadEast]),
            Bind(InputActions.UseItem, [Q, PadLeftShoulder]),
            Bind(InputActions.Rain, [F, PadRightTrigger]),
            Bind(InputActions.Interact, [E, PadNorth])),
        Map(MapCategories.Menus,
            Bind(InputActions.UIHorizontal, Rightward, Leftward),
            Bind(InputActions.UIVertical, Upward, Downward),
            Bind(InputActions.UISubmit, [E, Enter, Space, PadSouth]),
            Bind(InputActions.Back, [Escape, Backspace, PadEast]),
            Bind(InputActions.UIDelete, [Delete, PadWest]),
            Bind(InputActions.NotebookTabLeft, [Q, PageUp, PadLeftShoulder]),
            Bind(InputActions.NotebookTabRight, [R, PageDown, PadRightShoulder])),
        Map(MapCategories.Dialogs,
            Bind(InputActions.Next, [E, Enter, Space, PadSouth, PadNorth]),
            Bind(InputActions.Cancel, [Backspace, PadEast]),
            Bind(InputActions.Left, [.. Leftward, .. Upward]),
            Bind(InputActions.Right, [.. Rightward, .. Downward])),
    ];

    /// <summary>
    /// Number and name come from the same enum member, so renaming a category renames its map too.
    /// </summary>
    private static InputMap Map(MapCategories category, params InputAction[] actions) => new((int)category, $"{category}", actions);

    /// <summary>An action is named after its constant.</summary>
    private static InputAction Bind(
        int id, Key[] positive, Key[]? negative = null, [CallerArgumentExpression(nameof(id))] string constant = "") =>
        new(id, constant.Split('.')[^1], positive, negative);
}
