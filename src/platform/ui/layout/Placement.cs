namespace Orrwn.Platform;

/// <summary>
/// Where an interface element is: its rectangle in its own space, and the way from there to the screen's pixels.
/// </summary>
public readonly record struct Placement(Rect Area, Matrix3x2 ToScreen)
{
    /// <summary>The upright rectangle of pixels that holds the element.</summary>
    public Rect OnScreen => Area.Transformed(ToScreen);

    public static Placement Of(Node node)
    {
        if (node.Get<Canvas>() is { } canvas) return canvas.Place();
        return (node.Parent is { } parent ? Of(parent) : new Placement(default, Matrix3x2.Identity)).Place(node);
    }

    /// <summary>Where a pixel of the screen lies in the element's own space.</summary>
    public Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : new Vector2(float.PositiveInfinity);

    internal Placement Place(Node child)
    {
        var box = child.Get<Box>();
        var size = box is null ? Area.Size : box.Size + box.Stretch * Area.Size;
        var (anchor, pivot) = box is null ? (Anchors.Centre, Anchors.Centre) : (box.Anchor, box.Pivot);

        var toParent = Matrix3x2.CreateScale(child.LocalScale.XY());
        if (!child.LocalRotation.IsIdentity) toParent *= Matrix3x2.CreateRotation(child.LocalAngle * Maths.RadiansPerDegree);
        toParent.Translation = Area.Min + anchor * Area.Size + child.LocalPosition.XY();
        return new Placement(new Rect(-pivot * size, (Vector2.One - pivot) * size), toParent * ToScreen);
    }
}
