/*
 * Lays out a single label on a canvas and checks what comes of it: its line breaks, character
 * count, fit, lit pixels and language. With builds the scene for the tests, which then read the
 * label back through the game or through a picture of the screen. Each test disposes of its own
 * game.
 */
namespace Orrwn.Tests;

public class LabelTests
{
    /// <summary>
    /// A bar parts the expected lines, so two together stand for an empty line. At size 40, five
    /// kana fill a width of 200. A full stop, comma or small っ may not begin a line, so the fifth
    /// character goes down with it; an opening bracket may not end one.
    /// </summary>
    [Theory]
    [InlineData("one two three", 170, "one two|three")]
    [InlineData("lamp-lighter", 170, "lamp-|lighter")]
    [InlineData("one<br><br>two", 900, "one||two")]
    [InlineData("ah bon ?", 130, "ah|bon ?")]
    [InlineData("あいうえおかきく", 200, "あいうえお|かきく")]
    [InlineData("あいうえお。かき", 200, "あいうえ|お。かき")]
    [InlineData("あいうえきっと", 200, "あいうえ|きっと")]
    [InlineData("あいうえ「おか」", 200, "あいうえ|「おか」")]
    [InlineData("简体中文简，体中", 200, "简体中文|简，体中")]
    public void Lines_break_where_the_script_allows(string text, float width, string lines)
    {
        using var game = With(new Label { Text = text, Size = 40 }, width, 400);

        Assert.Equal(lines.Split('|'), game.Find<Label>().Lines);
    }

    /// <summary>
    /// A sprite counts as one character, and an unknown tag as plain text: "1 &lt; 2 " is 6 and
    /// "&lt;what&gt;" another 6.
    /// </summary>
    [Theory]
    [InlineData("<color=#b09e98><size=32>•</size><s> a</s></color>", 3, "")]
    [InlineData("a<sprite=keys#E>b", 3, "")]
    [InlineData("1 < 2 <what>", 12, "")]
    [InlineData("a\u0F00<sprite=keys#nothing>", 3, "\u0F00\uFFFC")]
    public void Tags_are_not_counted_and_what_cannot_be_drawn_is_told(string text, int characters, string missing)
    {
        using var game = With(new Label { Text = text }, 900, 100);

        Assert.Equal((characters, missing), (game.Find<Label>().CharacterCount, game.Find<Label>().MissingGlyphs));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(36, false)]
    [InlineData(20, true)]
    public void A_long_word_shrinks_as_far_as_it_may_before_it_is_cut(float minSize, bool fits)
    {
        using var game = With(new Label { Text = "Gesamtlautstärke", Size = 40, MinSize = minSize }, 220, 400);

        Assert.Equal(fits, game.Find<Label>().Fits);
    }

    [SkippableFact]
    public void Only_the_visible_characters_are_drawn_and_they_do_not_move()
    {
        var label = new Label { Text = "HHHH HHHH", Size = 200, VisibleCharacters = 4 };
        using var game = With(label, 1920, 400);
        var (left, right) = Ink();

        // Were the text laid out by its visible part alone, showing the rest would shift the first
        // four letters and change the left count.
        label.VisibleCharacters = int.MaxValue;

        Assert.True(left > 0 && right == 0);
        Assert.Equal(left, Ink().Left);
        Assert.True(Ink().Right > 0);

        (int Left, int Right) Ink()
        {
            var picture = game.Picture();
            var lit = Enumerable.Range(0, picture.Width).Where(x => picture[x, picture.Height / 2].R > 0.5f).ToList();
            return (lit.Count(x => x < picture.Width / 2), lit.Count(x => x >= picture.Width / 2));
        }
    }

    [Fact]
    public void A_label_follows_the_language_and_a_missing_term_falls_back_and_is_logged_once()
    {
        using var game = With(new Label(), 900, 100).ExpectError("No/such");
        var label = game.Find<Label>();
        label.Term = "Menu/back";

        Localisation.Language = "German";
        // Asking twice for each term must still leave one entry apiece: a warning for the
        // fallback, an error for the term found nowhere.
        var texts = Array.ConvertAll(["Test/englishOnly", "Test/englishOnly", "No/such", "No/such"], Localisation.Translate);

        Assert.Equal("Zurück", label.Text);
        Assert.Equal(["Not translated", "Not translated", "", ""], texts);
        Assert.Equal([LogLevel.Warning, LogLevel.Error], game.Frames(1).Logged.Select(entry => entry.Level));
    }

    private static TestGame With(Label label, float width, float height) =>
        TestGame.On(scene => scene.AddCanvas("Canvas", 0).Element("Label", width, height).Add(label));
}
