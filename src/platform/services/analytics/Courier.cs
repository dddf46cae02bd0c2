/*
 * Moves analytics events from the game to the service on one background task, which alone uses the
 * outbox and the HTTP client. Take queues an event and rings the bell; Work wakes on the bell or
 * after a pause, stores what arrived and uploads when due. Dispose wakes the task for a last round
 * and blocks until it ends.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Orrwn.Platform;

/// <summary>The analytics client's worker: it runs events through the plug-ins, stores them, and uploads them in order.</summary>
internal sealed class Courier : IDisposable
{
    private const int BatchSize = 100;
    private const double FirstRetrySeconds = 1, LongestRetrySeconds = 300, GraceSeconds = 1;

    /// <summary>
    /// Each event travels with the plug-ins that were in place when it was reported.
    /// </summary>
    private readonly ConcurrentQueue<(AnalyticsEvent Event, IAnalyticsPlugin[] Plugins)> arrivals = new();
    private readonly SemaphoreSlim bell = new(0);
    private readonly CancellationTokenSource abort = new();
    private readonly IHost host;
    private readonly AnalyticsOptions options;
    private readonly Task work;
    private volatile bool closing;

    public Courier(IHost host, AnalyticsOptions options)
    {
        (this.host, this.options) = (host, options);
        work = Task.Run(Work);
    }

    public void Take(AnalyticsEvent arrival, IAnalyticsPlugin[] plugins)
    {
        // Queued before the bell rings, so that the woken worker finds it.
        arrivals.Enqueue((arrival, plugins));
        bell.Release();
    }

    public void Dispose()
    {
        // Set before the bell rings, so that the woken worker sees it and leaves its loop. The
        // last upload then has GraceSeconds before its requests are cancelled.
        closing = true;
        bell.Release();
        abort.CancelAfter(TimeSpan.FromSeconds(GraceSeconds));
        work.Wait();
    }

    private async Task Work()
    {
        using var client = Web.Connect(host);
        var outbox = new Outbox(Path.Combine(options.StorageFolder, "analytics-outbox.json"), Warn);
        var sinceUpload = Stopwatch.StartNew();
        for (var failures = 0; !closing;)
        {
            var pause = PauseAfter(failures);
            await bell.WaitAsync((int)Math.Max(0, (pause - sinceUpload.Elapsed).TotalMilliseconds));
            Store(outbox);
            // Before the pause is over, only FlushAt waiting events bring an upload forward, and
            // after a failure not even they do.
            if (sinceUpload.Elapsed < pause && (failures > 0 || outbox.Count < options.FlushAt)) continue;
            failures = await Upload(client, outbox) ? 0 : failures + 1;
            sinceUpload.Restart();
        }

        // Takes in what arrived since the last round; what this upload cannot send stays in the
        // outbox.
        Store(outbox);
        await Upload(client, outbox);
    }

    /// <summary>
    /// Failures 1, 2 and 3 give 1, 2 and 4 seconds; the tenth would give 512 and is held to 300.
    /// Without failures, an interval of 0 becomes 1.
    /// </summary>
    private TimeSpan PauseAfter(int failures) => TimeSpan.FromSeconds(failures == 0
        ? Math.Max(1, options.FlushInterval)
        : Math.Min(FirstRetrySeconds * Math.Pow(2, failures - 1), LongestRetrySeconds));

    private void Store(Outbox outbox)
    {
        List<JsonObject> ready = [];
        while (arrivals.TryDequeue(out var arrival))
            if (RunPipeline(arrival.Event, arrival.Plugins) is { } passed) ready.Add(passed.Json);
        if (ready.Count > 0) outbox.Add(ready);
    }

    private AnalyticsEvent? RunPipeline(AnalyticsEvent? passing, IAnalyticsPlugin[] plugins)
    {
        foreach (var plugin in plugins)
        {
            try
            {
                // If a plug-in throws, the assignment does not happen and the next one gets the
                // same event. After a null, no further plug-in is called.
                passing = passing is null ? null : plugin.Execute(passing);
            }
            catch (Exception fault)
            {
                host.Write(new LogEntry(LogLevel.Error, fault.Message, plugin.GetType().Name, fault));
            }
        }

        return passing;
    }

    /// <summary>Tells whether the outbox was emptied.</summary>
    private async Task<bool> Upload(HttpClient client, Outbox outbox)
    {
        while (outbox.Count > 0)
        {
            var batch = outbox.Oldest(BatchSize);
            if (abort.IsCancellationRequested || !await Post(client, batch)) return false;
            // Removed only once Post is done with it, so a batch whose answer was lost is sent
            // again with the same message ids.
            outbox.RemoveOldest(batch.Count);
        }

        return true;
    }

    /// <summary>Tells whether the batch is done with: taken, or refused in a way that trying again cannot mend.</summary>
    private async Task<bool> Post(HttpClient client, JsonArray batch)
    {
        try
        {
            if (!host.IsOnline) return false;
            // This makes the body the batch's parent, and a JSON node can have only one, so each
            // try needs an array without a parent.
            var body = new JsonObject { ["batch"] = batch, ["sentAt"] = host.WallClock, ["writeKey"] = options.WriteKey };
            using var request = new HttpRequestMessage(HttpMethod.Post, options.Address) { Content = JsonContent.Create(body) };
            await request.Content.LoadIntoBufferAsync(abort.Token);
            // Only the status is used, so the answer's body is not waited for.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, abort.Token);
            if (!response.IsSuccessStatusCode) Warn($"the service answered {(int)response.StatusCode}");
            // True for 200 and also for 400, which drops the batch; false for 408, 429 and from
            // 500 up, which keeps it for another try.
            return response.StatusCode is < HttpStatusCode.InternalServerError
                and not (HttpStatusCode.RequestTimeout or HttpStatusCode.TooManyRequests);
        }
        catch (Exception failure)
        {
            Warn($"an upload failed: {failure.Message}");
            return false;
        }
    }

    private void Warn(string what) => host.Write(new LogEntry(LogLevel.Warning, $"Analytics: {what}"));
}
