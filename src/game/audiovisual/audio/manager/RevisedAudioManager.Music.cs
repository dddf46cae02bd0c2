/*
 * Starts, stops and fades the music on one audio source and the mixer's MusicVol. PlayMusic
 * restarts PlayMusicRoutine, which sets the clip, waits, starts the source and calls FadeInMusic;
 * StopMusic leads through StopMusicRoutine to FadeOutMusic, which ends in CutMusic. Both fades
 * share one handle, so the newer wins, and musicIsEnding records which kind it was. The slow ebb
 * and return moves the source's own volume instead of the mixer, and starting or stopping a tune
 * ends it.
 */
using static Orrwn.Game.MixerNames;

namespace Orrwn.Game;

public sealed partial class RevisedAudioManager
{
    /// <summary>Where the music's ramps begin and end, in decibels.</summary>
    private const float MusicRampEnd = -40;

    private const float LevelMusicFade = 3.5f;
    private const float ShortDelay = 0.01f;
    private const float SwingSeconds = 30;

    private Routine? PlayMusicHandle, MusicFadeOverTimeHandle, FadeMusicHandle;
    /// <summary>
    /// Set when a fade-out is requested and cleared by the next fade-in. PlayMusic reads it to tell
    /// a tune that stays from one about to stop.
    /// </summary>
    private bool musicIsEnding;

    /// <summary>What plays when a request names no clip.</summary>
    public AudioClip? levelMusicClip { get; private set; }

    public bool fadingMusicMixer { get; private set; }

    public static void SetLevelMusic(AudioClip? clip, bool play, bool autoFade)
    {
        if (Instance is not { } manager) return;
        // An earlier fade-out may have left the mixer at its quiet end, so the player's level is
        // put back even when nothing is to play.
        manager.MasterMixer[MusicVol] = manager.UserMusicLevel;
        manager.levelMusicClip = clip;
        if (play) PlayMusic(clip, LevelMusicFade, ShortDelay, autoFade);
    }

    /// <summary>
    /// Fades a clip in, or the level music if there is none, unless it is already playing. The flag has no effect.
    /// </summary>
    public static void PlayMusic(AudioClip? clip, float fade, float delay, bool autoFade)
    {
        if (Instance is not { musicAudioSource: var source } manager) return;
        manager.MasterMixer[MusicVol] = manager.UserMusicLevel;
        clip ??= manager.levelMusicClip;
        // A tune that is fading out is about to stop, and a scene that asks for it again would be left in silence.
        if (source.IsPlaying && source.Clip == clip && !manager.musicIsEnding) return;
        // Restarting also drops an earlier request that is still waiting out its delay.
        manager.Restart(ref manager.PlayMusicHandle, manager.PlayMusicRoutine(clip, fade, delay));
    }

    public static void PlayMusic(float fade) => PlayMusic(null, fade, ShortDelay, autoFade: false);

    public static void PlayMusicWithoutFadeOut(float fade) => PlayMusic(fade);

    /// <summary>Makes a clip the level music and hands it to the music source, without starting it.</summary>
    public static void OverwritLeveleMusicClip(AudioClip? clip)
    {
        if (Instance is { } manager) manager.levelMusicClip = manager.musicAudioSource.Clip = clip;
    }

    public static void StopMusic(float fade) => Instance?.StartRoutine(Instance.StopMusicRoutine(fade, 0));

    public static void StopMusic(float fade, float delay)
    {
        // Without a delay there is nothing to do when the source is silent. With one, the check is
        // skipped, since music may have started by the time the delay is over.
        if (Instance is { } manager && (delay > 0 || manager.musicAudioSource.IsPlaying))
            manager.StartRoutine(manager.StopMusicRoutine(fade, delay));
    }

    public static void RemoveClipFromMusicAudioSource() => Instance?.musicAudioSource.Clip = null;

    /// <summary>Lets the music ebb and return for as long as it plays, resting so many seconds at each end.</summary>
    public static void FadeMusicInAndOutOverTime(float time) =>
        Instance?.MusicFadeOverTimeHandle ??= Instance.StartRoutine(Instance.FadeMusicInAndOutOverTimeRoutine(time));

    /// <summary>The music's playback position, in samples.</summary>
    public static int GetCurrentLevelSongTime() => Instance?.musicAudioSource.Position ?? 0;

    /// <summary>Silences the music at once and forgets the level music.</summary>
    public void StopMusicAndRemoveTrack()
    {
        StopFadingOverTime();
        // Without this, a tune still waiting to start would begin after the cut.
        PlayMusicHandle?.Stop();
        CutMusic();
        levelMusicClip = null;
    }

    public void PauseMusic() => musicAudioSource.Pause();

    public void ResumeMusic() => musicAudioSource.Resume();

    public void FadeInMusic(float duration)
    {
        // The fade-in waits two frames before its first mixer write, and the source stays mute
        // until then. Write restores the volume together with the first ramp level.
        musicAudioSource.Volume = 0;
        ReplaceMusicFade(FadeInMusicRoutine(duration), ending: false);
    }

    public void FadeOutMusic(float duration) => ReplaceMusicFade(FadeOutMusicRoutine(duration), ending: true);

    private void ReplaceMusicFade(IEnumerator<Wait> fade, bool ending)
    {
        // A replaced fade never gets to lower the flag itself.
        fadingMusicMixer = false;
        musicIsEnding = ending;
        Restart(ref FadeMusicHandle, fade);
    }

    private void CutMusic()
    {
        // The mixer stays at the quiet end after the cut; SetLevelMusic and PlayMusic raise it
        // again.
        MasterMixer[MusicVol] = QuietEnd(UserMusicLevel);
        fadingMusicMixer = false;
        musicAudioSource.Stop();
    }

    private void StopFadingOverTime()
    {
        MusicFadeOverTimeHandle?.Stop();
        // FadeMusicInAndOutOverTime starts only when the handle is null, so it must be emptied for
        // a later call to work.
        MusicFadeOverTimeHandle = null;
    }

    private IEnumerator<Wait> PlayMusicRoutine(AudioClip? clip, float fade, float delay)
    {
        StopFadingOverTime();
        // Reached when neither the request nor the level music names a clip. Whatever is playing
        // goes on, though its ebb and return has ended.
        if (clip is null) yield break;
        musicAudioSource.Clip = clip;
        clip.Preload();
        yield return Wait.Seconds(delay);
        musicAudioSource.Play();
        // PlayMusic had put the mixer at the player's full level; this takes it down before the
        // fade-in raises it.
        MasterMixer[MusicVol] = QuietEnd(UserMusicLevel);
        FadeInMusic(fade);
    }

    private IEnumerator<Wait> StopMusicRoutine(float fade, float delay)
    {
        StopFadingOverTime();
        if (delay > 0) yield return Wait.Seconds(delay);
        // Done after the delay, so that a tune requested in the meantime and still waiting is
        // called off too.
        PlayMusicHandle?.Stop();
        FadeOutMusic(fade);
    }

    private IEnumerator<Wait> FadeInMusicRoutine(float duration)
    {
        // With the source silent there is nothing to fade, so the level music is started instead.
        // PlayMusicRoutine then calls FadeInMusic again with the source playing, and that second
        // pass takes the ramp below. If there is no level music, it ends there.
        if (!musicAudioSource.IsPlaying)
        {
            PlayMusic(null, duration, 0, autoFade: false);
            yield break;
        }

        yield return Wait.Frame;
        yield return Wait.Frame;
        fadingMusicMixer = true;
        yield return SoundRamp.To(duration, Write, realTime: true);
        fadingMusicMixer = false;

        void Write(float t)
        {
            // Linear in decibels: between a quiet end of -40 and a player's level of 0, halfway is
            // -20. The level is read on each write, so a changed setting takes effect during the
            // fade.
            MasterMixer[MusicVol] = float.Lerp(QuietEnd(UserMusicLevel, MusicRampEnd), UserMusicLevel, t);
            musicAudioSource.Volume = DefaultMusicAudioSourceVolume;
        }
    }

    private IEnumerator<Wait> FadeOutMusicRoutine(float duration)
    {
        yield return Wait.Frame;
        fadingMusicMixer = true;
        // Starts from the present level, so fading out during a fade-in causes no jump.
        var start = MasterMixer[MusicVol];
        var end = QuietEnd(UserMusicLevel, MusicRampEnd);
        yield return SoundRamp.To(duration, t => MasterMixer[MusicVol] = float.Lerp(start, end, t), realTime: true);
        // The ramp only lowers the level; this stops the source.
        CutMusic();
    }

    private IEnumerator<Wait> FadeMusicInAndOutOverTimeRoutine(float time)
    {
        // Runs until StopFadingOverTime stops it from outside.
        while (true)
        {
            yield return Wait.Seconds(time);
            for (; musicAudioSource.Volume > 0; musicAudioSource.Volume -= Swing()) yield return Wait.Frame;
            yield return Wait.Seconds(time);
            // The last step may carry the volume past the default by up to one frame's swing.
            for (; musicAudioSource.Volume < DefaultMusicAudioSourceVolume; musicAudioSource.Volume += Swing())
                yield return Wait.Frame;
        }

        // A full swing takes 30 seconds of game time at any frame rate: at 60 frames a second,
        // each frame moves 1/1800 of the default volume.
        float Swing() => Time.Delta * DefaultMusicAudioSourceVolume / SwingSeconds;
    }
}
