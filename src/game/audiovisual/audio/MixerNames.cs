namespace Orrwn.Game;

/// <summary>The exposed parameters and the groups that the game expects of its mixer.</summary>
public static class MixerNames
{
    public const string MasterVol = "MasterVol";
    public const string MusicVol = "MusicVol";
    public const string SFXVol = "SFXVol";
    public const string InternalSFXVol = "InternalSFXVol";
    public const string EnvironmentSFXVol = "EnvironmentSFXVol";

    public const string MusicGroup = "Music";
    public const string SFXGroup = "SFX";
    public const string EnvironmentGroup = "Environment_SFX";
    public const string VideoGroup = "Video";
}
