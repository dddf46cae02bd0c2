namespace Orrwn.Platform;

internal enum StrokeKind
{
    /// <summary>Later strokes go to <see cref="Stroke.Texture"/>, or to the screen; <see cref="Stroke.Area"/> spans it.</summary>
    Target,
    Clear,

    /// <summary><see cref="Stroke.Texture"/> is the mask for later strokes.</summary>
    Mask,
    Sprite,
    Quad,
    Triangles,
}

/// <summary>One recorded step of a frame.</summary>
internal struct Stroke
{
    public StrokeKind Kind;
    public Paint Paint;
    public Rect Clip;
    public Matrix3x2 Transform;
    public Sprite? Sprite;
    public Texture? Texture;

    /// <summary>What is covered, before the transform.</summary>
    public Rect Area;

    /// <summary>A quad's texels.</summary>
    public Rect Source;

    public int FirstCorner;
    public int CornerCount;

    /// <summary>The rasters chosen for an SVG sprite once the frame is played.</summary>
    public Raster? Raster;
}
