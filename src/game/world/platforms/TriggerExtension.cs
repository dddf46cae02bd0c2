/*
 * Casts the block's box towards its four sides on each frame that the world is not busy, and makes
 * its collider solid or passable by what it finds. OnFrame compares the results with the previous
 * check, so the left, right and bottom act only on arrival, while the top is handled for as long
 * as somebody is felt there. Both handlers change the block through SetPassable, which keeps
 * collider and layer in step.
 */
namespace Orrwn.Game;

/// <summary>A block that turns solid or passable by the side that the player comes from.</summary>
public sealed class TriggerExtension : Behaviour
{
    /// <summary>How far it feels on each side, for each unit of its scale.</summary>
    public float castDistance = 1;

    public LayerMask layerMask = LayerMask.Of(Layers.Player);
    public bool allowEnterFromTop, allowEnterFromLeft, allowEnterFromRight, allowEnterFromBottom;
    public int collisionLayer = Layers.Ground, triggerLayer = Layers.Passable;
    public SceneEvent OnTopSideEnter = [], OnLeftSideEnter = [], OnRightSideEnter = [], OnBottomSideEnter = [];
    public SceneEvent OnSetTrigger = [], OnSetCollider = [];

    private BoxCollider boxCollider = null!;
    /// <summary>
    /// Results of the last completed check. They stand still while the world is busy, so somebody
    /// who comes meanwhile counts as arriving afterwards.
    /// </summary>
    private bool prevOnTop, prevOnLeft, prevOnRight, prevOnBottom;

    public bool AllowEnterFromTop { get => allowEnterFromTop; set => allowEnterFromTop = value; }
    public bool AllowEnterFromLeft { get => allowEnterFromLeft; set => allowEnterFromLeft = value; }
    public bool AllowEnterFromRight { get => allowEnterFromRight; set => allowEnterFromRight = value; }
    public bool AllowEnterFromBottom { get => allowEnterFromBottom; set => allowEnterFromBottom = value; }

    protected override void OnCreate() => boxCollider = Node.Require<BoxCollider>();

    protected override void OnFrame()
    {
        if (InputEventTrigger.WorldIsBusy) return;
        var scale = Node.WorldScale;
        var (onTop, onBottom) = (Feels(Node.Up, scale.Y), Feels(-Node.Up, scale.Y));
        var (onLeft, onRight) = (Feels(-Node.Right, scale.X), Feels(Node.Right, scale.X));

        if (onTop) StandOnTop(atASide: onLeft || onRight);
        // The last call wins: arriving at the left and the bottom in one frame leaves the block as
        // allowEnterFromBottom says.
        if (onLeft && !prevOnLeft) Approach(OnLeftSideEnter, allowEnterFromLeft);
        if (onRight && !prevOnRight) Approach(OnRightSideEnter, allowEnterFromRight);
        if (onBottom && !prevOnBottom) Approach(OnBottomSideEnter, allowEnterFromBottom);
        (prevOnTop, prevOnLeft, prevOnRight, prevOnBottom) = (onTop, onLeft, onRight, onBottom);
    }

    // The cast starts a hair behind the centre, so as not to start inside somebody who is touching that side.
    private bool Feels(Vector3 side, float scale) => Physics.CastBox(
        Node.Position - side / 100,
        Vector2.Abs(Node.WorldScale.XY()) * boxCollider.Size / 2,
        side,
        castDistance * MathF.Abs(scale),
        layerMask,
        out _,
        Maths.Angle(Node.Rotation));

    private void StandOnTop(bool atASide)
    {
        if (ButtonsStateChecker.ButtonDownState.GetState("Jump") && Input.Player.IsNegativeHeld("Vertical")) SetPassable(true);
        if (prevOnTop) return;
        OnTopSideEnter.Invoke();
        // On the frame of arrival this overrides the drop above, unless a side is felt too.
        if (!atASide) SetPassable(false);
    }

    private void Approach(SceneEvent entered, bool allowed)
    {
        entered.Invoke();
        SetPassable(allowed);
    }

    /// <summary>
    /// The event goes out before the change, so listeners still see the old collider and layer, and
    /// it goes out even if the state stays the same.
    /// </summary>
    private void SetPassable(bool passable)
    {
        (passable ? OnSetTrigger : OnSetCollider).Invoke();
        (boxCollider.IsTrigger, Node.Layer) = (passable, passable ? triggerLayer : collisionLayer);
    }
}
