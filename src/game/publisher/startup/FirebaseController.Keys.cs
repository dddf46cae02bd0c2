/*
 * Ties the key names of the remote configuration to their defaults and to the places that take
 * their values. GetRemoteConfigDefaults supplies the client before the fetch. ApplyRemoteConfig
 * runs after a successful fetch and activation: it copies values into the crash options and the
 * version and country fields, then saves the options to the cache. A new setting needs a constant,
 * a default and a line in ApplyRemoteConfig. After a failed fetch nothing here is applied.
 */
namespace TBVornaxDemo;

// The keys of the remote configuration, their defaults, and where their values go.
public sealed partial class FirebaseController
{
    /// <summary>
    /// This and the country key are also the keys under which RemoteConfigDictionary offers its
    /// values.
    /// </summary>
    public const string MIN_APP_VERSION = "MinAppVersion";
    public const string COUNTRY_CODES = "CountryCodes";

    private const string _ENABLE_DATADOG = "EnableDatadog";
    private const string _CLIENT_TOKEN = "ClientToken";
    private const string _ENV = "Env";
    private const string _SERVICE_NAME = "ServiceName";
    private const string _DATADOG_SITE = "DatadogSite";
    private const string _BATCH_SIZE = "BatchSize";
    private const string _UPLOAD_FREQUENCY = "UploadFrequency";
    private const string _BATCH_PROCESSING_LEVEL = "BatchProcessingLevel";
    private const string _ENABLE_CRASH_REPORTING = "EnableCrashReporting";
    private const string _FORWARD_ENGINE_LOGS = "ForwardEngineLogs";
    private const string _REMOTE_LOG_THRESHOLD = "RemoteLogThreshold";
    private const string _ENABLE_RUM = "EnableRUM";
    private const string _ENABLE_AUTOMATIC_SCENE_TRACKING = "EnableAutomaticSceneTracking";
    private const string _RUM_APPLICATION_ID = "RUMApplicationId";
    private const string _SESSION_SAMPLE_RATE = "SessionSampleRate";
    private const string _TRACE_SAMPLE_RATE = "TraceSampleRate";
    private const string _TRACE_CONTEXT_INJECTION = "TraceContextInjection";
    private const string _SDK_VERBOSITY = "SDKVerbosity";
    private const string _TELEMETRY_SAMPLE_RATE = "TelemetrySampleRate";

    /// <summary>
    /// Serves both as the client's default and as the first value of the field, so it is also the
    /// minimum after a failed fetch. An installed 1.0.0 passes it, and 0.9 does not.
    /// </summary>
    private const string DefaultMinAppVersion = "1.0";

    public Dictionary<string, object> GetRemoteConfigDefaults() => new()
    {
        [_ENABLE_DATADOG] = true,
        [_CLIENT_TOKEN] = "",
        [_ENV] = "",
        [_SERVICE_NAME] = "",
        [_DATADOG_SITE] = 0,
        [_BATCH_SIZE] = 1,
        [_UPLOAD_FREQUENCY] = 1,
        [_BATCH_PROCESSING_LEVEL] = 1,
        [_ENABLE_CRASH_REPORTING] = true,
        [_FORWARD_ENGINE_LOGS] = true,
        [_REMOTE_LOG_THRESHOLD] = 3,
        [_ENABLE_RUM] = true,
        [_ENABLE_AUTOMATIC_SCENE_TRACKING] = true,
        [_RUM_APPLICATION_ID] = "",
        [_SESSION_SAMPLE_RATE] = 100,
        [_TRACE_SAMPLE_RATE] = 100,
        [_TRACE_CONTEXT_INJECTION] = 0,
        [_SDK_VERBOSITY] = 1,
        [_TELEMETRY_SAMPLE_RATE] = 20,
        [MIN_APP_VERSION] = DefaultMinAppVersion,
        [COUNTRY_CODES] = "IN,BR",
    };

    /// <summary>Takes every value but the token, the site and the application id, which say where reports go.</summary>
    public void ApplyRemoteConfig()
    {
        var options = _dataDogSettings;
        options.Enabled = client.Flag(_ENABLE_DATADOG);
        options.Environment = client.Text(_ENV);
        options.ServiceName = client.Text(_SERVICE_NAME);
        // The option takes a whole number, so the cast drops any fraction: 1.9 would become 1.
        options.BatchSize = (int)client.Number(_BATCH_SIZE);
        options.UploadFrequency = (int)client.Number(_UPLOAD_FREQUENCY);
        options.BatchProcessingLevel = (int)client.Number(_BATCH_PROCESSING_LEVEL);
        options.ReportsCrashes = client.Flag(_ENABLE_CRASH_REPORTING);
        options.ForwardsLog = client.Flag(_FORWARD_ENGINE_LOGS);
        options.LowestForwardedLevel = (int)client.Number(_REMOTE_LOG_THRESHOLD);
        options.MonitorsUsers = client.Flag(_ENABLE_RUM);
        options.TracksScenes = client.Flag(_ENABLE_AUTOMATIC_SCENE_TRACKING);
        options.SessionSampleRate = (int)client.Number(_SESSION_SAMPLE_RATE);
        options.TraceSampleRate = (int)client.Number(_TRACE_SAMPLE_RATE);
        options.TraceContextInjection = (int)client.Number(_TRACE_CONTEXT_INJECTION);
        options.Verbosity = (int)client.Number(_SDK_VERBOSITY);
        // Passed on without a cast, unlike the two sample rates above, so a fraction is not cut
        // off here.
        options.TelemetrySampleRate = client.Number(_TELEMETRY_SAMPLE_RATE);

        // AppUpdateRequired compares with the field, while readers of RemoteConfigDictionary see
        // the entry. Setting both in one statement keeps them equal.
        _firebaseRemoteConfigDictionary[MIN_APP_VERSION] = _minAppVersion = client.Text(MIN_APP_VERSION);
        // Split at commas and not trimmed: "IN,BR" gives IN and BR, while a space after the comma
        // would stay in the second code. Empty text gives a list of one empty code, not an empty
        // list.
        _firebaseRemoteConfigDictionary[COUNTRY_CODES] = _countryCodes = [.. client.Text(COUNTRY_CODES).Split(',')];
        // Has to follow the assignments to the options, since it writes them out as they stand at
        // this moment.
        SaveDataToCache();
    }
}
