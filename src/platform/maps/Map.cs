using System.Collections.Concurrent;

namespace Orrwn.Platform;

/// <summary>A Tiled map of object layers, in world units: y is up and the bottom-left corner is the origin.</summary>
/// <param name="ParallaxOrigin">Where the view is centred when all layers line up as they were drawn.</param>
[Media]
public sealed record Map(
    string Name, Vector2 Size, Vector2 ParallaxOrigin, MapProperties Properties, IReadOnlyList<MapLayer> Layers)
{
    private static readonly ConcurrentDictionary<string, Map> Read = [];

    /// <summary>The shipped map <c>maps/name.tmx</c>.</summary>
    public static Map Of(string name) =>
        Read.GetOrAdd(name, static name => MapReader.Read(Path.Combine(App.AssetFolder, "maps", name + ".tmx")));

    public MapLayer Layer(string name) =>
        Layers.FirstOrDefault(layer => layer.Name == name) ?? throw new KeyNotFoundException($"Map {Name} has no layer {name}.");
}

/// <param name="Parallax">How fast the layer passes: 1 with the actors, less when farther, 0 not at all.</param>
public sealed record MapLayer(
    string Name, float Parallax, Color Tint, IReadOnlyList<MapPicture> Pictures, IReadOnlyList<MapShape> Shapes);

/// <summary>A picture placed on a layer.</summary>
/// <param name="Art">The picture's path under <c>art/</c>, without its extension.</param>
/// <param name="Position">Where the picture's own origin lies.</param>
/// <param name="Scale">Negative along an axis that is flipped.</param>
/// <param name="Angle">Degrees anticlockwise.</param>
public sealed record MapPicture(string Name, string Art, Vector2 Position, Vector2 Scale, float Angle, MapProperties Properties);

/// <summary>A point, a line through points, or a closed outline. A rectangle is the outline of its four corners.</summary>
public sealed record MapShape(string Name, string Class, IReadOnlyList<Vector2> Points, bool IsClosed, MapProperties Properties)
{
    public Rect Area => new(Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max));

    /// <summary>The middle of the shape's lower edge; of a point, the point.</summary>
    public Vector2 Foot => new(Area.Centre.X, Area.Min.Y);

    /// <summary>A point is inside a closed outline if an odd number of its edges pass above it.</summary>
    public bool Encloses(Vector2 point) => IsClosed && Points.Zip([.. Points.Skip(1), Points[0]]).Count(edge =>
        edge is var (from, to) && from.X <= point.X != to.X <= point.X
        && Maths.Lerp(from.Y, to.Y, Maths.Fraction(from.X, to.X, point.X)) > point.Y) % 2 == 1;
}
