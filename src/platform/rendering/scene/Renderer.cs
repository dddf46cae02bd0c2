namespace Orrwn.Platform;

/// <summary>The bands of the picture, from the back to the front.</summary>
public enum SortingLayer { Background = -1, Default, Effects, Foreground, Overlay }

/// <summary>
/// Something that cameras draw while it is enabled: by sorting layer, then by sorting order, then from far to near, and
/// last in the order in which things first appeared.
/// </summary>
public abstract class Renderer : Behaviour
{
    internal int Arrival;
    internal int Slot;

    private Material? ownMaterial;

    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>May be shared with other renderers. With none, the picture is drawn as it is.</summary>
    public Material? Material { get; set; }

    /// <summary>The material, which is first replaced by a copy if it may be shared, so that a change shows only here.</summary>
    public Material OwnMaterial => Material = ownMaterial is not null && ownMaterial == Material
        ? ownMaterial
        : ownMaterial = Material?.Copy() ?? new Material();

    public Blend Blend { get; set; }

    /// <summary>Where this shows, given the scene's <see cref="SpriteMask"/>s.</summary>
    public Masking Masking { get; set; }

    /// <summary>The extent in the world.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Whether any camera has this in view.</summary>
    public bool IsVisible => IsRunning && Camera.AnyShows(Bounds, Node.Position.Z, Node.Layer);

    private protected Paint Paint => new(Color, Material, Blend, Masking);

    internal abstract void Draw(Painter painter, in View view);

    private protected override void RunningChanged()
    {
        base.RunningChanged();
        if (IsRunning) Runtime.Current.Picture.Add(this);
        else Runtime.Current.Picture.Remove(this);
    }
}
