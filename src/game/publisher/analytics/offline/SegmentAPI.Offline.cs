using System.Text.Json;

namespace TBVornaxDemo;

// Events that were made with no network.
public sealed partial class SegmentAPI
{
    private const string QueueKey = nameof(DataKeys.OfflineSegmentQueue);

    private SegmentOfflineEventQueue offlineQueue = new();

    /// <summary>Puts a copy of the queue into the preferences.</summary>
    public void SaveOfflineEvents()
    {
        if (offlineQueue.Count == 0) return;
        try
        {
            Preferences.Set(QueueKey, JsonSerializer.Serialize(offlineQueue));
        }
        catch (JsonException failure)
        {
            Log.Error($"[OFFLINE] {failure.Message}");
        }
    }

    /// <summary>Hands the queue to the client, each event just as it was made. Only a track with a client calls it.</summary>
    public void ProcessOfflineQueue()
    {
        Log.Info($"[OFFLINE] Processing Offline Queue {offlineQueue.Count}");
        while (offlineQueue.TryDequeue(out var queued))
        {
            Log.Info($"[OFFLINE] {queued.ActionKey}:{queued.PropertiesString}");
            analytics!.Track(queued.ActionKey, queued.Properties);
        }

        ClearOfflineQueue();
    }

    /// <summary>Forgets the stored queue.</summary>
    public void ClearOfflineQueue() => Preferences.Delete(QueueKey);

    private void LoadOfflineQueue()
    {
        var text = Preferences.GetString(QueueKey);
        if (text.Length == 0) return;
        try
        {
            var stored = JsonSerializer.Deserialize<SegmentOfflineEventQueue>(text) ?? new();
            stored.ConvertStringToJSON();
            offlineQueue = stored;
        }
        catch (Exception failure)
        {
            Log.Error($"[Offline] Couldn't deserialize offline queue: {text}");
            Log.Error($"[Offline] {failure.Message}");
        }
    }
}
