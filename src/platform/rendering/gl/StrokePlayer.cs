/*
 * Walks a frame's strokes in order and turns them into state changes and vertices for Batch.
 * GraphicsDevice chooses and completes the rasters beforehand; a sprite stroke with neither a
 * raster nor a bitmap draws nothing. Each drawing method calls Use before it reserves vertices,
 * since Use may flush those that wait under older settings. Quads, bitmaps and raster patches all
 * end in AddQuad.
 */
namespace Orrwn.Platform;

/// <summary>Turns recorded strokes into triangles.</summary>
internal sealed class StrokePlayer(Batch batch, TextureCache textures)
{
    /// <summary>Below this many pixels, drawing without blending saves less than another call costs.</summary>
    private const float WorthUnblended = 200 * 200;

    private static Rect Unit => new(Vector2.Zero, Vector2.One);

    public void Play(ReadOnlySpan<Stroke> strokes, ReadOnlySpan<Corner> corners)
    {
        foreach (ref readonly var stroke in strokes)
        {
            switch (stroke.Kind)
            {
                case StrokeKind.Target:
                    batch.SetTarget(stroke.Texture is null ? null : textures.Get(stroke.Texture), stroke.Area.Size);
                    break;
                case StrokeKind.Clear:
                    batch.Clear(stroke.Paint.Tint, stroke.Clip);
                    break;
                case StrokeKind.Mask:
                    batch.SetMask(textures.Get(stroke.Texture!));
                    break;
                case StrokeKind.Quad:
                    DrawQuad(stroke);
                    break;
                case StrokeKind.Triangles:
                    DrawTriangles(stroke, corners.Slice(stroke.FirstCorner, stroke.CornerCount));
                    break;
                case StrokeKind.Sprite when stroke.Raster is not null:
                    DrawRaster(stroke, stroke.Raster);
                    break;
                case StrokeKind.Sprite when stroke.Sprite!.Artwork is BitmapArt art:
                    DrawBitmap(stroke, art);
                    break;
            }
        }

        // The last triangles have no later change of settings to send them, so they are drawn
        // here.
        batch.Flush();
    }

    /// <summary>
    /// Batch draws Add with normal blending, which adds light only when the alpha is 0. The colour
    /// is packed first, so it is still multiplied by the alpha that is then cleared.
    /// </summary>
    private static uint TintOf(Color color, Blend blend) =>
        blend == Blend.Add ? PackedColor.Pack(color) & ~PackedColor.AlphaBits : PackedColor.Pack(color);

    /// <summary>Where a part of some bounds lies within them, from 0 to 1 from the top left.</summary>
    private static Rect Within(Rect bounds, Rect part) => new(
        new Vector2(part.Min.X - bounds.Min.X, bounds.Max.Y - part.Max.Y) / bounds.Size,
        new Vector2(part.Max.X - bounds.Min.X, bounds.Max.Y - part.Min.Y) / bounds.Size);

    private GlTexture Use(in Stroke stroke, Texture? picture)
    {
        var texture = picture is null ? textures.White : textures.Get(picture);
        batch.Use(texture, stroke.Paint.Material, stroke.Paint.Blend, stroke.Paint.Masking, stroke.Clip);
        return texture;
    }

    private void DrawQuad(in Stroke stroke)
    {
        var size = Use(stroke, stroke.Texture).Size;
        // Source is in texels: 16 to 32 of a texture 64 wide becomes 0.25 to 0.5.
        AddQuad(stroke, stroke.Area, new Rect(stroke.Source.Min / size, stroke.Source.Max / size), Unit);
    }

    private void DrawBitmap(in Stroke stroke, BitmapArt art)
    {
        var area = art.Bounds.Intersection(stroke.Area);
        if (area.HasArea())
        {
            var size = Use(stroke, art.Texture).Size;
            // For bounds from 0 to 4 in height and an area from 2 to 4, the upper half, this gives
            // y from 0 to 0.5. If the source starts at texel 16 and is 32 high in a texture of 64,
            // the quad then reads 0.25 to 0.5.
            var local = Within(art.Bounds, area);
            var (corner, extent) = (art.Source.Min / size, art.Source.Size / size);
            AddQuad(stroke, area, new Rect(corner + (local.Min * extent), corner + (local.Max * extent)), local);
        }
    }

    private void DrawTriangles(in Stroke stroke, ReadOnlySpan<Corner> corners)
    {
        Use(stroke, stroke.Texture);
        // One or two corners left over at the end are ignored.
        for (var first = 0; first + 3 <= corners.Length; first += 3)
        {
            var triangle = batch.Reserve(3);
            for (var i = 0; i < 3; i++)
            {
                var (position, uv, color) = corners[first + i];
                // Loose triangles have no bounds to measure against, so their texture coordinates
                // serve as the local ones too.
                triangle[i] = new Vertex(position, uv, uv, TintOf(color * stroke.Paint.Tint, stroke.Paint.Blend));
            }
        }
    }

    private void DrawRaster(in Stroke stroke, Raster raster)
    {
        var size = raster.Bounds.Intersection(stroke.Area).Size;
        // Replacing ignores alpha, so it suits only a full tint in normal blending, with no
        // material or mask that could make a texel transparent.
        var isSolid = stroke.Paint is { Tint.A: >= 1, Material: null, Blend: Blend.Normal, Masking: Masking.None };
        // The determinant is the factor by which the transform scales areas. A part of 3 by 2
        // units scaled by 100 covers 6 × 10,000 = 60,000, above the limit of 40,000, and is drawn
        // in two passes.
        if (isSolid && size.X * size.Y * MathF.Abs(stroke.Transform.GetDeterminant()) > WorthUnblended)
        {
            DrawPatches(stroke, raster, Blend.Replace, opaque: true);
            DrawPatches(stroke, raster, Blend.Normal, opaque: false);
        }
        else
        {
            DrawPatches(stroke, raster, stroke.Paint.Blend, opaque: null);
        }
    }

    /// <summary>
    /// True or false picks only the patches that are opaque or not; null takes both kinds.
    /// </summary>
    private void DrawPatches(in Stroke stroke, Raster raster, Blend blend, bool? opaque)
    {
        var seen = raster.ToTexels(stroke.Area);
        var topLeft = new Vector2(raster.Bounds.Min.X, raster.Bounds.Max.Y);
        // Texels count down from the top left while units count up, hence the negative y.
        var unitsPerTexel = new Vector2(1, -1) / raster.TexelsPerUnit;
        var bounds = raster.Art.Bounds;
        foreach (var (column, row) in raster.TilesIn(stroke.Area))
        {
            // The tile must be ready by now. GraphicsDevice passes this same stroke area to the
            // cache's Complete before playing, so a changed area here could ask for tiles that
            // were not prepared.
            var tile = raster[column, row]!;
            foreach (var patch in tile.Patches)
            {
                var texels = patch.Texels.Intersection(seen);
                // With null, the patch is compared with itself and passes.
                if ((opaque ?? patch.IsOpaque) != patch.IsOpaque || !texels.HasArea()) continue;
                var (first, last) = (topLeft + (texels.Min * unitsPerTexel), topLeft + (texels.Max * unitsPerTexel));
                // The first texel row is the highest, so its y is the area's maximum. From a top
                // at 4 with 10 texels a unit, rows 0 to 10 span y from 3 to 4.
                var area = new Rect(new Vector2(first.X, last.Y), new Vector2(last.X, first.Y));
                var uv =
                    new Rect((texels.Min + tile.AtlasOffset) / Atlas.PageSize, (texels.Max + tile.AtlasOffset) / Atlas.PageSize);
                batch.Use(tile.Slot!.Texture, stroke.Paint.Material, blend, stroke.Paint.Masking, stroke.Clip);
                // Local coordinates are measured over the whole art, not the patch, so a
                // material's pattern runs on across patches and tiles.
                AddQuad(stroke, area, uv, Within(bounds, area));
            }
        }
    }

    /// <summary>The area has y up; the two others have y down.</summary>
    private void AddQuad(in Stroke stroke, Rect area, Rect uv, Rect local)
    {
        var tint = TintOf(stroke.Paint.Tint, stroke.Paint.Blend);
        var transform = stroke.Transform;
        var quad = batch.Reserve(6);
        // Corners 0, 1, 2 and 3, 4, 5 form two triangles that share the diagonal from top left to
        // bottom right.
        quad[0] = quad[3] = At(right: false, top: true);
        quad[1] = At(right: true, top: true);
        quad[2] = quad[4] = At(right: true, top: false);
        quad[5] = At(right: false, top: false);

        // The top is the maximum y of the area but the minimum y of the other two, hence the
        // negated argument. Only the position is transformed.
        Vertex At(bool right, bool top) =>
            new(Vector2.Transform(Pick(area, right, top), transform), Pick(uv, right, !top), Pick(local, right, !top), tint);

        static Vector2 Pick(Rect rect, bool maxX, bool maxY) =>
            new(maxX ? rect.Max.X : rect.Min.X, maxY ? rect.Max.Y : rect.Min.Y);
    }
}
