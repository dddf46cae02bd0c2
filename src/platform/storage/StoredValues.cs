/*
 * Keeps a store's values in four tables and turns them into JSON and back. Parse is strict: one
 * bad record makes it throw, and SaveFileStore then turns to Salvage, which picks out records
 * singly by pattern. All of them share the Row and Tables shapes, so a renamed member there breaks
 * the pattern or the files already on disk.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Orrwn.Platform;

/// <summary>The four typed tables of a store, and their form as JSON.</summary>
internal sealed partial class StoredValues
{
    /// <summary>
    /// Strictness is what exposes damage: an unknown member, or a record without its Key or Value,
    /// throws instead of passing as a default. NaN and the infinities travel as quoted names, since
    /// JSON numbers cannot express them.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = Shapes.Default,
    };

    public OrderedDictionary<string, string> Strings { get; private init; } = [];
    public OrderedDictionary<string, int> Ints { get; private init; } = [];
    public OrderedDictionary<string, float> Floats { get; private init; } = [];
    public OrderedDictionary<string, bool> Bools { get; private init; } = [];

    [GeneratedRegex("""
        "(?<table>\w+Data)" | \{ \s* "Key" \s* : \s* "[^"]*" \s* , \s* "Value" \s* : \s* ( "(\\.|[^"\\])*" | [\w.+-]+ ) \s* \}
        """, RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture)]
    private static partial Regex TableOrRecord { get; }

    /// <exception cref="JsonException">The text is anything but a store.</exception>
    public static StoredValues Parse(string json)
    {
        var file = JsonSerializer.Deserialize<Tables>(json, Format) ?? throw new JsonException("The file holds no tables.");
        return new StoredValues
        {
            Strings = Table(file.StringData),
            Ints = Table(file.IntData),
            Floats = Table(file.FloatData),
            Bools = Table(file.BoolData),
        };
    }

    /// <summary>Whatever records can still be made out in a text that <see cref="Parse"/> refuses.</summary>
    public static StoredValues Salvage(string text)
    {
        // Matches come in text order, so a record belongs to the last table name before it. Text
        // that breaks off as "IntData":[{"Key":"a","Value":5},{"Key":"b" yields a = 5, and the cut
        // record matches nothing.
        var (values, table) = (new StoredValues(), "");
        foreach (Match found in TableOrRecord.Matches(text))
        {
            if (found.Groups["table"].Success) table = found.Groups["table"].Value;
            else if (table == nameof(Tables.StringData)) Rescue(found.Value, values.Strings);
            else if (table == nameof(Tables.IntData)) Rescue(found.Value, values.Ints);
            else if (table == nameof(Tables.FloatData)) Rescue(found.Value, values.Floats);
            else if (table == nameof(Tables.BoolData)) Rescue(found.Value, values.Bools);
        }

        return values;
    }

    public string ToJson() => JsonSerializer.Serialize(new Tables(Rows(Strings), Rows(Ints), Rows(Floats), Rows(Bools)), Format);

    public StoredValues Copy() => new() { Strings = new(Strings), Ints = new(Ints), Floats = new(Floats), Bools = new(Bools) };

    private static OrderedDictionary<string, T> Table<T>(Row<T>?[]? rows)
    {
        var table = new OrderedDictionary<string, T>();
        foreach (var row in rows ?? [])
        {
            // A bare T gives the serializer no null rule to enforce, so a null string is caught
            // here.
            if (row is null || row.Value is null) throw new JsonException("A record has no value.");
            table[row.Key] = row.Value;
        }

        return table;
    }

    /// <summary>
    /// Parses one record alone, so that a bad one, such as 1.5 among the ints, costs only itself.
    /// </summary>
    private static void Rescue<T>(string record, OrderedDictionary<string, T> table)
    {
        try
        {
            if (JsonSerializer.Deserialize<Row<T>>(record, Format) is { Value: not null } row) table[row.Key] = row.Value;
        }
        catch (JsonException)
        {
            // This record is part of the damage.
        }
    }

    private static Row<T>[] Rows<T>(OrderedDictionary<string, T> table) =>
        [.. table.Select(row => new Row<T>(row.Key, row.Value))];

    private sealed record Row<T>(string Key, T Value);

    /// <summary>Described when the game is built, so that the first read does not wait while reflection finds it out.</summary>
    [JsonSerializable(typeof(Tables))]
    [JsonSerializable(typeof(Row<string>))]
    [JsonSerializable(typeof(Row<int>))]
    [JsonSerializable(typeof(Row<float>))]
    [JsonSerializable(typeof(Row<bool>))]
    private sealed partial class Shapes : JsonSerializerContext;

    /// <summary>
    /// The defaults let a text omit a table, which then reads as empty.
    /// </summary>
    private sealed record Tables(
        Row<string>?[]? StringData = null,
        Row<int>?[]? IntData = null,
        Row<float>?[]? FloatData = null,
        Row<bool>?[]? BoolData = null);
}
