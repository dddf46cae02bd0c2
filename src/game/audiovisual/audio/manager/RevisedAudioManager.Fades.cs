/*
 * Ramps InternalSFXVol and EnvironmentSFXVol between a quiet end and the player's effects level.
 * Each public method builds a routine and hands it to the Replace method of its family, which
 * clears that family's flag and restarts its handle. The routines raise the flag, wait out any
 * delay, run the shared Ramp and lower the flag again.
 */
using static Orrwn.Game.MixerNames;

namespace Orrwn.Game;

// The fades of the effects and of the environment. Both follow the effects setting, and a new fade replaces the running one
// of its family. Ramps run on real time and delays on game time.
public sealed partial class RevisedAudioManager
{
    private Routine? FadeSFXHandle, FadeEnvSFXHandle;

    public bool fadingSFX { get; private set; }
    public bool fadingEnvSFX { get; private set; }

    public void FadeInSFX(float duration) => ReplaceSFXFade(FadeInSFXRoutine(duration));

    public void FadeOutSFX(float duration, float delay = 0) => ReplaceSFXFade(FadeOutSFXRoutine(duration, delay));

    public void FadeInEnvironmentSFX(float duration, float delay = 0) =>
        ReplaceEnvironmentFade(FadeInEnvironmentSFXRoutine(duration, delay));

    public void FadeOutEnvironmentSFX(float duration, float delay = 0) =>
        ReplaceEnvironmentFade(FadeOutEnvironmentSFXRoutine(duration, delay));

    private void ReplaceSFXFade(IEnumerator<Wait> fade)
    {
        // A fade that is stopped midway never reaches its own last line, so its flag is cleared
        // here. Doing so before the restart cannot wipe out the flag that the new fade raises.
        fadingSFX = false;
        Restart(ref FadeSFXHandle, fade);
    }

    private void ReplaceEnvironmentFade(IEnumerator<Wait> fade)
    {
        fadingEnvSFX = false;
        Restart(ref FadeEnvSFXHandle, fade);
    }

    private IEnumerator<Wait> FadeInSFXRoutine(float duration)
    {
        fadingSFX = true;
        yield return Ramp(InternalSFXVol, duration, rising: true);
        fadingSFX = false;
    }

    private IEnumerator<Wait> FadeOutSFXRoutine(float duration, float delay)
    {
        fadingSFX = true;
        // Noted before the delay. The ramp below moves InternalSFXVol, so SFXVol itself is left
        // alone.
        SFXMixerVolume = MasterMixer[SFXVol];
        if (delay > 0) yield return Wait.Seconds(delay);
        yield return Ramp(InternalSFXVol, duration, rising: false);
        fadingSFX = false;
    }

    private IEnumerator<Wait> FadeInEnvironmentSFXRoutine(float duration, float delay)
    {
        // The flag goes up only after the delay here, whereas the fade-out raises it before its
        // delay.
        if (delay > 0) yield return Wait.Seconds(delay);
        fadingEnvSFX = true;
        yield return Ramp(EnvironmentSFXVol, duration, rising: true);
        fadingEnvSFX = false;
    }

    private IEnumerator<Wait> FadeOutEnvironmentSFXRoutine(float duration, float delay)
    {
        fadingEnvSFX = true;
        if (delay > 0) yield return Wait.Seconds(delay);
        yield return Ramp(EnvironmentSFXVol, duration, rising: false);
        fadingEnvSFX = false;
    }

    /// <summary>
    /// The player's level is read anew on each frame, so a setting changed midway is followed. The
    /// ramp starts from its fixed end, not from the current level: fading out at t = 0.25 gives
    /// 0.75 of the way up from the quiet end. A duration of zero writes the final level at once.
    /// </summary>
    private Wait Ramp(string parameter, float duration, bool rising) => SoundRamp.To(
        duration,
        t => MasterMixer[parameter] = float.Lerp(QuietEnd(UserSFXLevel), UserSFXLevel, rising ? t : 1 - t),
        realTime: true);
}
