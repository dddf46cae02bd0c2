/*
 * Compares the pointer with where the previous update saw it, finds the element under it, then
 * hovers, presses or drags, and releases, in that order. Press stores the element and the drag
 * target at or above it, which Drag and Release work on until Release clears them. A press that
 * has become a drag ends in EndDrag, never in a click.
 */
namespace Orrwn.Platform;

/// <summary>Turns the movements and presses of the mouse, or the first finger, into hovers, clicks and drags.</summary>
internal sealed class PointerTracker
{
    private const float DragDistance = 10;

    /// <summary>
    /// NaN equals nothing, so the first update counts as a move.
    /// </summary>
    private Vector2 last = new(float.NaN);
    private Vector2 pressedAt;
    private Control? hovered;
    private Node? pressed;
    private IDragTarget? dragged;
    private bool isDragging;

    public static Vector2 Position => FromBottom(Input.Devices.Pointer);

    /// <summary>Devices count pixels from the top, and canvases from the bottom.</summary>
    public static Vector2 FromBottom(Vector2 pixel) => pixel with { Y = Display.Size.Y - pixel.Y };

    public void Update()
    {
        var (position, wentDown, wentUp) = (Position, Input.WasPressed(Key.MouseLeft), Input.WasReleased(Key.MouseLeft));
        var moved = Input.Devices.Pointer != last;
        last = Input.Devices.Pointer;
        if (!moved && !wentDown && !wentUp) return;

        var element = Runtime.Current.Canvases.ElementAt(position);
        if (!isDragging) Hover(element?.GetAbove<Control>());
        if (wentDown) Press(element, position);
        else if (moved) Drag(position);
        // When the button went up and down again within one frame, it is still held, and the new
        // press must survive.
        if (wentUp && !Input.IsHeld(Key.MouseLeft)) Release(element, position);
    }

    public void Hover(Control? control)
    {
        if (control is { IsUsable: false }) control = null;
        if (control != hovered)
        {
            hovered.Live()?.OnPointerExit.Invoke();
            hovered = control;
            control?.OnPointerEnter.Invoke();
        }

        if (control is { SelectsOnHover: true }) control.Reach();
    }

    private void Press(Node? element, Vector2 position)
    {
        (pressed, pressedAt, isDragging) = (element, position, false);
        if (hovered is { Reachable: true }) hovered.Reach();
        dragged = element?.GetAbove<IDragTarget>();
        dragged?.Press(position);
    }

    private void Drag(Vector2 position)
    {
        if (dragged.Live() is not { } target) return;
        // Exactly 10 pixels from the press is no drag yet, 11 is. Once begun, it goes on even back
        // within that distance.
        if (!isDragging && Vector2.Distance(position, pressedAt) > DragDistance)
        {
            isDragging = true;
            target.BeginDrag(position);
        }

        if (isDragging) target.Drag(position);
    }

    private void Release(Node? element, Vector2 position)
    {
        // Click targets are compared, not elements, so press and release may hit different
        // children of one target.
        var clicked = pressed.Live()?.GetAbove<IClickTarget>();
        if (isDragging) dragged.Live()?.EndDrag(position);
        else if (clicked is not null && clicked == element?.GetAbove<IClickTarget>()) clicked.Click();
        (pressed, dragged, isDragging) = (null, null, false);
    }
}
