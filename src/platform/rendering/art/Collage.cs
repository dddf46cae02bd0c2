namespace Orrwn.Platform;

/// <summary>One sprite of a collage, with the transform from its units to the collage's.</summary>
public readonly record struct Scrap(Sprite Sprite, Matrix3x2 Transform, Paint Paint);

/// <summary>Art that is pasted together from other sprites and cut off at its bounds. It must be drawn upright.</summary>
internal sealed class Collage(Rect bounds, Func<IEnumerable<Scrap>> compose) : Artwork
{
    public override Rect Bounds => bounds;

    private Scrap[] Scraps => field ??= [.. compose()];

    public override string? FindFault() => Scraps.Select(scrap => scrap.Sprite.Fault).FirstOrDefault(fault => fault is not null);

    public override void DrawInto(Texture texture) => throw new NotSupportedException("A collage can only be painted.");

    public void Draw(Painter painter, Rect part, in Matrix3x2 transform, in Paint paint)
    {
        var area = bounds.Intersection(part).Transformed(transform);
        if (paint.Tint.A <= 0 || !area.Overlaps(painter.Clip)) return;

        // Faded one by one, the scraps would show through each other.
        var asOne = paint.Tint != Color.White;
        painter.PushClip(area);
        if (asOne) painter.BeginGroup(area);
        foreach (var scrap in Scraps) painter.Draw(scrap.Sprite, scrap.Transform * transform, scrap.Paint);
        if (asOne) painter.EndGroup(paint with { Shadow = false });
        painter.PopClip();
    }
}
