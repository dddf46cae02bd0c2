namespace Orrwn.Game;

/// <summary>
/// Holds the one set of on-screen touch controls, which anything may show, hide or lock. It sits on the controller's
/// object, whose parent is what gets switched.
/// </summary>
public sealed class TouchControllerInputManagerSetter : Behaviour
{
    /// <summary>While set, requests to show or hide are ignored.</summary>
    public static bool locked;

    public bool deactivateOnStart = true;

    public static Node? TouchControllerInstance { get => field.Live(); private set; }
    public static bool IsShown { get; private set; }

    public static void ShowTouchController() => SetShown(true);

    public static void HideTouchController() => SetShown(false);

    public static void ResetShowTouchController()
    {
        locked = false;
        ShowTouchController();
    }

    /// <summary>Whether the controls are shown and locked now, for <see cref="Restore"/> to put back.</summary>
    public static (bool Shown, bool Locked) State => (IsShown, locked);

    /// <summary>Puts the controls back as <see cref="State"/> found them, as when what changed them came to nothing.</summary>
    public static void Restore((bool Shown, bool Locked) state)
    {
        locked = false;
        SetShown(state.Shown);
        locked = state.Locked;
    }

    /// <summary>
    /// Whether the controls are bound to the input. They press its touch pad, so they are once they are the one set.
    /// </summary>
    public bool SetManager() => TouchControllerInstance == Node;

    protected override void OnCreate()
    {
        var root = Node;
        while (root.Parent is { } above) root = above;
        if (TouchControllerInstance is not null)
        {
            root.Destroy();
            return;
        }

        TouchControllerInstance = Node;
        Stage.Keep(root);
    }

    protected override void OnFirstFrame()
    {
        if (!SetManager()) return;
        if (deactivateOnStart) HideTouchController();
        Destroy();
    }

    private static void SetShown(bool shown)
    {
        if (locked) return;
        TouchControllerInstance?.Parent?.Active = shown;
        IsShown = shown;
    }
}
