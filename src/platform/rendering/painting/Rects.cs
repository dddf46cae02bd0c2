namespace Orrwn.Platform;

/// <summary>The rectangle sums that drawing needs.</summary>
public static class Rects
{
    public static Rect Everything => new(new Vector2(-1e9f), new Vector2(1e9f));

    public static bool HasArea(this Rect rect) => rect.Max.X > rect.Min.X && rect.Max.Y > rect.Min.Y;

    /// <summary>The smallest upright rectangle that holds the transformed one.</summary>
    public static Rect Transformed(this Rect rect, in Matrix3x2 transform)
    {
        var centre = Vector2.Transform((rect.Min + rect.Max) / 2, transform);
        var half = (rect.Max - rect.Min) / 2;
        var reach = (Vector2.Abs(transform.X) * half.X) + (Vector2.Abs(transform.Y) * half.Y);
        return new Rect(centre - reach, centre + reach);
    }

    /// <summary>The transform that stretches one rectangle over another.</summary>
    public static Matrix3x2 MapOnto(this Rect from, Rect to)
    {
        var scale = (to.Max - to.Min) / (from.Max - from.Min);
        return Matrix3x2.CreateScale(scale) with { Translation = to.Min - (from.Min * scale) };
    }
}
