namespace Orrwn.Platform;

/// <summary>
/// The rectangle of an interface element, in canvas units with y up. Its <see cref="Pivot"/> stands at the node's local position,
/// counted from the <see cref="Anchor"/> in the parent's rectangle. A node without a box fills its parent.
/// </summary>
public sealed class Box : Component
{
    private Vector2? pivot;

    public Vector2 Size;

    /// <summary>The share of the parent's width and height that is added to <see cref="Size"/>.</summary>
    public Vector2 Stretch;

    /// <summary>A point of the parent, from (0, 0) at its lower left to (1, 1) at its upper right.</summary>
    public Vector2 Anchor = Anchors.Centre;

    /// <summary>
    /// The point of this box that is placed, turned and scaled about. Unless set, it is the same as the anchor.
    /// </summary>
    public Vector2 Pivot { get => pivot ?? Anchor; set => pivot = value; }

    public Vector2 Position
    {
        get => Node.LocalPosition.XY();
        set => Node.LocalPosition = value.WithZ(0);
    }

    /// <summary>The size that this has now, stretch included.</summary>
    public Vector2 Extent => Placement.Of(Node).Area.Size;

    /// <summary>Moves the lower left and upper right corners so far from where anchor and stretch alone would put them.</summary>
    public void SetCorners(Vector2 lowerLeft, Vector2 upperRight)
    {
        Size = upperRight - lowerLeft;
        Position = lowerLeft + Size * Pivot;
    }
}

/// <summary>The nine usual points of a rectangle.</summary>
public static class Anchors
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Centre => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}
