/*
 * Lays out the title menu's credits page: a heading term over its names for each entry, then a
 * crest and thanks, with the back button in a column of its own at the foot of the sheet.
 */
namespace Orrwn.Content;

public static class CreditsScreen
{
    /// <summary>A heading's term, and names that read the same in every language.</summary>
    public static readonly (string Term, string Names)[] Entries =
    [
        ("Credits/made", "Tidebloom"),
        ("Credits/type", "Fredoka · Grandstander · Zen Maru Gothic · Noto Sans"),
        ("Credits/libraries", "SDL · Silk.NET · SkiaSharp · Svg.Skia · Aether.Physics2D · Serilog"),
    ];

    public static void AddTo(Node page)
    {
        var sheet = page.Sheet("Credits/title", 1320, 800);
        var lines = sheet.Column("Lines", 4).At(Anchors.Top, 0, -96);
        foreach (var (term, names) in Entries)
        {
            lines.Element("Role", 1180, 48).Caption(term, 32, Palette.Teal);
            // The names go straight in as text with a null term, because they are no key to be
            // translated.
            lines.Element("Names", 1180, 84).Text(null, 40, align: Anchors.Top).Text = names;
        }

        lines.Element("Crest", 96, 36).Picture("ui/wave", Palette.Clay);
        lines.Element("Thanks", 1180, 76).Title("Credits/thanks", 44, Palette.Red);
        MenuStack.EndWithBack(page.Add(new Credits()), sheet.Column("List", 0).At(Anchors.Bottom, 0, 50));
    }
}
