/*
 * Stores the value first read for an action in a frame, with the frame's number, and hands it to
 * later readers in that frame. The two wrappers differ only in what they read, a press or an axis.
 */
namespace Orrwn.Game;

/// <summary>Gives every reader of an action the same answer for a whole frame, its physics steps included.</summary>
public static class ButtonsStateChecker
{
    public const int MaxFramesWithoutChecking = 0;

    public static readonly ButtonDownStateWrapper ButtonDownState = new();
    public static readonly AxisStateWrapper AxisState = new();
}

public abstract class ValueStateWrapper<T> where T : struct
{
    private readonly Dictionary<InputName, (int Frame, T Value)> slots = [];

    public T GetState(InputName action)
    {
        var frame = Time.Frame;
        // A value read in frame 10 still serves in frame 10, as 10 - 10 > 0 is false; in frame 11
        // it is read anew.
        if (!slots.TryGetValue(action, out var slot) || frame - slot.Frame > ButtonsStateChecker.MaxFramesWithoutChecking)
            slots[action] = slot = (frame, GetCurrentValue(action));
        return slot.Value;
    }

    protected abstract T GetCurrentValue(InputName action);
}

public sealed class ButtonDownStateWrapper : ValueStateWrapper<bool>
{
    protected override bool GetCurrentValue(InputName action) => Input.Player.WasPressed(action);
}

public sealed class AxisStateWrapper : ValueStateWrapper<float>
{
    protected override float GetCurrentValue(InputName action) => Input.Player.Axis(action);
}
