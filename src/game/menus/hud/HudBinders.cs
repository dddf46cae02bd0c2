/*
 * Ties HUD elements to values of the game: one behaviour moves an image each frame to where a
 * followed node appears on the screen, the other writes an integer into a label when UpdateText is
 * called.
 */
namespace Orrwn.Game;

/// <summary>Keeps an image over an object of the world.</summary>
public sealed class UI_Spotlight : Behaviour
{
    public required Image spotLight;
    public Node? target;
    public Vector3 offset;

    public void ChangeTarget(Node newTarget) => target = newTarget;

    public void ChangeYOffset(float y) => offset = new Vector3(offset.X, y, 0);

    protected override void OnFrame()
    {
        if (target.Live() is not { } followed || Camera.Main is not { } camera || spotLight.Node.Parent is not { } parent) return;
        var (box, around) = (spotLight.Node.Require<Box>(), Placement.Of(parent));
        // The box's position counts from its anchor, a share of the parent's area: with 0.5 it is
        // measured from the middle.
        var anchor = around.Area.Min + box.Anchor * around.Area.Size;
        box.Position = around.ToLocal(camera.WorldToScreen(followed.Position + offset)) - anchor;
    }
}

public sealed class SetTextToInteger : Behaviour
{
    public required Label text;
    public required ScriptableInteger integer;

    public void UpdateText() => text.Text = $"{integer.Int}";
}
