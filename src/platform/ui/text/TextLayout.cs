/*
 * Breaks a list of letters into lines for one font size and one greatest width, and adds up the
 * room they take. Set walks the list: EndOfLine picks where each line stops, Measure sizes it, and
 * the next line starts at that end. FitsIn judges by the totals of the latest Set, so a new size
 * needs a new Set first.
 */
namespace Orrwn.Platform;

/// <summary>Letters set into lines at one size.</summary>
internal sealed class TextLayout
{
    private const float Slack = 0.01f;

    /// <summary>The letters from <c>Start</c> up to <c>End</c>, and the room that they take without trailing spaces.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Height);

    public List<Line> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was wider than a whole line and had to be cut.</summary>
    public bool CutAWord { get; private set; }

    public bool FitsIn(Vector2 room) => !CutAWord && Size.X <= room.X + Slack && Size.Y <= room.Y + Slack;

    public void Set(List<Letter> letters, float fontSize, float lineHeight, float maxWidth)
    {
        // The font size must be stored before the loop, because EndOfLine and Measure both read
        // it.
        Lines.Clear();
        (FontSize, Size, CutAWord) = (fontSize, Vector2.Zero, false);
        for (var start = 0; start < letters.Count; start = Lines[^1].End)
        {
            var line = Measure(letters, start, EndOfLine(letters, start, maxWidth), lineHeight);
            Lines.Add(line);
            Size = new Vector2(MathF.Max(Size.X, line.Width), Size.Y + line.Height);
        }
    }

    private int EndOfLine(List<Letter> letters, int start, float maxWidth)
    {
        var (width, lastChance) = (0f, -1);
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].IsBreak) return i + 1;
            if (i > start && LineBreaking.Allows(letters[i - 1], letters[i])) lastChance = i;
            width += letters[i].Advance * FontSize;
            // A space never overflows a line. It may hang past the edge, since Measure leaves
            // trailing spaces out of the width.
            if (width <= maxWidth + Slack || letters[i].IsSpace) continue;
            if (lastChance >= 0) return lastChance;
            CutAWord = true;
            // Takes at least one letter, even one wider than the line, or Set would start again at
            // the same place for ever.
            return Math.Max(i, start + 1);
        }

        return letters.Count;
    }

    private Line Measure(List<Letter> letters, int start, int end, float lineHeight)
    {
        float pen = 0, width = 0, tallest = 0;
        for (var i = start; i < end; i++)
        {
            pen += letters[i].Advance;
            tallest = MathF.Max(tallest, letters[i].Scale);
            if (!letters[i].IsSpace && !letters[i].IsBreak) width = pen;
        }

        // The tallest scale sets the height: scales 1 and 2 at size 36 and line height 1.25 give 2
        // * 1.25 * 36 = 90.
        return new Line(start, end, width * FontSize, tallest * lineHeight * FontSize);
    }
}
