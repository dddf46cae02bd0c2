using System.Text.Json;
using System.Text.Json.Serialization;
using TBVornaxDemo;

namespace Orrwn.Content;

/// <summary>Every key and address of the publisher's services, from <c>assets/publisher.json</c>. See the README.</summary>
public sealed class PublisherSettings
{
    public static PublisherSettings Current => field ??= JsonSerializer.Deserialize(
        File.ReadAllText(Path.Combine(App.AssetFolder, "publisher.json")), PublisherJson.Default.PublisherSettings) ?? new();

    public string PublisherSite { get; set; } = "";
    public string StorePagePrefix { get; set; } = "";
    public string RemoteConfigAddress { get; set; } = "";
    public string AnalyticsAddress { get; set; } = "";
    public string AnalyticsWriteKey { get; set; } = "";
    public string EventSource { get; set; } = "";
    public int FlushAt { get; set; } = 1;
    public int FlushInterval { get; set; } = 10;
    public string CrashClientToken { get; set; } = "";
    public float RateMeAfterMinutes { get; set; }

    internal PublisherSite Site => new(PublisherSite);
    internal AppUpdateSettings Store => new() { googlePlayBaseUrl = StorePagePrefix };

    internal SegmentAPIConfig Analytics => new()
    {
        eventSource = EventSource,
        writeKey = AnalyticsWriteKey,
        address = AnalyticsAddress,
        flushAt = FlushAt,
        flushInterval = FlushInterval,
    };
}

/// <summary>Described when the game is built, so that the first read does not wait while reflection finds it out.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(PublisherSettings))]
internal sealed partial class PublisherJson : JsonSerializerContext;
