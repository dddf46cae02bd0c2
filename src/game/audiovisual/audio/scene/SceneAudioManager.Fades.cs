/*
 * Fades the scene's sounds by writing the volume of their sources, and drives one mixer parameter
 * along a curve. The fade of a sound is held in its runningRoutine; ReplaceFade stops the one held
 * there before it starts the next, while mixerRoutine holds the single mixer fade. Fades only move
 * the volume: StartWithFade has to play the source first, and StopInSteps is the one that stops
 * it. CrossFade stands apart, since its caller runs it and no field keeps track of it.
 */
namespace Orrwn.Game;

public sealed partial class SceneAudioManager
{
    private const float StandardFade = 1;
    private const float VolumeStep = 0.1f;

    /// <summary>The exposed parameter of <see cref="mixer"/> that the two curves drive.</summary>
    public string groupName = "";

    public AudioMixer? mixer;
    public Curve defaultFadeOutAnimationCurve = Curve.Zero;
    public Curve defaultFadeInAnimationCurve = Curve.Zero;

    private Routine? mixerRoutine;

    /// <summary>Fades the playing sounds to nothing, and leaves them playing.</summary>
    public void StopAllWithFade(float speed)
    {
        foreach (var sound in LeadingSounds)
            if (sound.source is { IsPlaying: true } source) ReplaceFade(sound, Fade(sound, source, source.Volume, 0, speed));
    }

    /// <summary>Fades a sound to nothing, and leaves it playing.</summary>
    public void StopWithFade(Sound? sound)
    {
        // A sound with a set volume of 0 is passed over, whatever its source's volume is at the
        // moment.
        if (sound is { volume: not 0, source: { IsPlaying: true } source })
            ReplaceFade(sound, Fade(sound, source, source.Volume, 0, StandardFade));
    }

    /// <summary>Turns a sound down a step every so many real seconds, and then stops it.</summary>
    public void StopWithFadeAndSpeed(Sound? sound, float speed)
    {
        if (sound is { volume: not 0, source: { IsPlaying: true } source }) ReplaceFade(sound, StopInSteps(source, speed));
    }

    public void AudioFadeIn(Sound? sound, float? duration, float finalVolume)
    {
        // The source is not started here, so a silent one must be played by the caller. A null
        // duration falls back to fadeingSpeed.
        if (sound?.source is { } source) sound.runningRoutine = StartRoutine(Fade(sound, source, 0, finalVolume, duration));
    }

    public void AudioFadeOut(Sound? sound, float? duration, float finalVolume)
    {
        if (sound?.source is { } source)
            sound.runningRoutine = StartRoutine(Fade(sound, source, source.Volume, finalVolume, duration));
    }

    public void FadeInPtich(float duration) => DriveMixer(defaultFadeInAnimationCurve, duration);

    public void FadeOutPtich(float duration) => DriveMixer(defaultFadeOutAnimationCurve, duration);

    /// <summary>
    /// A routine for the caller to run. The time sets how fine its steps are; it takes as many seconds as the volume.
    /// </summary>
    public IEnumerator<Wait> CrossFade(string from, string to, float time, float finalVolume)
    {
        if (SourceNamed(from) is not { } leaving || SourceNamed(to) is not { } coming) yield break;
        finalVolume = Maths.Clamp01(finalVolume);
        // The step is both the change in volume and the seconds between changes. With a time of 4
        // and a final volume of 0.8 it is 0.2, so a rise from 0 takes about four waits of 0.2
        // seconds, 0.8 in all. The fallback of 1 avoids a division by zero, and a step of 0 that
        // would never end the loop.
        var step = time > 0 && finalVolume > 0 ? finalVolume / time : 1;
        while (true)
        {
            leaving.Volume -= step;
            // Arrival is tested before the raise, so an overshoot lasts one step and is then set
            // back to finalVolume. The loop goes on until the leaving source is down to 0 as well.
            var arrived = coming.Volume >= finalVolume;
            coming.Volume = arrived ? finalVolume : coming.Volume + step;
            if (arrived && leaving.Volume <= 0) yield break;
            yield return Wait.Seconds(step);
        }
    }

    private static IEnumerator<Wait> StopInSteps(AudioSource source, float interval)
    {
        var remembered = source.Volume;
        while (source.Volume > 0)
        {
            // From 0.35 the volume falls to 0.25, 0.15, 0.05 and then to the bottom, so the stop
            // comes after four waits.
            source.Volume -= VolumeStep;
            yield return Wait.RealSeconds(interval);
        }

        source.Stop();
        // The old volume returns only after the stop, so the jump is not heard and a later play is
        // not left silent.
        source.Volume = remembered;
    }

    private AudioSource? SourceNamed(string name) => sounds.Find(sound => sound?.AssetName == name)?.source;

    private void StartWithFade(Sound sound, AudioSource source)
    {
        source.Play();
        ReplaceFade(sound, Fade(sound, source, 0, sound.volume, StandardFade));
    }

    private void ReplaceFade(Sound sound, IEnumerator<Wait> fade)
    {
        // Without this stop, two fades would write the same source's volume in turn.
        sound.runningRoutine?.Stop();
        sound.runningRoutine = StartRoutine(fade);
    }

    private IEnumerator<Wait> Fade(Sound sound, AudioSource source, float from, float to, float? duration)
    {
        yield return SoundRamp.Past(duration ?? fadeingSpeed, t => source.Volume = float.Lerp(from, to, t));
        // Clearing the field at the end keeps ReplaceFade from stopping a routine that has already
        // finished.
        sound.runningRoutine = null;
    }

    private void DriveMixer(Curve curve, float duration)
    {
        // Both directions share this one routine, so a new fade takes the place of one still
        // running.
        Restart(ref mixerRoutine, Steps());

        IEnumerator<Wait> Steps()
        {
            // A duration of 0 or less skips the loop, so nothing is divided by zero and the
            // parameter keeps its level.
            for (var time = 0f; time < duration;)
            {
                // Time is added before the curve is read, so the last reading is at 1 or just past
                // it. Real time lets the fade go on while the game's time scale is 0.
                time += Time.RealDelta;
                mixer?[groupName] = curve.At(time / duration);
                yield return Wait.Frame;
            }
        }
    }
}
