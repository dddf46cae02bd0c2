using System.Runtime.InteropServices;

namespace Orrwn.Platform;

/// <summary>
/// Records a frame: cameras, post effects and overlays all draw through this. Places are in pixels from the bottom left
/// of the current target. Materials and textures are read when the frame is played, after it has all been recorded.
/// </summary>
public sealed class Painter
{
    private readonly List<Stroke> strokes = [];
    private readonly List<Corner> corners = [];
    private readonly Stack<Rect> clips = [];
    private readonly Stack<(RenderBuffer? Buffer, Vector2 Size, Rect Clip)> targets = [];
    private readonly BufferPool buffers = new();
    private RenderBuffer? target;

    /// <summary>The size of the current target.</summary>
    public Vector2 Size { get; private set; }

    public Rect Area => new(Vector2.Zero, Size);

    /// <summary>Nothing is drawn outside this.</summary>
    public Rect Clip { get; private set; }

    internal Span<Stroke> Strokes => CollectionsMarshal.AsSpan(strokes);

    internal ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>Draws a sprite, given the transform from its units to pixels.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 transform, in Paint paint) => Draw(sprite, Rects.Everything, transform, paint);

    /// <summary>Stretches a sprite's bounds over a rectangle.</summary>
    public void Draw(Sprite sprite, Rect destination, in Paint paint) => Draw(sprite, sprite.Bounds.MapOnto(destination), paint);

    /// <summary>Draws only a part of a sprite, given in its units: one of nine slices, or the filled share of a bar.</summary>
    public void Draw(Sprite sprite, Rect part, in Matrix3x2 transform, in Paint paint)
    {
        if (sprite.Collage is { } collage)
        {
            collage.Draw(this, part, transform, paint);
            return;
        }

        sprite.Request();
        Add(new Stroke { Kind = StrokeKind.Sprite, Sprite = sprite, Area = part, Transform = transform, Paint = paint });
    }

    /// <summary>Draws the texels of <paramref name="source"/>, counted from the top left, over a transformed rectangle.</summary>
    public void Draw(Texture? texture, Rect source, Rect destination, in Matrix3x2 transform, in Paint paint) => Add(new Stroke
    {
        Kind = StrokeKind.Quad,
        Texture = texture,
        Source = source,
        Area = destination,
        Transform = transform,
        Paint = paint,
    });

    public void Draw(Texture texture, Rect destination, in Paint paint) =>
        Draw(texture, texture.Area, destination, Matrix3x2.Identity, paint);

    public void Fill(Rect area, in Paint paint) => Fill(area, Matrix3x2.Identity, paint);

    public void Fill(Rect area, in Matrix3x2 transform, in Paint paint) => Draw(null, default, area, transform, paint);

    /// <summary>Draws triangles, three corners each, in plain colour unless there is a texture.</summary>
    public void Fill(ReadOnlySpan<Corner> triangles, in Paint paint, Texture? texture = null)
    {
        Add(new Stroke
        {
            Kind = StrokeKind.Triangles,
            Texture = texture,
            FirstCorner = corners.Count,
            CornerCount = triangles.Length,
            Paint = paint,
        });
        corners.AddRange(triangles);
    }

    /// <summary>Overwrites the whole target with a texture, seen through a material if one is given.</summary>
    public void Cover(Texture source, Material? material = null) =>
        Draw(source, Area, new Paint(Color.White, material, Blend.Replace));

    /// <summary>Stretches a texture over a buffer, through a material if one is given, and returns the buffer.</summary>
    public RenderBuffer Copy(Texture source, RenderBuffer destination, Material? material = null)
    {
        PushTarget(destination);
        Cover(source, material);
        PopTarget();
        return destination;
    }

    /// <summary>Overwrites everything within the clip.</summary>
    public void Clear(Color color) => strokes.Add(new Stroke { Kind = StrokeKind.Clear, Paint = color, Clip = Clip });

    /// <summary>Narrows the clip until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area)
    {
        clips.Push(Clip);
        Clip = Clip.Intersection(area);
    }

    public void PopClip() => Clip = clips.Pop();

    /// <summary>A buffer to use until the end of this frame. What it holds at first is not defined.</summary>
    public RenderBuffer Borrow(int width, int height) => buffers.Borrow(width, height);

    /// <summary>Sends strokes to a buffer until the matching <see cref="PopTarget"/>.</summary>
    public void PushTarget(RenderBuffer buffer) => PushTarget(buffer, buffer.Size);

    public void PopTarget()
    {
        (target, Size, Clip) = targets.Pop();
        AddTarget();
    }

    /// <summary>What is drawn until <see cref="EndMask"/> is not shown: its alpha becomes the mask for later strokes.</summary>
    public void BeginMask()
    {
        PushTarget(Borrow((int)Size.X / 2, (int)Size.Y / 2), Size);
        Clear(default);
    }

    public void EndMask()
    {
        var mask = target;
        PopTarget();
        strokes.Add(new Stroke { Kind = StrokeKind.Mask, Texture = mask });
    }

    /// <summary>
    /// What is drawn within an area until <see cref="EndGroup"/> becomes one picture, which can fade as a whole.
    /// </summary>
    public void BeginGroup(Rect area)
    {
        var clip = Clip.Intersection(area.Grown(1));
        PushTarget(Borrow((int)Size.X, (int)Size.Y));
        Clip = clip;
        Clear(default);
    }

    public void EndGroup(in Paint paint)
    {
        var (picture, area) = (target!, Clip);
        PopTarget();
        PushClip(area);
        Draw(picture, Area, paint);
        PopClip();
        buffers.Return(picture);
    }

    internal void BeginFrame(Vector2 size, RenderBuffer? screen)
    {
        strokes.Clear();
        corners.Clear();
        clips.Clear();
        targets.Clear();
        buffers.BeginFrame();
        (target, Size) = (screen, size);
        Clip = Area;
        AddTarget();
    }

    /// <summary>Goes back to the screen and its whole area, after a fault has left a drawing half done.</summary>
    internal void Unwind()
    {
        while (targets.Count > 0) PopTarget();
        clips.Clear();
        Clip = Area;
    }

    private void PushTarget(RenderBuffer buffer, Vector2 size)
    {
        targets.Push((target, Size, Clip));
        (target, Size) = (buffer, size);
        Clip = Area;
        AddTarget();
    }

    private void AddTarget() => strokes.Add(new Stroke { Kind = StrokeKind.Target, Texture = target, Area = Area });

    private void Add(Stroke stroke)
    {
        if (stroke.Paint.Tint.A > 0 && Clip.HasArea())
        {
            stroke.Clip = Clip;
            strokes.Add(stroke);
        }
    }
}
