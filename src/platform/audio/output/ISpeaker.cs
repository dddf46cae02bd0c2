namespace Orrwn.Platform;

/// <summary>Where the host lets sound out. With no speaker, nothing is synthesised or mixed.</summary>
public interface ISpeaker
{
    ChannelMixer Channels { get; }

    /// <summary>Sees to it that a clip gets its samples. Asked again each frame until it has them.</summary>
    void Prepare(AudioClip clip);

    /// <summary>Tells a speaker that has no clock of its own how many samples' worth of time has passed.</summary>
    void Elapse(int samples);
}
