using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace TBVornaxDemo;

/// <summary>An event that waits for a network. Its name and the text of its properties are what is stored.</summary>
[method: JsonConstructor]
public sealed class SegmentOfflineEvent(string actionKey, string propertiesString)
{
    public SegmentOfflineEvent(string actionKey, JsonObject properties)
        : this(actionKey, properties.ToJsonString()) => Properties = properties;

    public string ActionKey => actionKey;

    [JsonIgnore]
    public JsonObject Properties { get; private set; } = [];

    public string PropertiesString => propertiesString;

    public void ConvertStringToJSON() => Properties = JsonNode.Parse(PropertiesString)?.AsObject() ?? [];
}

public sealed class SegmentOfflineEventQueue : Queue<SegmentOfflineEvent>
{
    public void ConvertStringToJSON()
    {
        foreach (var queued in this) queued.ConvertStringToJSON();
    }
}
