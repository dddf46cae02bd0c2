/*
 * Turns the mouse's position and left button into moments, and runs a trigger's action on those
 * its subclass picks. Each frame, OnFrame compares the hit test with the last frame's, adds the
 * button's moments, and calls the inherited Execute once if any of them is in FiresOn. Subclasses
 * supply only that mask.
 */
namespace Orrwn.Game;

/// <summary>Watches the pointer over its object's collider, and fires at the moment that a subclass names.</summary>
public abstract class PointerTrigger : GameEventTrigger
{
    private readonly Collider[] underPointer = new Collider[8];
    private bool wasOver;
    /// <summary>
    /// Set by a press over the object and kept until the button is let go, so a drag goes on even
    /// after the pointer has left.
    /// </summary>
    private bool grabbed;

    [Flags]
    protected enum Moments { None = 0, Enter = 1, Exit = 2, Down = 4, Up = 8, Click = 16, Drag = 32 }

    protected abstract Moments FiresOn { get; }

    protected override void OnFrame()
    {
        var over = IsPointerOver();
        var now = over == wasOver ? Moments.None : over ? Moments.Enter : Moments.Exit;
        wasOver = over;

        if (over && Input.WasPressed(Key.MouseLeft)) (now, grabbed) = (now | Moments.Down, true);
        if (grabbed)
        {
            grabbed = Input.IsHeld(Key.MouseLeft);
            // Letting go over the object gives Up and Click; letting go elsewhere gives Up alone.
            now |= grabbed ? Moments.Drag : over ? Moments.Up | Moments.Click : Moments.Up;
        }

        if ((now & FiresOn) != 0) Execute();
    }

    private bool IsPointerOver()
    {
        if (Camera.Main is not { } camera || Node.Get<Collider>() is not { } own) return false;
        var pixel = Input.Devices.Pointer;
        // Y is flipped within the display's height: at a height of 1080, 100 becomes 980.
        var point = camera.ScreenToWorld(pixel with { Y = Display.Size.Y - pixel.Y }, Node.Position.Z);
        var count = Physics.FindInCircle(point, 0.01f, LayerMask.Of(Node.Layer), underPointer);
        // The buffer is reused, so only its first count entries belong to this query.
        return Array.IndexOf(underPointer, own, 0, count) >= 0;
    }
}

public sealed class OnPointerDownTrigger : PointerTrigger
{
    protected override Moments FiresOn => Moments.Down;
}

public sealed class OnPointerUpTrigger : PointerTrigger
{
    protected override Moments FiresOn => Moments.Up;
}

public sealed class OnPointerClickTrigger : PointerTrigger
{
    protected override Moments FiresOn => Moments.Click;
}

public sealed class OnPointerEnterTrigger : PointerTrigger
{
    protected override Moments FiresOn => Moments.Enter;
}

public sealed class OnPointerExitTrigger : PointerTrigger
{
    protected override Moments FiresOn => Moments.Exit;
}

public sealed class OnPointerDragTrigger : PointerTrigger
{
    protected override Moments FiresOn => Moments.Drag;
}
