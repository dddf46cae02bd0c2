namespace Orrwn.Platform;

/// <summary>Shows a sprite, or a figure made of several, with its pivot at the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Shown in place of the sprite. Flips, colour and material act on it as a whole.</summary>
    public Figure? Figure { get; set; }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Whether the paper shadow is cast. Off for far scenery and for pieces that join seamlessly.</summary>
    public bool CastsShadow { get; set; } = true;

    public override Rect Bounds => (Figure?.Bounds ?? Sprite?.Bounds ?? default).Transformed(Flip * View.Flatten(Node.ToWorld));

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    internal override void Draw(Painter painter, in View view)
    {
        var transform = Flip * view.Project(Node.ToWorld);
        var paint = Paint with { Shadow = CastsShadow && Blend == Blend.Normal };
        if (Figure is not null) Figure.Draw(painter, transform, paint, view.FigureLight);
        else if (Sprite is not null) painter.Draw(Sprite, transform, paint);
    }
}
