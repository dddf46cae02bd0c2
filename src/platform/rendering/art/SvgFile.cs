/*
 * Loads SVG files and cuts groups out of them as documents that stand alone. Of shares one loaded
 * file per path, with an index of ids that Find and Gather look in. Excerpt copies a group, wraps
 * it in its ancestors' attributes and follows references to the definitions it needs. ReadWhole
 * and ReadRoot bypass that shared copy.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Orrwn.Platform;

/// <summary>An SVG document from which single groups are cut, each with only the definitions that it uses.</summary>
[Media]
internal sealed partial class SvgFile
{
    /// <summary>
    /// GetOrAdd may run its factory twice in a race, but only the stored Lazy is read, so a path is
    /// parsed once. A failed load is kept as well and throws again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<SvgFile>> Opened = new();
    /// <summary>
    /// Excerpt drops these from the ancestors it copies, so a parent whose display attribute is
    /// none does not hide the group.
    /// </summary>
    private static readonly string[] NotInherited = ["id", "transform", "clip-path", "opacity", "display", "visibility"];

    private readonly XElement root;
    private readonly Dictionary<string, XElement> elements = [];

    private SvgFile(string path)
    {
        root = ReadWhole(path);
        // When an id occurs twice, the first element in document order keeps it.
        foreach (var id in root.Descendants().Attributes("id")) elements.TryAdd(id.Value, id.Parent!);
    }

    public SKRect ViewBox => ViewBoxOf(root);

    public static SvgFile Of(string path) => Opened.GetOrAdd(path, static path => new(() => new SvgFile(path))).Value;

    public static XElement ReadWhole(string path) => XElement.Load(path);

    /// <summary>Reads the attributes of the root element and nothing below it.</summary>
    public static XElement ReadRoot(string path)
    {
        using var reader =
            XmlReader.Create(File.OpenRead(path), new() { CloseInput = true, DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        string[] names = ["viewBox", "width", "height", "data-finish"];
        return new XElement("svg", names.Select(name => reader[name] is { } value ? new XAttribute(name, value) : null));
    }

    public static SKRect ViewBoxOf(XElement root)
    {
        // Without a viewBox, a width of 64px and a height of 32 give "0 0 64 32". If either is
        // missing, fewer than four numbers remain and the match below throws.
        var text = root.Attribute("viewBox")?.Value ?? $"0 0 {root.Attribute("width")?.Value} {root.Attribute("height")?.Value}";
        var numbers = text.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        return numbers is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw new FormatException("It has no view box.");
    }

    public XElement Find(string id) => elements.GetValueOrDefault(id) ?? throw new FormatException($"It has no group \"{id}\".");

    /// <summary>A document that draws one group as a <c>use</c> of it would, but with the styles that it inherits.</summary>
    public XElement Excerpt(string id)
    {
        var original = Find(id);
        var drawing = new XElement(original);
        var space = root.Name.Namespace;
        foreach (var ancestor in original.Ancestors(space + "g"))
            drawing =
                new XElement(ancestor.Name, ancestor.Attributes().Where(a => !NotInherited.Contains(a.Name.LocalName)), drawing);

        var styles = root.Descendants(space + "style").ToList();
        HashSet<XElement> used = [];
        Gather(drawing, used);
        styles.ForEach(style => Gather(style, used));
        // An element inside the group, or inside another used one, is already copied with it.
        // Listing it again would repeat its id.
        var outermost =
            used.Where(element => !element.Ancestors().Any(ancestor => ancestor == original || used.Contains(ancestor)));
        // LINQ to XML copies nodes that already have a parent, so the shared tree keeps its own.
        return new XElement(root.Name, root.Attributes(), styles, new XElement(space + "defs", outermost), drawing);
    }

    [GeneratedRegex(@"(?:^|url\(\s*['""]?)#([\w.:-]+)")]
    private static partial Regex Reference();

    private void Gather(XElement user, HashSet<XElement> used)
    {
        // The element's text is searched too, because a style sheet holds its url(#id) references
        // there. A colour such as #fff also matches, but is dropped below unless it is an id.
        var texts = user.DescendantsAndSelf().Attributes().Select(attribute => attribute.Value).Append(user.Value);
        foreach (var reference in texts.SelectMany(text => Reference().Matches(text)))
        {
            // Add returns false for an element met before, which ends circular references.
            if (elements.TryGetValue(reference.Groups[1].Value, out var element) && used.Add(element))
                Gather(element, used);
        }
    }
}
