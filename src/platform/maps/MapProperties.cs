using System.Globalization;

namespace Orrwn.Platform;

/// <summary>The custom properties of something on a map, over those that it inherits from its tile, layer and map.</summary>
public sealed class MapProperties(IReadOnlyDictionary<string, string> own, MapProperties? inherited = null)
{
    public string? Text(string name) => own.GetValueOrDefault(name) ?? inherited?.Text(name);

    public float? Number(string name) => Text(name) is { } text ? float.Parse(text, CultureInfo.InvariantCulture) : null;

    /// <summary>A length given in pixels, in world units.</summary>
    public float? Length(string name) => Number(name) / MapReader.PixelsPerUnit;

    public bool Flag(string name) => Text(name) == "true";
}
