using System.Globalization;
using System.Text.Json.Nodes;

namespace TBVornaxDemo;

public sealed class SegmentAPIConfig : DataAsset
{
    /// <summary>Tells the service which build the events come from.</summary>
    public string eventSource = "";

    public string writeKey = "";

    /// <summary>Where batches of events are posted.</summary>
    public string address = "";

    /// <summary>So many waiting events start an upload.</summary>
    public int flushAt = 1;

    /// <summary>The most seconds between uploads.</summary>
    public int flushInterval = 10;
}

/// <summary>The game's one way to the analytics service. It is made in the start scene and lasts for the whole run.</summary>
public sealed partial class SegmentAPI : Behaviour
{
    public static string ProductID = "", ProductName = "", ProductVersion = "";

    public required Configuration config;

    /// <summary>Without it there is no client, and every call only logs.</summary>
    public bool analyticsEnabled;

    private readonly JsonObject globalMetaData = [];
    private DemoAppConfig appConfig = null!;
    private AnalyticsClient? analytics;

    public static SegmentAPI? Instance { get => field.Live(); private set; }

    /// <summary>Added to every event's context. The client's thread reads it, so it must not change afterwards.</summary>
    public static Dictionary<string, JsonObject> globalContextData { get; set; } = [];

    public string GetEventSource => appConfig.segmentApiConfig.eventSource;

    public void Track(Actions name, JsonObject? properties = null)
    {
        var all = ApplyGlobalMetaData(properties);
        if (analytics is null)
        {
            var json = all.ToJsonString();
            Log.Info($"Analytics disabled - Attempted to fire SegmentAPI.Track() with name: {name} and properties: {json}");
        }
        else if (!Web.IsOnline)
        {
            offlineQueue.Enqueue(new SegmentOfflineEvent(actionKeys[name], all));
        }
        else
        {
            if (offlineQueue.Count > 0) ProcessOfflineQueue();
            analytics.Track(actionKeys[name], all);
        }
    }

    public void Screen(Actions title, JsonObject? properties = null)
    {
        var all = ApplyGlobalMetaData(properties);
        analytics?.Screen(actionKeys[title], all, category: "");
        Log.Info(analytics is null
            ? $"Analytics disabled - Attempted to fire SegmentAPI.Screen() with name:{title} and properties: {all.ToJsonString()}"
            : $"Fired SegmentAPI.Screen() with title: {title} and properties: {all.ToJsonString()}");
    }

    public void Identify(string userId, JsonObject? traits = null)
    {
        analytics?.Identify(userId, ApplyGlobalMetaData(traits));
        var json = traits?.ToJsonString();
        Log.Info(analytics is null
            ? $"Analytics disabled - Attempted to fire SegmentAPI.Identify() with userId:{userId} and properties: {json}"
            : $"Fired SegmentAPI.Identify() with userId:{userId} and properties: {json}");
    }

    public void Group(string groupId, JsonObject? traits = null) => analytics?.Group(groupId, ApplyGlobalMetaData(traits));

    public IEnumerator<Wait> TrackDelayed(Actions name, JsonObject? properties = null)
    {
        yield return Wait.Frame;
        Track(name, properties);
    }

    public IEnumerator<Wait> IdentifyDelayed(string userId, JsonObject? traits = null)
    {
        yield return Wait.Frame;
        Identify(userId, traits);
    }

    /// <summary>Gives every later event a property, unless they already have one of that name.</summary>
    public void SetGlobalMetaData(MetaDataKeyNames key, string value) => globalMetaData.TryAdd(metaDataKeys[key], value);

    /// <summary>Gives every later event a property, in place of any of that name.</summary>
    public void SetGlobalMetaData(MetaDataKeyNames key, int value) => globalMetaData[metaDataKeys[key]] = value;

    /// <summary>A copy of the properties, followed by those global ones and the time stamp that they lack.</summary>
    public JsonObject ApplyGlobalMetaData(JsonObject? properties)
    {
        var all = properties?.DeepClone().AsObject() ?? [];
        foreach (var (key, value) in globalMetaData) all.TryAdd(key, value?.DeepClone());
        all.TryAdd(metaDataKeys[MetaDataKeyNames.Timestamp], Time.WallClock.DateTime.ToString(CultureInfo.CurrentCulture));
        return all;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Enabled = false;
            Destroy();
            return;
        }

        Stage.Keep(Node);
        Instance = this;
        (ProductID, ProductName, ProductVersion) = App.Product;
        appConfig = config.appConfig;
        LoadOfflineQueue();
    }

    protected override void OnFirstFrame()
    {
        if (analyticsEnabled) Connect(appConfig.segmentApiConfig);
        StartRoutine(CheckForApplicationUpdate());
    }

    protected override void OnDestroy() => analytics?.Dispose();

    private static Dictionary<string, JsonObject> DescribeContext(Machine machine) => new()
    {
        ["app"] = new() { ["name"] = ProductName, ["namespace"] = ProductID, ["version"] = ProductVersion },
        ["device"] = new() { ["id"] = machine.Id, ["model"] = machine.Model, ["name"] = machine.Name, ["type"] = "android" },
        ["os"] = new() { ["name"] = machine.OperatingSystem },
        ["screen"] = new() { ["width"] = Display.Width, ["height"] = Display.Height, ["density"] = machine.Density },
    };

    private void Connect(SegmentAPIConfig settings)
    {
        if (Web.Address(settings.address) is not { } address)
        {
            Log.Warning("Analytics is off: its address is not an http or https one.");
            return;
        }

        globalContextData = DescribeContext(App.Machine);
        analytics = new AnalyticsClient(new AnalyticsOptions
        {
            Address = address,
            WriteKey = settings.writeKey,
            StorageFolder = App.DataFolder,
            FlushAt = settings.flushAt,
            FlushInterval = settings.flushInterval,
        });
        analytics.Add(new ContextPlugin());
    }
}
