using System.Collections.Concurrent;
using System.Globalization;

namespace Orrwn.Platform;

/// <summary>
/// Pixel art written as text. A frame's pivot is its centre, or the given place in pixels from its top left.
/// <code>
/// include palette     // the lines of a sheet beside this one; a later colour repaints its frames
/// scale 16            // pixels to the world unit
/// colour r #d6402f    // "." is always clear
/// frame heart 1.5 2
/// r.r
/// .r.
/// </code>
/// </summary>
[Media]
internal sealed class PixelSheet
{
    private static readonly ConcurrentDictionary<string, Lazy<PixelSheet>> Opened = new();

    private readonly OrderedDictionary<string, BitmapArt> frames = [];

    private PixelSheet(string path)
    {
        var scale = 16f;
        var palette = new Dictionary<char, Color> { ['.'] = default };
        List<Draft> drafts = [];
        foreach (var line in LinesOf(path))
        {
            switch (line.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                case []: break;
                case ["scale", var number]: scale = Number(number); break;
                case ["colour", [var letter], ['#', .. var hex]]: palette[letter] = Color.Hex(Convert.ToInt32(hex, 16)); break;
                case ["frame", var name]: drafts.Add(new(name, null, [])); break;
                case ["frame", var name, var x, var y]: drafts.Add(new(name, new Vector2(Number(x), Number(y)), [])); break;
                case [var row] when drafts.Count > 0 && row.All(palette.ContainsKey): drafts[^1].Rows.Add(row); break;
                default: throw new FormatException($"The line \"{line}\" cannot be read.");
            }
        }

        if (drafts.Count == 0 || drafts.Any(draft => draft.Rows.Count == 0))
            throw new FormatException("It has an empty frame, or none.");

        Pack(drafts, palette, scale);
    }

    public static PixelSheet Of(string path) => Opened.GetOrAdd(path, static path => new(() => new PixelSheet(path))).Value;

    /// <summary>The frame of that name, or the first one.</summary>
    public BitmapArt Frame(string? name) =>
        name is null ? frames.GetAt(0).Value
        : frames.GetValueOrDefault(name) ?? throw new FormatException($"It has no frame \"{name}\".");

    private static IEnumerable<string> LinesOf(string path) => File.ReadLines(path).SelectMany(line =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is ["include", var name, ..]
            ? LinesOf(Path.Combine(Path.GetDirectoryName(path)!, name + Path.GetExtension(path)))
            : [line]);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Stacks the frames in one texture, a clear row apart.</summary>
    private void Pack(List<Draft> drafts, Dictionary<char, Color> palette, float scale)
    {
        var texture = new Texture(drafts.Max(draft => draft.Width), drafts.Sum(draft => draft.Rows.Count + 1)) { IsCrisp = true };
        var top = 0;
        foreach (var draft in drafts)
        {
            foreach (var (y, row) in draft.Rows.Index())
            {
                foreach (var (x, letter) in row.Index()) texture[x, top + y] = palette[letter];
            }

            var size = new Vector2(draft.Width, draft.Rows.Count);
            var pivot = draft.Pivot ?? size / 2;
            var corner = new Vector2(-pivot.X, pivot.Y - size.Y);
            var source = new Rect(new Vector2(0, top), new Vector2(size.X, top + size.Y));
            frames[draft.Name] = new BitmapArt(texture, source, new Rect(corner / scale, (corner + size) / scale));
            top += draft.Rows.Count + 1;
        }
    }

    private sealed record Draft(string Name, Vector2? Pivot, List<string> Rows)
    {
        public int Width => Rows.Max(row => row.Length);
    }
}
