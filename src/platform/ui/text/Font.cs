using System.Collections.Concurrent;
using SkiaSharp;

namespace Orrwn.Platform;

/// <summary>A typeface that ships with the game. Its measures are in ems.</summary>
[Media]
public sealed class Font
{
    private const float MeasuringSize = 256;

    private static readonly ConcurrentDictionary<string, Font> Known = new();

    private readonly Dictionary<int, Glyph?> glyphs = [];

    private Font(string name) => Name = name;

    public string Name { get; }

    internal SKTypeface Face => field ??= SKTypeface.FromFile(Path.Combine(App.AssetFolder, "fonts", Name + ".ttf"))
        ?? throw new FileNotFoundException($"There is no font \"{Name}\".");

    private SKFont Ruler => field ??= new SKFont(Face, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>The font in the file <c>fonts/NAME.ttf</c>.</summary>
    public static Font Of(string name) => Known.GetOrAdd(name, static name => new Font(name));

    public override string ToString() => Name;

    /// <summary>
    /// Looks for a character in the chosen font, then in the language's own, then in those of the other languages.
    /// </summary>
    internal static Glyph? Find(int character, Font? chosen, LanguageTable language)
    {
        var glyph = chosen?.Find(character) ?? Find(character, language);
        for (var i = 0; glyph is null && i < LanguageTable.All.Count; i++) glyph = Find(character, LanguageTable.All[i]);
        return glyph;
    }

    private static Glyph? Find(int character, LanguageTable language)
    {
        for (var i = 0; i < language.Fonts.Count; i++)
            if (Of(language.Fonts[i]).Find(character) is { } glyph) return glyph;
        return null;
    }

    private Glyph? Find(int character)
    {
        if (glyphs.TryGetValue(character, out var known)) return known;
        var id = Ruler.GetGlyph(character);
        return glyphs[character] = id == 0 ? null : new Glyph(this, id, Ruler.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}

/// <summary>One character of one font.</summary>
internal sealed record Glyph(Font Font, ushort Id, float Advance);
