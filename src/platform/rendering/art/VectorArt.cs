using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Orrwn.Platform;

/// <summary>How art is finished, as its root or group says with <c>data-finish</c>.</summary>
internal enum Finish
{
    /// <summary>Cut paper, which casts a small shadow.</summary>
    Paper,

    /// <summary>Sharp, with no shadow.</summary>
    Flat,

    /// <summary>Glows, mist and skies: no shadow, and never worth many texels.</summary>
    Soft,
}

/// <summary>An SVG file or one group of it.</summary>
[Media]
internal sealed class VectorArt : Artwork
{
    /// <summary>How far from its origin art may reach, in art pixels.</summary>
    private static readonly SKRect Everywhere = new(-16384, -16384, 16384, 16384);

    private readonly Lazy<SKPicture?> picture;
    private string? fault;

    public VectorArt(string path, string? group)
    {
        if (group is null)
        {
            var root = SvgFile.ReadRoot(path);
            Area = SvgFile.ViewBoxOf(root);
            (Finish, HasHardEdges) = (FinishOf(root), true);
            picture = new Lazy<SKPicture?>(() => Record(() => SvgFile.ReadWhole(path), Area, path));
            return;
        }

        var file = SvgFile.Of(path);
        var excerpt = file.Excerpt(group);
        Finish = FinishOf(file.Find(group));
        picture = new Lazy<SKPicture?>(Record(() => excerpt, Everywhere, path));
        var (covered, box) = (Picture?.CullRect ?? SKRect.Empty, file.ViewBox);
        var isLoosePart = file.Find(group).Ancestors().Any(ancestor => ancestor.Name.LocalName == "defs");
        var spansFile = covered.Left <= box.Left && covered.Right >= box.Right && covered.IntersectsWith(box);
        HasHardEdges = spansFile && (!isLoosePart || covered.Width <= box.Width + 2);
        Area = HasHardEdges ? SKRect.Intersect(covered, box) : covered;
    }

    /// <summary>The bounds in art pixels, with y down.</summary>
    public SKRect Area { get; }

    /// <summary>
    /// A whole file, or a group as wide as it, ends hard at the view box, so that neighbours meet without a seam. A loose
    /// part among the definitions that reaches beyond the box is kept whole.
    /// </summary>
    public bool HasHardEdges { get; }

    public Finish Finish { get; }

    /// <summary>The drawing in art pixels about the pivot, or null when the file is faulty.</summary>
    public SKPicture? Picture => picture.Value;

    public override Rect Bounds => ToUnits(Area);

    public static Rect ToUnits(SKRect area) => new(
        new Vector2(area.Left, -area.Bottom) / Sprite.PixelsPerUnit,
        new Vector2(area.Right, -area.Top) / Sprite.PixelsPerUnit);

    public override string? FindFault() => Picture is null ? fault : null;

    public override unsafe void DrawInto(Texture texture)
    {
        if (Picture is null) return;
        fixed (uint* pixels = texture.Pixels)
        {
            var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)pixels);
            surface.Canvas.Scale(texture.Width / Area.Width, texture.Height / Area.Height);
            surface.Canvas.DrawPicture(Picture, -Area.Left, -Area.Top);
        }
    }

    private static Finish FinishOf(XElement element)
    {
        var named = element.AncestorsAndSelf().Attributes("data-finish").FirstOrDefault()?.Value;
        return named is null ? Finish.Paper
            : Enum.TryParse(named, ignoreCase: true, out Finish finish) ? finish
            : throw new FormatException($"\"{named}\" is not a finish.");
    }

    private SKPicture? Record(Func<XElement> read, SKRect box, string path)
    {
        try
        {
            var root = read();
            root.SetAttributeValue("width", box.Width);
            root.SetAttributeValue("height", box.Height);
            root.SetAttributeValue("viewBox", FormattableString.Invariant($"{box.Left} {box.Top} {box.Width} {box.Height}"));

            using var text = new MemoryStream();
            root.Save(text, SaveOptions.DisableFormatting);
            text.Position = 0;
            using var svg = new SKSvg();
            var drawing = svg.Load(text, null, new Uri(path)) ?? throw new FormatException("It holds no drawing.");

            // Recording with a search tree tightens the picture's bounds and lets a tile skip what lies outside it.
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(Everywhere, useRTree: true);
            canvas.Translate(box.Location);
            drawing.Playback(canvas);
            return recorder.EndRecording();
        }
        catch (Exception error)
        {
            fault = error.Message;
            return null;
        }
    }
}
