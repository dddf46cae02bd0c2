namespace Orrwn.Platform;

/// <summary>What a sprite shows. Safe to use from any thread.</summary>
internal abstract class Artwork
{
    public abstract Rect Bounds { get; }

    public static Artwork Load(string name)
    {
        var mark = name.IndexOf('#');
        var stem = Path.Combine(App.AssetFolder, "art", mark < 0 ? name : name[..mark]);
        var part = mark < 0 ? null : name[(mark + 1)..];
        try
        {
            return File.Exists(stem + ".pixels")
                ? PixelSheet.Of(stem + ".pixels").Frame(part)
                : new VectorArt(stem + ".svg", part);
        }
        catch (Exception error)
        {
            return new MissingArt(error.Message);
        }
    }

    public virtual string? FindFault() => null;

    /// <summary>Stretches the art's bounds over the whole texture.</summary>
    public abstract void DrawInto(Texture texture);
}

/// <summary>A part of a texture, whose <paramref name="source"/> is in texels from the top left.</summary>
internal sealed class BitmapArt(Texture texture, Rect source, Rect bounds) : Artwork
{
    public Texture Texture => texture;

    public Rect Source => source;

    public override Rect Bounds => bounds;

    public override void DrawInto(Texture target)
    {
        for (var y = 0; y < target.Height; y++)
        {
            for (var x = 0; x < target.Width; x++)
            {
                var from = source.Min + (source.Size * new Vector2(x + 0.5f, y + 0.5f) / target.Size);
                target[x, y] = texture[(int)from.X, (int)from.Y];
            }
        }
    }
}

/// <summary>Stands for art that could not be read, so that one bad file does not cost the whole picture.</summary>
internal sealed class MissingArt(string reason) : Artwork
{
    public override Rect Bounds => default;

    public override string FindFault() => reason;

    public override void DrawInto(Texture texture)
    {
    }
}
