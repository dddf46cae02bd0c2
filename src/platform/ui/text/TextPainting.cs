/*
 * Draws lines that are already laid out, from the top down, in a space where y points up. Paint
 * moves a pen along each baseline and hands each letter to PaintGlyph or PaintPicture, then to
 * Strike if it is struck. Label calls Paint for the shadow first, so that the letters cover it.
 */
namespace Orrwn.Platform;

/// <summary>Draws a label's lines.</summary>
internal readonly struct TextPainting(Painter painter, Label label, Placement placement, Surroundings surroundings)
{
    /// <summary>How far above the baseline the middle of the letters is, in ems.</summary>
    private const float Midline = 0.35f;

    private const float StrikeWidth = 0.07f;

    /// <param name="shadow">The one colour to draw everything in, if this is the pass for the shadow.</param>
    public void Paint(List<Letter> letters, TextLayout layout, Vector2 shift, Color? shadow = null)
    {
        var area = placement.Area;
        // Align.Y of 1 puts the text against the top and 0 against the bottom. Text 40 high in an
        // area of 100 at 0.5 starts 30 below the top.
        var top = area.Max.Y - (area.Height - layout.Size.Y) * (1 - label.Align.Y);
        foreach (var line in layout.Lines)
        {
            // Height / LineHeight gives back the size of the line's tallest letters, whose middle
            // is set on the middle of the line. A height of 45 at 1.25 gives 36, so the baseline
            // lies 22.5 + 12.6 = 35.1 below the top.
            var baseline = top - line.Height / 2 - Midline * line.Height / label.LineHeight;
            var pen = shift + new Vector2(area.Min.X + (area.Width - line.Width) * label.Align.X, baseline);
            // Line ends count from the start of the whole text, so the limit does too. The line
            // keeps its full width, and letters stay put as more are shown.
            for (var i = line.Start; i < Math.Min(line.End, label.VisibleCharacters); i++)
            {
                // The label's colour is made opaque first, or its alpha would count twice. Colours
                // from tags fade with the label as well.
                var color = (shadow ?? letters[i].Color ?? label.Color.WithAlpha(1)) * Color.White.WithAlpha(label.Alpha);
                var width = letters[i].Advance * layout.FontSize;
                if (letters[i].Glyph is { } glyph) PaintGlyph(glyph, pen, letters[i].Scale * layout.FontSize, color);
                else if (shadow is null) PaintPicture(letters[i], pen, layout.FontSize);
                if (letters[i].Struck) Strike(pen, width, layout.FontSize, color);
                pen.X += width;
            }

            top -= line.Height;
        }
    }

    private void PaintGlyph(Glyph glyph, Vector2 pen, float size, Color color)
    {
        // The stamp is made at a whole number of screen pixels, and the matrix below scales it
        // back: size 36 at scale 1.5 gives 54 pixels, drawn at 36 / 54.
        var pixels = Math.Clamp((int)MathF.Round(size * surroundings.Scale), 1, GlyphAtlas.LargestSize);
        var stamp = Runtime.Current.Canvases.Glyphs.Get(glyph, pixels);
        if (stamp.Page is null) return;

        var toScreen = Matrix3x2.CreateScale(size / pixels) with { Translation = pen } * placement.ToScreen;

        // Upright text is sharpest with its baseline on a whole pixel.
        if (toScreen.M12 == 0) toScreen.M32 = MathF.Round(toScreen.M32);
        painter.Draw(stamp.Page, stamp.Source, stamp.Area, toScreen, surroundings.Tinted(color));
    }

    private void PaintPicture(Letter letter, Vector2 pen, float fontSize)
    {
        if (letter.Picture is not { } picture || letter.IsMissing) return;
        // Advance already includes the letter's scale, but Midline and the picture's size do not.
        var centre = pen + new Vector2(letter.Advance / 2, Midline * letter.Scale) * fontSize;
        var area = Rect.Around(centre, new Vector2(letter.PictureWidth, Letter.PictureHeight) * letter.Scale * fontSize);
        var paint = surroundings.Tinted(Color.White.WithAlpha(label.Alpha));
        painter.Draw(picture, picture.Bounds.MapOnto(area) * placement.ToScreen, paint);
    }

    private void Strike(Vector2 pen, float width, float fontSize, Color color)
    {
        var start = pen + new Vector2(0, (Midline - StrikeWidth) * fontSize);
        var stroke = new Rect(start, start + new Vector2(width, StrikeWidth * fontSize));
        painter.Fill(stroke, placement.ToScreen, surroundings.Tinted(color));
    }
}
