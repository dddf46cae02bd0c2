using System.Globalization;

namespace Orrwn.Game;

/// <summary>How lists and positions are spelled in the save file, which knows only single values.</summary>
public static class SaveFormat
{
    private const char Separator = '_';

    /// <summary>The elements of a list. Empty ones mean nothing.</summary>
    public static string[] Pieces(string list) => list.Split(Separator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A list in which every element is followed by the separator: 4_12_7_.</summary>
    public static string List<T>(IEnumerable<T> elements) => string.Concat(elements.Select(element => $"{element}{Separator}"));

    public static string Added<T>(string list, T element) =>
        Pieces(list).Contains($"{element}") ? list : $"{list}{element}{Separator}";

    public static string Removed<T>(string list, T element) => List(list.Split(Separator).Where(piece => piece != $"{element}"));

    /// <exception cref="FormatException">The piece is not a decimal number.</exception>
    public static int Number(string piece) => TryNumber(piece) ?? throw new FormatException($"\"{piece}\" is not a number.");

    /// <summary>The numbers of a list, passing over anything else.</summary>
    public static List<int> SoundNumbers(string list) => [.. Pieces(list).Select(TryNumber).OfType<int>().Distinct()];

    /// <summary>Reads a character list: 3-1_17-0_ holds character 3, seen, and character 17, new.</summary>
    /// <exception cref="FormatException">The list is damaged.</exception>
    public static List<(int Index, bool Seen)> Characters(string list) =>
    [
        .. Pieces(list).Select(piece => piece.Split('-') is [var index, "0" or "1"] fields
            ? (Number(index), fields[1] == "1")
            : throw new FormatException($"\"{piece}\" is not a character.")),
    ];

    public static string CharacterList(IEnumerable<(int Index, bool Seen)> characters) =>
        List(characters.Select(character => $"{character.Index}-{(character.Seen ? 1 : 0)}"));

    /// <summary>The fields of a quest's entry: its number, whether it is completed, and a digit for each step.</summary>
    public static string QuestEntry(int index, Quest quest) =>
        $"{index}-{(quest.Completed ? 2 : 1)}-{string.Concat(quest.questEvents.Select(step => (int)step.status))}";

    /// <summary>Replaces the entry of that quest in a list, or adds it if the quest has only just begun.</summary>
    public static string WithQuest(string list, int index, Quest quest, string entry)
    {
        var pieces = list.Split(Separator);
        var position = Array.FindIndex(pieces, piece => piece.Split('-')[0] == $"{index}");
        if (position < 0)
            return !quest.Completed && quest.questEvents is [{ IsActive: true }, ..] ? list + Separator + entry : list;
        pieces[position] = entry;
        return string.Join(Separator, pieces);
    }

    public static string Position(Vector3 position) =>
        string.Create(CultureInfo.InvariantCulture, $"{position.X}_{position.Y}_{position.Z}");

    /// <summary>Reads a position written with either decimal mark.</summary>
    /// <exception cref="FormatException">It is not three finite numbers.</exception>
    public static Vector3 Position(string text) => text.Split(Separator) is [var x, var y, var z]
        ? new Vector3(Coordinate(x), Coordinate(y), Coordinate(z))
        : throw new FormatException($"\"{text}\" is not a position.");

    private static int? TryNumber(string piece) =>
        int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static float Coordinate(string piece) =>
        float.TryParse(piece.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && float.IsFinite(value)
            ? value
            : throw new FormatException($"\"{piece}\" is not a coordinate.");
}
