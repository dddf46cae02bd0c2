namespace Orrwn.Platform;

/// <summary>How a partly filled image grows.</summary>
public enum Filling { Rightward, Upward, Clockwise }

/// <summary>
/// A picture stretched over its rectangle, or a block of plain colour when it has none. One pixel of SVG art is one canvas unit.
/// </summary>
public class Image : Graphic
{
    private const int DialSegments = 8;
    private const int DialResolution = 128;

    private (Sprite Sprite, Texture Texture)? dial;

    public Sprite? Sprite;

    /// <summary>Shown when there is no sprite.</summary>
    public Texture? Texture;

    public Material? Material;
    public Blend Blend;

    /// <summary>Whether the picture casts its paper shadow.</summary>
    public bool Shadow;

    /// <summary>Shrinks the picture to fit instead of stretching it out of shape.</summary>
    public bool KeepsAspect;

    /// <summary>
    /// The width of the side edges and the height of the others, which keep their size while the middle stretches.
    /// </summary>
    public Vector2 Border;

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill = 1;

    public Filling Filling;

    /// <summary>Keeps the pointer from what lies behind, even when no control is here.</summary>
    public bool BlocksPointer;

    /// <summary>How far in from its left, bottom, right and top edges the pointer must be to count as over this.</summary>
    public Vector4 TouchPadding;

    /// <summary>The size at which the sprite was drawn.</summary>
    public Vector2 NativeSize => (Sprite?.Bounds.Size ?? default) * Sprite.PixelsPerUnit;

    /// <summary>Whether this shows outside the shape of the mask above it instead of inside.</summary>
    protected virtual bool InvertsMask => false;

    public void TakeNativeSize() => Node.Require<Box>().Size = NativeSize;

    internal override void Paint(Painter painter, in Placement placement, in Surroundings surroundings)
    {
        var paint = surroundings.Tinted(Color) with { Material = Material, Blend = Blend, Shadow = Shadow };
        if (InvertsMask && paint.Masking == Masking.Inside) paint = paint with { Masking = Masking.Outside };
        if (Fill <= 0 || !placement.Area.HasArea()) return;

        if (Sprite is null) PaintPlain(painter, placement, paint);
        else if (Fill < 1 && Filling == Filling.Clockwise) PaintDial(painter, Sprite, placement, paint);
        else if (Border != Vector2.Zero) PaintSlices(painter, Sprite, placement with { Area = Filled(placement.Area) }, paint);
        else painter.Draw(Sprite, Fill < 1 ? Filled(Sprite.Bounds) : Rects.Everything, ToScreen(Sprite, placement), paint);
    }

    private static Rect Slice(Rect whole, Vector2 border, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + border, whole.Max - border, whole.Max];
        return new Rect(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private Rect Filled(Rect whole)
    {
        var share = Filling == Filling.Upward ? new Vector2(1, Maths.Clamp01(Fill)) : new Vector2(Maths.Clamp01(Fill), 1);
        return whole with { Max = whole.Min + whole.Size * share };
    }

    private Matrix3x2 ToScreen(Sprite sprite, in Placement placement)
    {
        var (area, scale) = (placement.Area, placement.Area.Size / sprite.Bounds.Size);
        if (KeepsAspect) area = Rect.Around(area.Centre, sprite.Bounds.Size * MathF.Min(scale.X, scale.Y));
        return sprite.Bounds.MapOnto(area) * placement.ToScreen;
    }

    private void PaintPlain(Painter painter, in Placement placement, in Paint paint) =>
        painter.Draw(Texture, Texture?.Area ?? default, Filled(placement.Area), placement.ToScreen, paint);

    private void PaintSlices(Painter painter, Sprite sprite, in Placement placement, in Paint paint)
    {
        var border = Vector2.Min(Border, placement.Area.Size / 2);
        for (var i = 0; i < 9; i++)
        {
            var from = Slice(sprite.Bounds, Border / Sprite.PixelsPerUnit, i % 3, i / 3);
            var to = Slice(placement.Area, border, i % 3, i / 3);
            if (from.HasArea() && to.HasArea()) painter.Draw(sprite, from, from.MapOnto(to) * placement.ToScreen, paint);
        }
    }

    private void PaintDial(Painter painter, Sprite sprite, in Placement placement, in Paint paint)
    {
        if (dial?.Sprite != sprite) dial = (sprite, sprite.ToTexture(DialResolution, DialResolution));
        Span<Corner> fan = stackalloc Corner[DialSegments * 3];
        for (var i = 0; i < fan.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Min((i / 3 + i % 3 - 1f) / DialSegments, Fill) * MathF.Tau);
            var toEdge = new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            var point = Anchors.Centre + (i % 3 == 0 ? Vector2.Zero : toEdge / 2);
            var pixel = Vector2.Transform(placement.Area.Min + point * placement.Area.Size, placement.ToScreen);
            fan[i] = new Corner(pixel, point with { Y = 1 - point.Y }, Color.White);
        }

        painter.Fill(fan, paint, dial.Value.Texture);
    }
}
