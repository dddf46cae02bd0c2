using System.Globalization;
using System.Text;

namespace Orrwn.Platform;

/// <summary>One character, break or inline picture of a text, with the style that its tags give it.</summary>
/// <param name="Scale">Its size, relative to the label's.</param>
internal readonly record struct Letter(int Character, float Scale, Color? Color, bool Struck, Glyph? Glyph, Sprite? Picture)
{
    /// <summary>The height of an inline picture, in ems.</summary>
    public const float PictureHeight = 1.25f;

    /// <summary>What stands in the text where a picture is.</summary>
    public const int PictureMark = 0xFFFC;

    private const float PictureMargin = 0.16f;

    public bool IsBreak => Character == '\n';
    public bool IsSpace => Character is ' ' or '\u3000';
    public bool IsMissing => Glyph is null && PictureWidth == 0 && !IsBreak;

    public float PictureWidth => Picture is { Bounds: { Height: > 0 } bounds } ? PictureHeight * bounds.Width / bounds.Height : 0;

    /// <summary>Its width, in ems of the label's size.</summary>
    public float Advance =>
        Scale * (Picture is null ? Glyph?.Advance ?? 0 : PictureWidth + PictureMargin);
}

/// <summary>
/// Reads rich text: <c>&lt;size=32&gt;</c> or <c>&lt;size=80%&gt;</c>, <c>&lt;color=#rrggbb&gt;</c>, <c>&lt;em&gt;</c> (red)
/// and <c>&lt;s&gt;</c> with their closing tags, <c>&lt;br&gt;</c>, and <c>&lt;sprite=NAME&gt;</c> for the picture "inline/NAME".
/// Anything else is text.
/// </summary>
internal sealed class Markup
{
    private static readonly Color Emphasis = Color.Hex(0xd6402f);

    private readonly Stack<float> scales = new();
    private readonly Stack<Color> colors = new();
    private bool struck;

    public List<Letter> Letters { get; } = [];

    public void Read(ReadOnlySpan<char> text, float size, Font? font, LanguageTable language)
    {
        Letters.Clear();
        scales.Clear();
        colors.Clear();
        struck = false;

        while (!text.IsEmpty)
        {
            var tagEnd = text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && Obey(text[1..tagEnd], size))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            var drawnAs = rune.Value is '\u00A0' or '\u202F' ? ' ' : rune.Value;
            Add(rune.Value, rune.Value == '\n' ? null : Font.Find(drawnAs, font, language));
        }
    }

    private static bool TryReadNumber(ReadOnlySpan<char> text, out float number) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out number);

    private bool Obey(ReadOnlySpan<char> tag, float size)
    {
        if (tag is "br") Add('\n');
        else if (tag is "s" or "/s") struck = tag is "s";
        else if (tag is "/size") scales.TryPop(out _);
        else if (tag is "em") colors.Push(Emphasis);
        else if (tag is "/color" or "/em") colors.TryPop(out _);
        else if (tag.StartsWith("sprite=")) Add(Letter.PictureMark, picture: Sprite.Of($"inline/{tag["sprite=".Length..]}"));
        else if (tag.StartsWith("size=")) return PushSize(tag["size=".Length..], size);
        else if (tag.StartsWith("color=#")) return PushColor(tag["color=#".Length..]);
        else return false;
        return true;
    }

    private bool PushSize(ReadOnlySpan<char> value, float size)
    {
        if (!TryReadNumber(value.TrimEnd('%'), out var number)) return false;
        scales.Push(number / (value.EndsWith('%') ? 100 : size));
        return true;
    }

    private bool PushColor(ReadOnlySpan<char> digits)
    {
        if (digits.Length != 6 || !int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb)) return false;
        colors.Push(Color.Hex(rgb));
        return true;
    }

    private void Add(int character, Glyph? glyph = null, Sprite? picture = null)
    {
        var scale = scales.Count > 0 ? scales.Peek() : 1;
        Letters.Add(new Letter(character, scale, colors.Count > 0 ? colors.Peek() : null, struck, glyph, picture));
    }
}
