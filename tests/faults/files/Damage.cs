/*
 * Turns the text of a file into spoiled bytes, in one of several named ways. Each entry of Kinds
 * takes the text and a Random: some cut, flip or zero bytes, and the others let Replace swap one
 * regex match for a bad value. Chance comes only from the Random passed in, so the same seed gives
 * the same damage. The text must not be empty, and a pattern must match at least once, or the pick
 * throws.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Orrwn.Tests;

/// <summary>The ways in which a failing disk, or somebody with an editor, spoils a file.</summary>
internal static partial class Damage
{
    /// <summary>
    /// Put in place of a whole value, so strings bring their own quotes.
    /// </summary>
    private static readonly string[] WrongTypes = ["null", "true", "1.5", "7", "\"7\"", "\"\"", "[]", "{}", "\"NaN\"", "\"_-_\""];

    private static readonly string[] HugeNumbers =
        ["2147483647", "-2147483648", "2147483648", "-1", "99", "100000", "3e38", "1e999", "99999999999999999999999"];

    /// <summary>
    /// Put between quotes that stay in the file, hence the JSON escapes: C:\\Day_1 in the file is
    /// read as C:\Day_1.
    /// </summary>
    private static readonly string[] Paths =
        ["../../saveData.txt", "/etc/passwd", "Day_1/../../maps/Town", "C:\\\\Day_1", "Day_1\\u0000", "Day", "Retrogame"];

    /// <summary>
    /// DamagedFiles picks by seed modulo length, so adding or moving an entry changes what a known
    /// seed does.
    /// </summary>
    public static (string Name, Func<string, Random, byte[]> Apply)[] Kinds { get; } =
    [
        ("cut short", (text, random) => Bytes(text[..random.Next(text.Length)])),
        ("bytes flipped", Flip),
        ("wrong type", (text, random) => Replace(text, Value, random, WrongTypes)),
        ("huge number", (text, random) => Replace(text, Number, random, HugeNumbers)),
        ("path for a name", (text, random) => Replace(text, SceneName.IsMatch(text) ? SceneName : Words, random, Paths)),
        ("zeroed stretch", Zero),
    ];

    /// <summary>
    /// Takes a string with its quotes, or anything else up to the closing brace.
    /// </summary>
    [GeneratedRegex("""(?<="Value":)("[^"]*"|[^}]*)""")]
    private static partial Regex Value { get; }

    /// <summary>Any number in a value, also within a list or a position, but for the many that are plain zero.</summary>
    [GeneratedRegex("""(?<="Value":"?[^"}]*)(?!0})[\d.]+""")]
    private static partial Regex Number { get; }

    [GeneratedRegex("""(?<=CurrentScene","Value":")[^"]*""")]
    private static partial Regex SceneName { get; }

    [GeneratedRegex("""(?<="Value":")[^"]*""")]
    private static partial Regex Words { get; }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private static byte[] Flip(string text, Random random)
    {
        var bytes = Bytes(text);
        // One to three single bits; the result need not be valid UTF-8.
        for (var flips = random.Next(1, 4); flips > 0; flips--) bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        return bytes;
    }

    private static byte[] Zero(string text, Random random)
    {
        var bytes = Bytes(text);
        var start = random.Next(bytes.Length);
        // Clears 1 to 511 bytes, but stops at the end: from 900 in a file of 1000, a draw of 300
        // clears 100.
        Array.Clear(bytes, start, Math.Min(random.Next(1, 512), bytes.Length - start));
        return bytes;
    }

    private static byte[] Replace(string text, Regex pattern, Random random, string[] replacements)
    {
        var found = random.Pick(pattern.Matches(text));
        return Bytes(text[..found.Index] + random.Pick(replacements) + text[(found.Index + found.Length)..]);
    }
}
