/*
 * Pointer events are forwarded to a ScrollView looked up from the parent node, if there is one,
 * while the start and end of a drag save and restore the button's enabled state.
 */
namespace Orrwn.Game;

/// <summary>Passes drags on a list's button to the list, and keeps the button from answering until the drag is over.</summary>
public sealed class DragToParentScrollRect : Behaviour, IDragTarget
{
    private bool originalButtonInteractableState;
    private bool isDragging;

    private ScrollView? parentScroll => Node.Parent?.GetAbove<ScrollView>();
    private Button button => Node.Require<Button>();

    public void Press(Vector2 pointer) => parentScroll?.Press(pointer);

    public void BeginDrag(Vector2 pointer)
    {
        // A second start would save the already disabled state, and the button would then stay
        // disabled.
        if (isDragging) return;
        (isDragging, originalButtonInteractableState) = (true, button.Enabled);
        button.Enabled = false;
        parentScroll?.BeginDrag(pointer);
    }

    public void Drag(Vector2 pointer) => parentScroll?.Drag(pointer);

    public void EndDrag(Vector2 pointer)
    {
        parentScroll?.EndDrag(pointer);
        StartRoutine(RestoreNextFrame());
    }

    private IEnumerator<Wait> RestoreNextFrame()
    {
        // The wait keeps the button disabled while the release that ends the drag is handled.
        yield return Wait.Frame;
        if (isDragging) (isDragging, button.Enabled) = (false, originalButtonInteractableState);
    }
}
