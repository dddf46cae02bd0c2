/*
 * Fetches the remote configuration once, from the first frame, and answers whether this version
 * may go on. ReadRemoteConfig sets the defaults, waits for the fetch and hands over to
 * OnFetchRemoteConfigDataComplete, which applies the values only on success. Either outcome makes
 * IsReady true, and the start scene waits for that before it calls AppUpdateRequired; asked
 * earlier, that would compare with the built-in minimum.
 */
using System.Globalization;

namespace TBVornaxDemo;

/// <summary>Reads the remote configuration at start: the lowest version allowed, and the crash reporter's options.</summary>
public sealed partial class FirebaseController : Behaviour
{
    public required CrashOptions _dataDogSettings;
    public required RemoteConfig client;

    private readonly Dictionary<string, object> _firebaseRemoteConfigDictionary = [];
    private string _minAppVersion = DefaultMinAppVersion;
    private List<string> _countryCodes = [];
    private bool _configFlowComplete;

    /// <summary>
    /// A read-only view of the live dictionary, empty until fetched values have been applied.
    /// </summary>
    public IReadOnlyDictionary<string, object> RemoteConfigDictionary() => _firebaseRemoteConfigDictionary.AsReadOnly();

    /// <summary>Whether the fetch has ended, well or badly.</summary>
    public bool IsReady() => _configFlowComplete;

    /// <summary>Whether this version is older than the lowest allowed. One that cannot be compared is not.</summary>
    public bool AppUpdateRequired()
    {
        string[] installed = App.Product.Version.Split('.'), lowest = _minAppVersion.Split('.');
        for (var i = 0; i < Math.Max(installed.Length, lowest.Length); i++)
        {
            // Odd text matters only if the parts before it are equal: 2.x against 1.0 is settled
            // by 2 and 1.
            if (NumberAt(installed, i) is not { } ours || NumberAt(lowest, i) is not { } theirs)
            {
                Log.Warning($"The version \"{App.Product.Version}\" cannot be compared with the minimum \"{_minAppVersion}\".");
                return false;
            }

            // The parts compare as numbers, not as text: 1.9 is older than 1.10 because 9 is less
            // than 10.
            if (ours != theirs) return ours < theirs;
        }

        return false;
    }

    public void SaveDataToCache()
    {
        var json = _dataDogSettings.ToJson();
        Log.Info($"FirebaseController.SaveDataToCache: {json}\nPath: {CrashReporting.CachedOptionsPath}");
        CrashReporting.CacheOptions(json);
    }

    protected override void OnFirstFrame() => StartRoutine(ReadRemoteConfig());

    /// <summary>
    /// A part past the end counts as 0, so 1.2 equals 1.2.0. Null stands for text that is not a
    /// whole number or does not fit a long.
    /// </summary>
    private static long? NumberAt(string[] version, int index) =>
        index >= version.Length ? 0 : long.TryParse(version[index], CultureInfo.InvariantCulture, out var number) ? number : null;

    private IEnumerator<Wait> ReadRemoteConfig()
    {
        Log.Info("FirebaseController.Start: Firebase Initialized.");
        client.Defaults = GetRemoteConfigDefaults();
        Log.Info("FirebaseController.Start: Fetching remote config data...");
        yield return Wait.For(client.Fetch());
        OnFetchRemoteConfigDataComplete();
    }

    private void OnFetchRemoteConfigDataComplete()
    {
        const string Step = $"{nameof(FirebaseController)}.{nameof(OnFetchRemoteConfigDataComplete)}";
        if (client.LastFetchStatus != FetchStatus.Success)
        {
            Log.Info($"{Step}: Unsuccessful fetch - LastFetchStatus: {client.LastFetchStatus}.");
            _configFlowComplete = true;
            return;
        }

        // Comes before ApplyRemoteConfig because fetched values can be read only once they are
        // activated.
        client.Activate();
        Log.Info($"{Step}: Remote data loaded and ready for use. Last fetch time {client.LastFetchTime}.");
        // Set before the values are applied, with no wait between, so the splash can go on even if
        // applying them throws.
        _configFlowComplete = true;
        ApplyRemoteConfig();
    }
}
