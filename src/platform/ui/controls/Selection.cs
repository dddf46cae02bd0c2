namespace Orrwn.Platform;

/// <summary>Holds the one selected element, and lets keys, pads, the mouse and fingers move and press it.</summary>
public sealed class Selection
{
    private const string HorizontalAction = "UIHorizontal";
    private const string VerticalAction = "UIVertical";
    private const string SubmitAction = "UISubmit";
    private const float RepeatAfter = 0.4f;
    private const float RepeatEvery = 0.13f;

    private readonly PointerTracker pointer = new();
    private Heading? held;
    private float repeatAt;
    private Node? switchedOffIn;

    public static Selection Current => Runtime.Current.Canvases.Selection;

    public Node? Selected { get => field.Live(); private set; }

    /// <summary>Whether the player's input reaches the interface. It is on again in the next scene.</summary>
    public bool Enabled
    {
        get => switchedOffIn.Live() is null;
        set => switchedOffIn = value ? null : Stage.Root;
    }

    public void Select(Node? element)
    {
        var previous = Selected;
        if (element == previous) return;
        Selected = element;
        previous?.Get<Control>()?.OnDeselected.Invoke();
        if (Selected == element) element?.Get<Control>()?.OnSelected.Invoke();
    }

    /// <summary>Does what a push of the stick would.</summary>
    public void Move(Heading heading)
    {
        if (Selected?.Get<Control>() is { IsRunning: true } control && Group.AllowsInteraction(control.Node))
            control.Move(heading);
    }

    /// <summary>Tells whatever is under the pointer that it has left, as when it is hidden.</summary>
    public void ForgetHover() => pointer.Hover(null);

    internal void Update()
    {
        if (!Enabled || !Input.Player.HasAction(SubmitAction)) return;
        try
        {
            pointer.Update();
            Steer();
            if (Input.Player.WasPressed(SubmitAction)) Selected?.Get<Button>()?.Click();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, Selected);
        }
    }

    private static bool IsPushed(Heading heading, bool justNow)
    {
        var (player, action) = (Input.Player, heading is Heading.Left or Heading.Right ? HorizontalAction : VerticalAction);
        return heading is Heading.Right or Heading.Up
            ? justNow ? player.WasPressed(action) : player.IsHeld(action)
            : justNow ? player.WasNegativePressed(action) : player.IsNegativeHeld(action);
    }

    private void Steer()
    {
        for (var heading = Heading.Down; heading >= Heading.Left; heading--)
        {
            if (!IsPushed(heading, justNow: true)) continue;
            Push(heading, RepeatAfter);
            return;
        }

        if (held is not { } same || !IsPushed(same, justNow: false)) held = null;
        else if (Time.RealNow >= repeatAt) Push(same, RepeatEvery);
    }

    private void Push(Heading heading, float pause)
    {
        (held, repeatAt) = (heading, Time.RealNow + pause);
        Move(heading);
    }
}
