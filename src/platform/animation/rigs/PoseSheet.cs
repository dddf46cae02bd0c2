using System.Globalization;

namespace Orrwn.Platform;

/// <summary>
/// Poses as a table: a heading that begins with "time", then a row for each pose.
/// <code>
/// eyes=fierce  bat.alpha=0.5
/// time  all.y  arm   mouth
/// 0     0      120   flat
/// 0.1   .      -90   shout  !Strike
/// 0.3   -4     -70   .
/// </code>
/// A column named for a joint holds its turn in degrees clockwise, or words that choose its look (or "none", "usual"). After
/// a dot come its other channels: x and y in pixels from its usual place (y down), sx, sy, size and alpha. The column "air"
/// goes from 0, resting on the ground, to 1, free of it. A "." leaves a value to glide between its neighbours, "!Name" is a
/// cue, and "column=value" holds throughout. What a sheet leaves out stays at rest. One sheet may hold several tables.
/// </summary>
internal sealed class PoseSheet(PoseSheet.Column[] columns, Cue[] cues)
{
    public static PoseSheet Empty { get; } = new([], []);

    public Column[] Columns => columns;

    public Cue[] Cues => cues;

    public float LastTime => columns.SelectMany(column => column.Cells).Max(cell => cell.Time);

    public static PoseSheet Parse(string text)
    {
        var (columns, cues) = (new List<Column>(), new List<Cue>());
        Column[] table = [];
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (line.Contains('='))
            {
                columns.AddRange(words.Select(word => word.Split('=')).Select(pair => new Column(pair[0], [(0, pair[1])])));
            }
            else if (words[0] == "time")
            {
                table = [.. words.Skip(1).Select(name => new Column(name, []))];
                columns.AddRange(table);
            }
            else
            {
                ReadRow(words, table, cues);
            }
        }

        return new([.. columns.Where(column => column.Cells.Count > 0)], [.. cues]);
    }

    public static float? Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Later columns win, so the other sheet's override these.</summary>
    public PoseSheet Under(PoseSheet other) => new([.. columns, .. other.Columns], []);

    private static void ReadRow(string[] words, Column[] table, List<Cue> cues)
    {
        var cells = words.Skip(1).Where(word => word[0] != '!').ToArray();
        if (Number(words[0]) is not { } time || cells.Length != table.Length)
            throw new FormatException($"A pose needs a time and {table.Length} values: {string.Join(' ', words)}");
        cues.AddRange(words.Where(word => word[0] == '!').Select(word => new Cue(time, word[1..])));
        foreach (var (column, cell) in table.Zip(cells).Where(pair => pair.Second != ".")) column.Cells.Add((time, cell));
    }

    internal sealed record Column(string Name, List<(float Time, string Text)> Cells);
}
