namespace Orrwn.Platform;

public enum TrackingConsent { Pending, Granted, Refused }

/// <summary>Holds what a crash reporter is told: the player's consent, and a file of options. Nothing is uploaded.</summary>
public static class CrashReporting
{
    public static TrackingConsent Consent
    {
        get => Runtime.Current.Consent;
        set => Runtime.Current.Consent = value;
    }

    public static string CachedOptionsPath => Path.Combine(App.DataFolder, "crash-reporting.json");

    /// <summary>Replaces the file of options. A failure is logged.</summary>
    public static void CacheOptions(string json) => new DataFile(CachedOptionsPath).Write(json);
}
