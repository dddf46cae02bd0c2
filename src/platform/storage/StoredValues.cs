using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orrwn.Platform;

/// <summary>The four typed tables of a store, and their form as JSON.</summary>
internal sealed class StoredValues
{
    private static readonly JsonSerializerOptions Format = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public OrderedDictionary<string, string> Strings { get; private init; } = [];
    public OrderedDictionary<string, int> Ints { get; private init; } = [];
    public OrderedDictionary<string, float> Floats { get; private init; } = [];
    public OrderedDictionary<string, bool> Bools { get; private init; } = [];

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

    public string ToJson() => JsonSerializer.Serialize(new Tables(Rows(Strings), Rows(Ints), Rows(Floats), Rows(Bools)), Format);

    public StoredValues Copy() => new() { Strings = new(Strings), Ints = new(Ints), Floats = new(Floats), Bools = new(Bools) };

    private static OrderedDictionary<string, T> Table<T>(Row<T>?[]? rows)
    {
        var table = new OrderedDictionary<string, T>();
        foreach (var row in rows ?? [])
        {
            if (row is null || row.Value is null) throw new JsonException("A record has no value.");
            table[row.Key] = row.Value;
        }

        return table;
    }

    private static Row<T>[] Rows<T>(OrderedDictionary<string, T> table) =>
        [.. table.Select(row => new Row<T>(row.Key, row.Value))];

    private sealed record Row<T>(string Key, T Value);

    private sealed record Tables(
        Row<string>?[]? StringData = null,
        Row<int>?[]? IntData = null,
        Row<float>?[]? FloatData = null,
        Row<bool>?[]? BoolData = null);
}
