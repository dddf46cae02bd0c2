/*
 * Downloads a table of texts and serves typed settings from it. Fetch runs as a routine: a task
 * downloads, its answer comes back through the runtime, and the routine polls for it until a
 * deadline. A success only fills the fetched table; the readers see it after Activate, and fall
 * back on Defaults.
 */
using System.Globalization;
using System.Text.Json;

namespace Orrwn.Platform;

public enum FetchStatus { NotFetched, Success, NoAddress, Failure, TimedOut }

/// <summary>Settings that can be changed after release, served from an address as <c>{"entries": {key: text}}</c>.</summary>
public sealed class RemoteConfig(string address)
{
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    /// <summary>Truth values, texts and whole numbers, for keys that are not served or not served with their type.</summary>
    public IReadOnlyDictionary<string, object> Defaults { get; set; } = new Dictionary<string, object>();

    public FetchStatus LastFetchStatus { get; private set; }
    public DateTimeOffset LastFetchTime { get; private set; }

    /// <summary>Asks the service off the main thread. It always ends. The values wait for <see cref="Activate"/>.</summary>
    public IEnumerator<Wait> Fetch()
    {
        if (Web.Address(address) is not { } source)
        {
            LastFetchStatus = FetchStatus.NoAddress;
            yield break;
        }

        // Taken before the task starts, so that the worker does not read Runtime.Current itself.
        var runtime = Runtime.Current;
        var deadline = Time.RealNow + Web.Patience.TotalSeconds;
        Answer? answer = null;
        Task.Run(async () =>
        {
            var received = await Download(runtime.Host, source);
            runtime.Deliver(() => answer = received);
        });
        // The deadline ends the wait even if nothing is delivered; a later answer sets only the
        // captured local and is dropped.
        yield return Wait.Until(() => answer is not null || Time.RealNow >= deadline);

        // No answer means time ran out here, while an answer without entries means that Download
        // failed. Neither touches the fetched table or LastFetchTime.
        LastFetchStatus = answer switch
        {
            null => FetchStatus.TimedOut,
            { Entries: null } => FetchStatus.Failure,
            _ => FetchStatus.Success,
        };
        if (answer?.Entries is { } entries) (fetched, LastFetchTime) = (entries, Time.WallClock);
    }

    public void Activate() => active = fetched;

    /// <summary>
    /// A key that is not served must have a default of type string, or this throws.
    /// </summary>
    public string Text(string key) => active.GetValueOrDefault(key) ?? (string)Defaults[key];

    public bool Flag(string key) => bool.TryParse(active.GetValueOrDefault(key), out var flag) ? flag : (bool)Defaults[key];

    /// <summary>
    /// A served "12.5" does not parse as a whole number, so the default is used. Convert lets that
    /// default be a boxed int as well as a long.
    /// </summary>
    public long Number(string key) => long.TryParse(active.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var number)
        ? number
        : Convert.ToInt64(Defaults[key], CultureInfo.InvariantCulture);

    /// <summary>
    /// Exceptions become an answer without entries, so the caller gets something to deliver either
    /// way.
    /// </summary>
    private static async Task<Answer> Download(IHost host, Uri source)
    {
        try
        {
            using var client = Web.Connect(host);
            var text = await client.GetStringAsync(source);
            return JsonSerializer.Deserialize<Answer>(text, JsonSerializerOptions.Web) ?? new(null);
        }
        catch (Exception failure)
        {
            host.Write(new LogEntry(LogLevel.Warning, $"The remote configuration could not be read: {failure.Message}"));
            return new(null);
        }
    }

    private sealed record Answer(Dictionary<string, string>? Entries);
}
