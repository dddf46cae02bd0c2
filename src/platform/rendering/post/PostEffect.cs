namespace Orrwn.Platform;

/// <summary>How the picture is finished. Cameras share one of these, so a change outlives the scene that made it.</summary>
public sealed class PostSettings : DataAsset
{
    public bool Bloom;

    /// <summary>How much of the blurred highlights is added; a quarter is a strong glow.</summary>
    public float BloomIntensity;

    /// <summary>The brightness at which things begin to bloom.</summary>
    public float BloomThreshold = 0.55f;

    public bool ChromaticAberration;

    /// <summary>How far red and blue part towards the corners; 9 is a fever dream.</summary>
    public float ChromaticAberrationIntensity;

    public bool Vignette;

    /// <summary>At a quarter the corners are half covered; at a half the dark closes in.</summary>
    public float VignetteIntensity;

    public Color VignetteColor = Color.Black;

    /// <summary>The strength of the paper's texture.</summary>
    public float Grain;

    public float Saturation = 1;

    /// <summary>Multiplies the picture.</summary>
    public Color Tint = Color.White;
}

/// <summary>Finishes its camera's picture in a single full-size pass.</summary>
public sealed class PostEffect(PostSettings? settings) : Component, IPictureFilter
{
    private const float BloomGain = 4;

    /// <summary>
    /// Bloom is worked out this many pixels high, a quarter of 720, so that its reach is the same in any window.
    /// </summary>
    private const int BloomHeight = 180;

    private readonly Material finish = new();
    private readonly Material highlights = new(PostShaders.Highlights);
    private readonly Material across = new Material(PostShaders.Blur).Set("direction", Vector2.UnitX * 1.4f);
    private readonly Material down = new Material(PostShaders.Blur).Set("direction", Vector2.UnitY * 1.4f);

    public PostSettings? Settings { get; set; } = settings;

    public void Filter(Painter painter, RenderBuffer picture)
    {
        if (Settings is not { } look)
        {
            painter.Cover(picture);
            return;
        }

        var blooms = look is { Bloom: true, BloomIntensity: > 0 };
        if (blooms)
        {
            var bright = Shrink(painter, picture, highlights.Set("threshold", look.BloomThreshold));
            finish.Set("bloom", Shrink(painter, Shrink(painter, bright, across), down));
        }

        finish.Shader = PostShaders.Finish(blooms, look is { ChromaticAberration: true, ChromaticAberrationIntensity: > 0 });
        painter.Cover(picture, finish
            .Set("bloomIntensity", look.BloomIntensity * BloomGain)
            .Set("aberration", look.ChromaticAberrationIntensity)
            .Set("saturation", look.Saturation)
            .Set("light", look.Tint)
            .Set("vignetteColour", look.VignetteColor)
            .Set("vignetteIntensity", look.Vignette ? look.VignetteIntensity : 0)
            .Set("grain", look.Grain));
    }

    private static RenderBuffer Shrink(Painter painter, RenderBuffer source, Material material)
    {
        var aspect = MathF.Min(painter.Size.X / painter.Size.Y, 4);
        return painter.Copy(source, painter.Borrow((int)(BloomHeight * aspect), BloomHeight), material);
    }
}
