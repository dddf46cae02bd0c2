using static Orrwn.Game.MixerNames;

namespace Orrwn.Game;

/// <summary>
/// The cabinet's sound chip: one channel for a song's intro, one for its loop, and six for effects, used in turn.
/// </summary>
public sealed class rg_AudioManager : Behaviour
{
    private const int EffectChannels = 6;
    private const float ChannelVolume = 0.3f, FadedOut = -60;

    public AudioClip[] songs = [], soundEffects = [];
    public required MixerGroup musicMixer, soundMixer;

    private int nextSFXAudioSource;
    private Routine? musicFadeRoutine;
    private float musicMixerOriginalVolume;

    public static rg_AudioManager? Instance { get => field.Live(); private set; }

    /// <summary>The intro's source and then the loop's.</summary>
    public List<AudioSource> musicAudioSources { get; } = [];

    public List<AudioSource> soundEffectAudioSources { get; } = [];

    private static AudioSource IntroSource => Instance!.musicAudioSources[0];
    private static AudioSource LoopSource => Instance!.musicAudioSources[1];

    /// <summary>The sound is lost if the channel whose turn it is has not finished.</summary>
    public static void PlaySoundEffect(int index)
    {
        if (Instance is not { } chip) return;
        var source = chip.soundEffectAudioSources[chip.nextSFXAudioSource];
        chip.nextSFXAudioSource = (chip.nextSFXAudioSource + 1) % EffectChannels;
        if (source.IsPlaying) return;
        source.Clip = chip.soundEffects[index];
        source.Play();
    }

    public static void PlaySongIntro(int index)
    {
        LoopSource.Stop();
        IntroSource.Clip = Instance!.songs[index];
        IntroSource.Play();
    }

    /// <param name="delayed">Whether it waits for as long as the intro's clip lasts.</param>
    public static void PlaySongLoop(int index, bool delayed = true)
    {
        LoopSource.Clip = Instance!.songs[index];
        LoopSource.PlayAfter(delayed ? IntroSource.Clip?.Seconds ?? 0 : 0);
    }

    /// <summary>Replaces the music with an intro and the loop that follows it.</summary>
    public static void PlayTune(int intro, int loop)
    {
        StopMusic();
        PlaySongIntro(intro);
        PlaySongLoop(loop);
    }

    /// <summary>Plays a song as an intro after so many real seconds.</summary>
    public static void PlaySongDelayed(int index, float delay)
    {
        Instance!.StartRoutine(Later());

        IEnumerator<Wait> Later()
        {
            yield return Wait.RealSeconds(delay);
            PlaySongIntro(index);
        }
    }

    public static void StopMusic()
    {
        IntroSource.Stop();
        LoopSource.Stop();
    }

    public void FadeMusic(bool fadeIn, float duration) => Restart(ref musicFadeRoutine, Fade(fadeIn, duration));

    public void FadeInMusicWrapper(float duration) => FadeMusic(fadeIn: true, duration);

    public void FadeOutMusicWrapper(float duration) => FadeMusic(fadeIn: false, duration);

    /// <summary>Brings the music back to its full level, and ends any fade that would take it away again.</summary>
    public void ResetMusicMixerVolume()
    {
        musicFadeRoutine?.Stop();
        musicMixer.Mixer[MusicVol] = musicMixerOriginalVolume;
        Log.Info("Mixer volume is now " + musicMixerOriginalVolume);
    }

    protected override void OnCreate()
    {
        Instance = this;
        musicAudioSources.AddRange(AddChannel(musicMixer), AddChannel(musicMixer));
        LoopSource.Loop = true;
        for (var i = 0; i < EffectChannels; i++) soundEffectAudioSources.Add(AddChannel(soundMixer));
    }

    protected override void OnFirstFrame()
    {
        CallLater(GetOriginalVolume, 0.2f);
        StartRoutine(KeepIntrosReady());
    }

    /// <summary>An intro must sound the moment that it is asked for; its loop is synthesised while it plays.</summary>
    private IEnumerator<Wait> KeepIntrosReady()
    {
        while (true)
        {
            foreach (var song in songs)
                if (!song.Score.Loops) song.Preload();
            yield return Wait.RealSeconds(5);
        }
    }

    private AudioSource AddChannel(MixerGroup group) => Node.Add(new AudioSource { Group = group, Volume = ChannelVolume });

    // The town's tune is fading out on the same mixer just now, so the mixer's own level says nothing of the player's setting.
    private void GetOriginalVolume() =>
        musicMixerOriginalVolume = RevisedAudioManager.Instance?.UserMusicLevel ?? musicMixer.Mixer[MusicVol];

    private IEnumerator<Wait> Fade(bool fadeIn, float duration)
    {
        var quiet = MathF.Min(FadedOut, musicMixerOriginalVolume);
        for (var done = 0f; done < 1;)
        {
            done += duration > 0 ? Time.RealDelta / duration : 1;
            musicMixer.Mixer[MusicVol] = Maths.Lerp(quiet, musicMixerOriginalVolume, fadeIn ? done : 1 - done);
            yield return Wait.Frame;
        }
    }
}
