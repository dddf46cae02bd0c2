namespace Orrwn.Platform;

/// <summary>Something that a canvas draws in its node's rectangle. Parents are drawn first, then children in order.</summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color.A = value;
    }

    internal abstract void Paint(Painter painter, in Placement placement, in Surroundings surroundings);
}

/// <summary>What the canvas, and the groups and masks above a graphic, do to it.</summary>
/// <param name="Scale">Pixels to one canvas unit.</param>
internal readonly record struct Surroundings(float Scale, float Alpha = 1, Masking Masking = Masking.None)
{
    public Paint Tinted(Color color) => new(color.WithAlpha(color.A * Alpha), Masking: Masking);
}
