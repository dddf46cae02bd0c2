using Silk.NET.OpenGL;

namespace Orrwn.Platform;

/// <summary>Draws the running game with an OpenGL 3.3 context, which must be current on the calling thread.</summary>
public sealed class GraphicsDevice
{
    /// <summary>Art within this share of a screen beyond its edge is made ready.</summary>
    private const float Foresight = 0.3f;

    private readonly GL gl;
    private readonly Painter painter = new();
    private readonly TextureCache textures;
    private readonly RasterCache rasters;
    private readonly Batch batch;
    private readonly StrokePlayer player;
    private readonly HashSet<Sprite> checkedSprites = [];
    private RenderBuffer? offscreen;
    private Node? scene;

    /// <param name="findFunction">Gives the address of a GL function.</param>
    public GraphicsDevice(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);
        textures = new TextureCache(gl);
        rasters = new RasterCache(new Atlas(gl));
        batch = new Batch(gl, textures);
        player = new StrokePlayer(batch, textures);
    }

    public string Name => gl.GetStringS(StringName.Renderer);

    /// <summary>Draws a frame into the window.</summary>
    public void Draw(Vector2 size, Action<Painter> paint) => Draw(size, null, paint);

    /// <summary>Draws a frame where nobody sees it, and waits until it is done.</summary>
    public void DrawOffscreen(Vector2 size, Action<Painter> paint)
    {
        if (offscreen?.Size != size)
        {
            offscreen?.Dispose();
            offscreen = new RenderBuffer((int)size.X, (int)size.Y);
        }

        Draw(size, offscreen, paint);
        gl.Finish();
    }

    /// <summary>Draws a frame with all its art at full sharpness, and reads it back.</summary>
    public Texture Capture(Vector2 size, Action<Painter> paint)
    {
        rasters.IsExact = true;
        DrawOffscreen(size, paint);
        rasters.IsExact = false;
        var picture = new Texture(offscreen!.Width, offscreen.Height);
        textures.Get(offscreen).Read(picture.Pixels);
        return picture;
    }

    /// <summary>
    /// The part of a sprite, in its units, that falls within an area of the target. Shadows reach past its bounds.
    /// </summary>
    private static Rect PartIn(Rect area, in Stroke stroke, VectorArt art)
    {
        var bounds = art.Bounds;
        var part = bounds.Grown(PaperShadow.Reach / Sprite.PixelsPerUnit).Intersection(stroke.Area);
        return bounds.HasArea() && part.Transformed(stroke.Transform).Intersection(area).HasArea()
            && Matrix3x2.Invert(stroke.Transform, out var inverse)
            ? part.Intersection(area.Transformed(inverse))
            : default;
    }

    private void Draw(Vector2 size, RenderBuffer? target, Action<Painter> paint)
    {
        painter.BeginFrame(size, target);
        paint(painter);
        textures.BeginFrame();
        rasters.BeginFrame(size);
        ChooseRasters();
        batch.Seconds = Time.RealNow;
        player.Play(painter.Strokes, painter.Corners);
    }

    /// <summary>Everything in view is asked for before anything is waited for, so that all cores share the work.</summary>
    private void ChooseRasters()
    {
        foreach (ref var stroke in painter.Strokes)
        {
            if (stroke.Sprite?.Artwork is VectorArt art && PartIn(stroke.Clip, stroke, art) is var seen && seen.HasArea())
                stroke.Raster = rasters.Choose(art, stroke.Transform, stroke.Paint.Shadow, seen);
        }

        // The old scene's art makes room before the new one's is stored.
        if (scene != Stage.Root) rasters.FreeUnused();
        scene = Stage.Root;

        foreach (ref var stroke in painter.Strokes)
        {
            if (stroke.Sprite?.Artwork is VectorArt art) Prepare(ref stroke, art);
            if ((stroke.Raster is not null || stroke.Sprite?.Artwork is MissingArt) && checkedSprites.Add(stroke.Sprite!)
                && stroke.Sprite!.Fault is { } fault)
            {
                Log.Error($"The sprite \"{stroke.Sprite}\" cannot be drawn: {fault}");
            }
        }
    }

    private void Prepare(ref Stroke stroke, VectorArt art)
    {
        var margin = stroke.Clip.Size * Foresight;
        var near = PartIn(new Rect(stroke.Clip.Min - margin, stroke.Clip.Max + margin), stroke, art);
        if (near.HasArea() && !rasters.IsExact) rasters.Expect(art, stroke.Transform, stroke.Paint.Shadow, near);
        if (stroke.Raster is not null)
        {
            stroke.Area = PartIn(stroke.Clip, stroke, art);
            rasters.Complete(stroke.Raster, stroke.Area);
        }
    }
}
