using System.Globalization;

namespace TBVornaxDemo;

/// <summary>Tells the service where each event was made: the language, the time zone, the game and the machine.</summary>
public sealed class ContextPlugin : IAnalyticsPlugin
{
    public PluginStage Stage => PluginStage.First;

    public AnalyticsEvent Execute(AnalyticsEvent incoming)
    {
        var context = incoming.Context;
        context.TryAdd("locale", CultureInfo.CurrentCulture.Name);
        context.TryAdd("timezone", TimeZoneInfo.Local.StandardName);
        foreach (var (key, facts) in SegmentAPI.globalContextData) context.TryAdd(key, facts.DeepClone());
        return incoming;
    }
}
