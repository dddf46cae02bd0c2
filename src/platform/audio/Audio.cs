namespace Orrwn.Platform;

/// <summary>What all sources have in common.</summary>
public static class Audio
{
    /// <summary>The mixer's clock in seconds. It ignores the time scale, and runs with or without a sound device.</summary>
    public static double Now => (double)Runtime.Current.Audio.Clock / AudioClip.SampleRate;

    /// <summary>The group of the sources that name none, so that no sound escapes the player's volume settings.</summary>
    public static MixerGroup? DefaultGroup
    {
        get => Runtime.Current.Audio.DefaultGroup;
        set => Runtime.Current.Audio.DefaultGroup = value;
    }
}
