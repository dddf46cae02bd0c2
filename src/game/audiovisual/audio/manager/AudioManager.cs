/*
 * Moves the mixer's effect and music parameters to fixed decibel levels over real time. Effect
 * fades go through FadeEffects, which stops the running routines first, and are linear in gain;
 * music fades start beside whatever is running and are linear in decibels. Both begin at the level
 * the mixer has at that moment.
 */
using static Orrwn.Game.MixerNames;

namespace Orrwn.Game;

/// <summary>Plain mixer fades for scene events, which take no notice of the player's volume settings.</summary>
public sealed class AudioManager : ComponentSingleton<AudioManager>
{
    private const float FadedOut = -60, FullEffects = 0, FullMusic = 11;

    public AudioSource? SongSource;
    public required AudioMixer mixer;

    public static void StopMusic() => Instance?.SongSource.Live()?.Stop();

    public void FadeOutInternalSFX(float duration) => FadeEffects(InternalSFXVol, duration, FadedOut);

    public void FadeInInternalSFX(float duration) => FadeEffects(InternalSFXVol, duration, FullEffects);

    public void FadeOutGameplaySFX(float duration) => FadeEffects(SFXVol, duration, FadedOut);

    public void FadeInGameplaySFX(float duration) => FadeEffects(SFXVol, duration, FullEffects);

    public void FadeOutMusic(float duration) => StartRoutine(FadeMusic(duration, FadedOut));

    public void FadeInMusic(float duration) => StartRoutine(FadeMusic(duration, FullMusic));

    private void FadeEffects(string parameter, float duration, float end)
    {
        // This stops a running music fade as well, leaving the music at the level it had reached.
        StopAllRoutines();
        StartRoutine(FadeAmplitude(parameter, duration, end));
    }

    private IEnumerator<Wait> FadeAmplitude(string parameter, float duration, float end)
    {
        // Halfway from 0 to -60 dB the gain is about 0.5, so the mixer stands near -6 dB, not -30.
        var (from, to) = (Decibels.ToGain(mixer[parameter]), Decibels.ToGain(end));
        yield return SoundRamp.Past(duration, t => mixer[parameter] = Decibels.FromGain(float.Lerp(from, to, t)), realTime: true);
        mixer[parameter] = end;
    }

    private IEnumerator<Wait> FadeMusic(float duration, float end)
    {
        // The start is read a frame later, so it includes changes made to the level in the
        // meantime.
        yield return Wait.Frame;
        var start = mixer[MusicVol];
        yield return SoundRamp.Past(duration, t => mixer[MusicVol] = float.Lerp(start, end, t), realTime: true);
    }
}
