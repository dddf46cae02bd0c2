using System.Globalization;

namespace Orrwn.Platform;

/// <summary>Equal temperament with A4 at 440 Hz.</summary>
internal static class Pitch
{
    private const string Letters = "C D EF G A B";
    private const int SemitonesToA4 = 57;

    public static double Ratio(double semitones) => Math.Pow(2, semitones / 12);

    /// <summary>Reads a note name such as <c>F#4</c> or <c>Bb2</c>, or a number of hertz.</summary>
    public static double Parse(string text)
    {
        if (double.TryParse(text, CultureInfo.InvariantCulture, out var hertz) && hertz is >= 10 and <= 20_000)
            return hertz;

        if (text is not [>= 'A' and <= 'G', .. ("" or "#" or "b") and var accidental, >= '0' and <= '9'])
            throw new FormatException($"'{text}' is not a pitch");

        var shift = accidental switch { "#" => 1, "b" => -1, _ => 0 };
        return 440 * Ratio(Letters.IndexOf(text[0]) + shift + 12 * (text[^1] - '0') - SemitonesToA4);
    }
}
