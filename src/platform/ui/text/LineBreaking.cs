namespace Orrwn.Platform;

/// <summary>
/// Where a line may end. Western text breaks after spaces and hyphens. Japanese and Chinese break between any two characters,
/// except that closing marks and small kana never begin a line and opening marks never end one.
/// </summary>
internal static class LineBreaking
{
    private const string NeverFirst =
        "!?:;,.%)]}»”’…‥—、。，．・：；？！）］｝〕〉》」』】〜～ーゝゞヽヾ々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverLast = "([{«“‘„¿¡（［｛〔〈《「『【";

    public static bool Allows(Letter before, Letter after)
    {
        if (after.IsSpace || Holds(NeverLast, before)) return false;
        if (Holds(NeverFirst, after)) return before.IsSpace && after.Character is '.' or '…' or '—';
        return before.IsSpace || before.Character is '-' or '–' || IsIdeographic(before) || IsIdeographic(after);
    }

    private static bool Holds(string marks, Letter letter) =>
        letter.Character <= char.MaxValue && marks.Contains((char)letter.Character);

    private static bool IsIdeographic(Letter letter) =>
        letter.Character is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFF9F or >= 0x20000;
}
