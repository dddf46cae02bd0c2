using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orrwn.Platform;

/// <summary>The events that the service does not have yet, oldest first, with a copy on disk.</summary>
internal sealed class Outbox
{
    /// <summary>Beyond this the oldest give way, so that a service that is gone for good cannot fill the disk.</summary>
    private const int Capacity = 10_000;

    private readonly List<JsonObject> events = [];
    private readonly string path;
    private readonly Action<string> warn;

    public Outbox(string path, Action<string> warn)
    {
        (this.path, this.warn) = (path, warn);
        if (File.Exists(path)) Try(Load);
    }

    public int Count => events.Count;

    public JsonArray Oldest(int most) => [.. events.Take(most).Select(json => json.DeepClone())];

    public void Add(IEnumerable<JsonObject> added)
    {
        events.AddRange(added);
        RemoveOldest(Math.Max(0, Count - Capacity));
    }

    public void RemoveOldest(int count)
    {
        events.RemoveRange(0, count);
        Try(() => DataFile.Replace(path, JsonSerializer.Serialize(events)));
    }

    private void Load() =>
        events.AddRange(JsonSerializer.Deserialize<JsonObject?[]>(File.ReadAllText(path))?.OfType<JsonObject>() ?? []);

    private void Try(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            warn($"{path} could not be used: {failure.Message}");
        }
    }
}
