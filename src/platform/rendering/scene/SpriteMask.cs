namespace Orrwn.Platform;

/// <summary>An unseen shape. A renderer's <see cref="Renderer.Masking"/> shows it only inside or outside such shapes.</summary>
public sealed class SpriteMask(Sprite? sprite = null) : Component
{
    /// <summary>Its alpha is the mask, so a soft edge fades.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Used in place of the sprite.</summary>
    public Figure? Figure { get; set; }

    internal void Draw(Painter painter, in View view)
    {
        if (Figure is not null) Figure.Draw(painter, view.Project(Node.ToWorld), Color.White);
        else if (Sprite is not null) painter.Draw(Sprite, view.Project(Node.ToWorld), Color.White);
    }

    protected override void OnEnable() => Runtime.Current.Picture.Masks.Add(this);

    protected override void OnDisable() => Runtime.Current.Picture.Masks.Remove(this);
}
