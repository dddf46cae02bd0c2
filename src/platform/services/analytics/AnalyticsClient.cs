using System.Text.Json.Nodes;

namespace Orrwn.Platform;

public sealed class AnalyticsOptions
{
    /// <summary>Where batches are posted.</summary>
    public required Uri Address { get; init; }

    public required string WriteKey { get; init; }

    /// <summary>Where events wait, across restarts, until the service has them.</summary>
    public required string StorageFolder { get; init; }

    /// <summary>So many waiting events start an upload.</summary>
    public int FlushAt { get; init; } = 1;

    /// <summary>The most seconds between uploads.</summary>
    public int FlushInterval { get; init; } = 10;
}

/// <summary>Reports events in the form of Segment's tracking API. No call waits for the network or the disk.</summary>
public sealed class AnalyticsClient(AnalyticsOptions options) : IDisposable
{
    private readonly Courier courier = new(Runtime.Current.Host, options);
    private IAnalyticsPlugin[] plugins = [];
    private string? userId;

    /// <summary>Adds a plug-in for the events reported from now on.</summary>
    public void Add(IAnalyticsPlugin plugin) => plugins = [.. plugins.Append(plugin).OrderBy(each => each.Stage)];

    public void Track(string name, JsonObject properties) =>
        Report("track", new() { ["event"] = name, ["properties"] = properties.DeepClone() });

    public void Screen(string name, JsonObject properties, string category) =>
        Report("screen", new() { ["name"] = name, ["category"] = category, ["properties"] = properties.DeepClone() });

    /// <summary>Says who the player is. Later events carry that too.</summary>
    public void Identify(string user, JsonObject traits)
    {
        userId = user;
        Report("identify", new() { ["traits"] = traits.DeepClone() });
    }

    public void Group(string groupId, JsonObject traits) =>
        Report("group", new() { ["groupId"] = groupId, ["traits"] = traits.DeepClone() });

    /// <summary>Gives what is waiting a moment to get out, and keeps the rest for the next start.</summary>
    public void Dispose() => courier.Dispose();

    private void Report(string type, JsonObject json)
    {
        json["type"] = type;
        json["messageId"] = Guid.NewGuid();
        json["anonymousId"] = App.Machine.Id;
        json["timestamp"] = Time.WallClock;
        if (userId is not null) json["userId"] = userId;
        courier.Take(new AnalyticsEvent(json), plugins);
    }
}
