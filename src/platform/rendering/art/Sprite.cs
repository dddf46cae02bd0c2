using System.Collections.Concurrent;

namespace Orrwn.Platform;

/// <summary>A picture with a pivot, measured in world units with y up. Its file is read when it is first needed.</summary>
[Media]
public sealed class Sprite
{
    /// <summary>The scale at which SVG art is drawn.</summary>
    public const float PixelsPerUnit = 50;

    private static readonly ConcurrentDictionary<string, Sprite> Named = new();

    private readonly Lazy<Artwork> artwork;
    private bool isRequested;

    private Sprite(string name, Func<Artwork> load)
    {
        Name = name;
        artwork = new Lazy<Artwork>(load);
    }

    /// <summary>Every sprite that has been asked for by name so far.</summary>
    public static IEnumerable<Sprite> Known => Named.Values;

    public string Name { get; }

    /// <summary>The extent about the pivot: the view box of a whole file, or what a group covers.</summary>
    public Rect Bounds => Artwork.Bounds;

    /// <summary>Why this sprite shows nothing, or null when its art is sound. Reads all of the art.</summary>
    public string? Fault => Artwork.FindFault();

    internal Collage? Collage { get; private init; }

    internal bool IsPaper => !artwork.IsValueCreated || Artwork is VectorArt { Finish: Finish.Paper };

    internal Artwork Artwork => artwork.Value;

    /// <summary>
    /// "props/shrine" is the file art/props/shrine.svg, and "cast/ruzaz#head" is one group of art/cast/ruzaz.svg.
    /// Where there is a .pixels sheet of that name instead, the part after the # names one of its frames.
    /// </summary>
    public static Sprite Of(string name) => Named.GetOrAdd(name, static name => new Sprite(name, () => Artwork.Load(name)));

    /// <summary>Shows a texture made at run time. The pivot runs from (0, 0), bottom left, to (1, 1).</summary>
    public static Sprite From(Texture texture, float pixelsPerUnit, Vector2 pivot)
    {
        var size = texture.Size / pixelsPerUnit;
        var bounds = new Rect(-pivot * size, (Vector2.One - pivot) * size);
        return new Sprite(texture.Name, () => new BitmapArt(texture, texture.Area, bounds));
    }

    /// <summary>A picture pasted together from other sprites, which are asked for when it is first drawn.</summary>
    public static Sprite From(string name, Rect bounds, Func<IEnumerable<Scrap>> scraps)
    {
        var collage = new Collage(bounds, scraps);
        return new Sprite(name, () => collage) { Collage = collage };
    }

    /// <summary>
    /// The sprite as a texture, for meshes, shaders and the pointer. It is drawn when its pixels are first read.
    /// </summary>
    public Texture ToTexture(int width, int height) => new(width, height, texture => Artwork.DrawInto(texture)) { Name = Name };

    public override string ToString() => Name;

    /// <summary>Starts reading the art on another thread, so that a scene's sprites are read side by side.</summary>
    internal void Request()
    {
        if (!isRequested)
        {
            isRequested = true;
            ThreadPool.QueueUserWorkItem(static sprite => _ = sprite.Artwork, this, preferLocal: false);
        }
    }
}
