/*
 * Turns a Tiled map file into a Map in world units, with one reader instance serving one file. The
 * tilesets are read first into a table from tile number to picture, because the layers then look
 * their pictures up in it. Coordinates stay in Tiled's pixels, with y down, until Place adds up
 * layer offset, object position and rotation, and ToWorld flips and scales the result. Custom
 * properties are chained from object to tile to layer to map, so that the nearest definition wins.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Orrwn.Platform;

/// <summary>Reads the part of Tiled's format that places use: object layers, and tilesets that collect SVG pictures.</summary>
public sealed class MapReader
{
    /// <summary>
    /// MapProperties.Length divides by this too, so lengths in properties keep the same scale as
    /// positions.
    /// </summary>
    internal const float PixelsPerUnit = 50;

    private const uint FlippedAcross = 0x8000_0000;
    private const uint FlippedOver = 0x4000_0000;

    /// <summary>
    /// Keyed by the number that objects use: the tileset's firstgid plus the tile's own id, so 5
    /// and 2 give 7.
    /// </summary>
    private readonly Dictionary<uint, Tile> tiles = [];
    private readonly string path;
    private readonly XElement map;
    private readonly Vector2 pixels;

    private MapReader(string path)
    {
        this.path = path;
        map = XElement.Load(path);
        // Tiles times tile size: 40 by 25 tiles of 50 pixels make 2000 by 1250. ToWorld needs this
        // height, so it is set before anything is placed.
        pixels = Pair(map, "width", "height") * Pair(map, "tilewidth", "tileheight");
    }

    public static Map Read(string path) => new MapReader(path).ReadMap();

    private Map ReadMap()
    {
        foreach (var tileset in map.Elements("tileset")) ReadTileset(tileset);
        var properties = new MapProperties(Properties(map));
        return new Map(
            Path.GetFileNameWithoutExtension(path), pixels / PixelsPerUnit,
            ToWorld(Pair(map, "parallaxoriginx", "parallaxoriginy")), properties,
            [.. map.Elements("objectgroup").Select(layer => ReadLayer(layer, properties))]);
    }

    private void ReadTileset(XElement reference)
    {
        var file = Beside(path, Text(reference, "source"));
        var artFolder = Beside(path, "../art");
        foreach (var tile in XElement.Load(file).Elements("tile"))
        {
            var image = Beside(file, Text(tile.Element("image")!, "source"));
            var art = Path.ChangeExtension(Path.GetRelativePath(artFolder, image), null).Replace('\\', '/');
            var id = (uint)reference.Attribute("firstgid")! + (uint)tile.Attribute("id")!;
            // The picture file is opened only when an object first shows the tile, and its box is
            // then kept for later ones.
            tiles[id] = new Tile(art, new(() => ReadViewBox(image)), Properties(tile));
        }
    }

    private MapLayer ReadLayer(XElement layer, MapProperties inherited)
    {
        var properties = new MapProperties(Properties(layer), inherited);
        // Stays in pixels with y down, since Place adds it before converting.
        var offset = Pair(layer, "offsetx", "offsety");
        var isPicture = layer.Elements("object").ToLookup(item => item.Attribute("gid") is not null);
        return new MapLayer(
            Text(layer, "name"), (float?)layer.Attribute("parallaxx") ?? 1, ReadTint(layer),
            [.. isPicture[true].Select(item => ReadPicture(item, offset, properties))],
            [.. isPicture[false].Select(item => ReadShape(item, offset, properties))]);
    }

    // Tiled stands a picture on its bottom-left corner and flips it within its box; the game holds it by its own origin.
    private MapPicture ReadPicture(XElement item, Vector2 offset, MapProperties inherited)
    {
        // The top two bits hold the flips and must be masked off for the lookup: 0x80000007 is
        // tile 7 mirrored left to right.
        var gid = (uint)item.Attribute("gid")!;
        var tile = tiles.GetValueOrDefault(gid & ~(FlippedAcross | FlippedOver))
            ?? throw new InvalidDataException($"Object {Text(item, "id")} of {path} shows a tile that no tileset has.");
        var box = tile.ViewBox.Value;
        var flip = new Vector2((gid & FlippedAcross) == 0 ? 1 : -1, (gid & FlippedOver) == 0 ? 1 : -1);
        var size = Pair(item, "width", "height");
        var scale = size / box.Size * flip;
        // The box's centre, measured from the bottom-left corner, less the scaled way from the
        // picture's origin to that centre. A viewBox of 0 0 100 50 shown at 200 by 100 has scale
        // 2, giving (100, -50) - (100, 50) = (0, -100), the top-left corner; flipped across, it
        // gives (200, -100), the top right.
        var origin = new Vector2(size.X, -size.Y) / 2 - box.Centre * scale;
        return new MapPicture(
            Text(item, "name"), tile.Art, Place(item, origin, offset), scale, -Number(item, "rotation"),
            new MapProperties(Properties(item), new MapProperties(tile.Properties, inherited)));
    }

    private MapShape ReadShape(XElement item, Vector2 offset, MapProperties inherited)
    {
        var size = Pair(item, "width", "height");
        // Points are relative to the object's position. Without a line, zero size means a single
        // point, and otherwise the corners run round the rectangle in order, as its edges join
        // neighbours.
        Vector2[] points = (item.Element("polygon") ?? item.Element("polyline")) is { } line
            ? [.. Numbers(Text(line, "points")).Chunk(2).Select(pair => new Vector2(pair))]
            : size == default ? [default] : [default, size with { Y = 0 }, size, size with { X = 0 }];
        return new MapShape(
            Text(item, "name"), (string?)item.Attribute("class") ?? Text(item, "type"),
            [.. points.Select(point => Place(item, point, offset))],
            IsClosed: points.Length > 2 && item.Element("polyline") is null, new MapProperties(Properties(item), inherited));
    }

    /// <summary>Where a point given in an object's own pixels lies in the world.</summary>
    private Vector2 Place(XElement item, Vector2 point, Vector2 offset) =>
        ToWorld(offset + Pair(item, "x", "y") + Vector2.Transform(point, Maths.Rotation(Number(item, "rotation"))));

    /// <summary>
    /// In a map 1000 pixels high, pixel (50, 900) becomes (1, 2).
    /// </summary>
    private Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X, pixels.Y - pixel.Y) / PixelsPerUnit;

    private static Color ReadTint(XElement layer)
    {
        // The colour may carry alpha in front; six digits are padded with f to be opaque.
        // "#80ff0000" at opacity 0.5 gives an alpha of about 0.25.
        var argb = Convert.ToUInt32(((string?)layer.Attribute("tintcolor") ?? "#ffffff")[1..].PadLeft(8, 'f'), 16);
        return Color.Hex((int)(argb & 0xffffff), (argb >> 24) / 255f * ((float?)layer.Attribute("opacity") ?? 1));
    }

    private static Rect ReadViewBox(string image)
    {
        using var svg = XmlReader.Create(image);
        // Stops at the root element, so the drawing itself is not parsed.
        svg.MoveToContent();
        return Numbers(svg.GetAttribute("viewBox") ?? "") is [var x, var y, var width, var height]
            ? new Rect(new(x, y), new(x + width, y + height))
            : throw new InvalidDataException($"{image} has no viewBox.");
    }

    /// <summary>
    /// An owner without properties gives an empty dictionary; a name given twice throws.
    /// </summary>
    private static Dictionary<string, string> Properties(XElement owner) =>
        owner.Elements("properties").Elements("property").ToDictionary(each => Text(each, "name"), each => Text(each, "value"));

    /// <summary>
    /// The ".." cancels the file's own name, leaving its folder as the base.
    /// </summary>
    private static string Beside(string file, string relative) => Path.GetFullPath(Path.Combine(file, "..", relative));

    private static string Text(XElement element, string attribute) => (string?)element.Attribute(attribute) ?? "";

    private static float Number(XElement element, string attribute) => (float?)element.Attribute(attribute) ?? 0;

    private static Vector2 Pair(XElement element, string x, string y) => new(Number(element, x), Number(element, y));

    /// <summary>
    /// Splits at spaces and commas alike, so "0,0 10,5" gives four numbers, and an empty text none.
    /// </summary>
    private static float[] Numbers(string list) => Array.ConvertAll(
        list.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), text => float.Parse(text, CultureInfo.InvariantCulture));

    private sealed record Tile(string Art, Lazy<Rect> ViewBox, Dictionary<string, string> Properties);
}
