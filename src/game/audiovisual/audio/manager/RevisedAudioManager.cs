using static Orrwn.Game.MixerNames;

namespace Orrwn.Game;

/// <summary>
/// The game's one long-lived audio service: the music, a pool of sources for short sounds, and the mixer levels behind the
/// player's volume settings. Its static operations do nothing while there is no manager.
/// </summary>
public sealed partial class RevisedAudioManager : Behaviour
{
    /// <summary>The quiet end of the fades, in decibels.</summary>
    private const float FadedOut = -60;

    public required AudioMixer MasterMixer;
    public required AudioSource musicAudioSource;

    /// <summary>The effect pool, which grows when all its sources are busy.</summary>
    public List<AudioSource> soundAudioSources = [];

    public float DefaultMusicAudioSourceVolume = 0.22f;

    public static RevisedAudioManager? Instance { get => field.Live(); private set; }

    // The mixer's authored levels in decibels, to which the player's settings are added.
    public float SFXMixerVolume { get; private set; }
    public float MusicBaseVolume { get; private set; } = 11;
    public float MasterBaseVolume { get; private set; } = 11;

    /// <summary>The music's level in decibels when no fade is on it.</summary>
    public float UserMusicLevel => Decibels.FromGain(SaveManager.CurrentMusicVolume) + MusicBaseVolume;

    private static float UserSFXLevel => Decibels.FromGain(SaveManager.CurrentSFXVolume);

    /// <summary>Puts the saved volumes on the mixer, so that they hold before any settings screen has been opened.</summary>
    public static void ApplySavedVolumes()
    {
        if (Instance is not { MasterMixer: var mixer } manager) return;
        mixer[MasterVol] = Decibels.FromGain(SaveManager.CurrentMasterVolume) + manager.MasterBaseVolume;
        mixer[MusicVol] = manager.UserMusicLevel;
        mixer[InternalSFXVol] = UserSFXLevel + manager.SFXMixerVolume;
        mixer[EnvironmentSFXVol] = UserSFXLevel;
    }

    /// <summary>The group of the music (1), the effects (2), the environment (3) or video (any other number).</summary>
    public static MixerGroup? GetAudioMixer(int n) =>
        Instance?.MasterMixer.FindGroup(n switch { 1 => MusicGroup, 2 => SFXGroup, 3 => EnvironmentGroup, _ => VideoGroup });

    /// <summary>Plays a sound on the effect pool: as a one-shot at once, or else after the sound's delay.</summary>
    public static void PlaySFX(Sound? sound, bool oneShot)
    {
        if (Instance is not { } manager || sound is null) return;
        var source = GetAvailableAudioSource() ?? manager.GrowPool();
        source.Clip = sound.clip;
        source.Volume = sound.volume;
        // Audio events borrow pooled sources and leave their own pitch behind.
        source.Pitch = 1;
        if (oneShot) source.PlayOneShot(sound.clip);
        else source.PlayAfter(sound.delay);
    }

    /// <summary>The first idle source of the pool, if there is one.</summary>
    public static AudioSource? GetAvailableAudioSource() => Instance?.soundAudioSources.Find(static source => !source.IsPlaying);

    public static bool CheckSFXPlaying(Sound? sound)
    {
        if (Instance is not { } manager) return false;
        foreach (var source in manager.soundAudioSources)
            if (source.IsPlaying && source.Clip == sound?.clip) return true;
        return false;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Log.Info("RevisedAudioManager Destroy Duplicate ");
            Node.Destroy();
            return;
        }

        Instance = this;
        Stage.Keep(Node);
        musicAudioSource.Volume = DefaultMusicAudioSourceVolume;
        musicAudioSource.Loop = true;
        musicAudioSource.PlayOnEnable = false;
        MusicBaseVolume = MasterMixer[MusicVol];
        SFXMixerVolume = MasterMixer[SFXVol];
        MasterBaseVolume = MasterMixer[MasterVol];
        Audio.DefaultGroup = MasterMixer.FindGroup(SFXGroup);
        ApplySavedVolumes();
    }

    /// <summary>The quiet end of a fade, which is never louder than the player's setting: a muted game stays silent.</summary>
    private static float QuietEnd(float level, float quiet = FadedOut) => Math.Min(level, quiet);

    private AudioSource GrowPool()
    {
        var source = Node.Add(new AudioSource { Group = MasterMixer.FindGroup(SFXGroup) });
        soundAudioSources.Add(source);
        return source;
    }
}
