namespace Orrwn.Game;

/// <summary>One sound and how to play it. The audio manager reads only its clip, volume and delay.</summary>
public sealed class Sound : DataAsset
{
    public AudioClip? clip;
    public float volume = 1;
    public float stereoPan;

    /// <summary>Seconds before a delayed play starts.</summary>
    public float delay;

    public bool loop;

    /// <summary>A scene sound set fades the sound in when it initialises.</summary>
    public bool playOnInit;

    public MixerGroup? mixerTag;

    /// <summary>A scene sound set keeps the sound's source across scene changes.</summary>
    public bool dontDestroyOnLoad;

    /// <summary>The source that a scene sound set made for this sound.</summary>
    public AudioSource? source { get => field.Live(); set; }

    /// <summary>The fade that a scene sound set is running for this sound.</summary>
    public Routine? runningRoutine { get; set; }

    public void Play()
    {
        if (clip is not null) RevisedAudioManager.PlaySFX(this, oneShot: false);
    }

    /// <summary>Sets a source up to play this sound.</summary>
    public AudioSource Configure(AudioSource target)
    {
        target.Clip = clip;
        target.Volume = volume;
        target.Pitch = 1;
        target.Pan = stereoPan;
        target.Loop = loop;
        target.Group = mixerTag;
        return target;
    }
}
