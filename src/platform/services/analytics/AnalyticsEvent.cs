using System.Text.Json.Nodes;

namespace Orrwn.Platform;

/// <summary>One message on its way to the analytics service, in the JSON form in which it is sent.</summary>
public sealed record AnalyticsEvent(JsonObject Json)
{
    /// <summary>The circumstances of the event, which plug-ins add to.</summary>
    public JsonObject Context => (Json["context"] ??= new JsonObject()).AsObject();
}

/// <summary>The stages of the plug-in pipeline, in the order in which they run.</summary>
public enum PluginStage { First, Middle, Last }

/// <summary>Sees every event before it is stored and sent. It runs off the main thread, and must not touch the game.</summary>
public interface IAnalyticsPlugin
{
    PluginStage Stage { get; }

    /// <summary>Returns the event to go on with, or null to drop it.</summary>
    AnalyticsEvent? Execute(AnalyticsEvent incoming);
}
