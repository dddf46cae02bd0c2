namespace TideBloom.RateMeExperience.Internal;

public sealed class RateMeSettings : DataAsset
{
    public string IOSAppID = "";
    public string GooglePlayBundleID = "";

    /// <summary>Minutes of game time until the prompt comes by itself; 0 is never.</summary>
    public float ShowRateMeAfterMinutes;
}
