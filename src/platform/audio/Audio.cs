namespace Orrwn.Platform;

/// <summary>What all sources have in common.</summary>
public static class Audio
{
    /// <summary>The mixer's clock in seconds. It ignores the time scale, and runs with or without a sound device.</summary>
    public static double Now => (double)Runtime.Current.Audio.Clock / AudioClip.SampleRate;

    /// <summary>
    /// Whether a clip started now would be heard from its first sample. A long one may still be being synthesised, and then
    /// it waits for its samples, while a loop runs on in silence.
    /// </summary>
    public static bool IsReady(AudioClip clip) => Runtime.Current.Audio.IsReady(clip);

    /// <summary>The group of the sources that name none, so that no sound escapes the player's volume settings.</summary>
    public static MixerGroup? DefaultGroup
    {
        get => Runtime.Current.Audio.DefaultGroup;
        set => Runtime.Current.Audio.DefaultGroup = value;
    }
}
