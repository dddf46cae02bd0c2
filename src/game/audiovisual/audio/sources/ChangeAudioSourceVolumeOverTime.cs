/*
 * Each call of Change starts a routine that moves the source's volume frame by frame, in game
 * time, and does nothing if the source is gone.
 */
namespace Orrwn.Game;

/// <summary>Takes a source to a set volume over a set time.</summary>
public sealed class ChangeAudioSourceVolumeOverTime : Behaviour
{
    public AudioSource? audioSource;
    public float targetVolume;
    public float transitionTime;

    public void Change()
    {
        if (audioSource.Live() is { } source) StartRoutine(Blend(source));
    }

    private IEnumerator<Wait> Blend(AudioSource source)
    {
        // Read once, so the change is even: from 0.2 to 1, halfway gives 0.6.
        var start = source.Volume;
        for (var elapsed = 0f; elapsed < transitionTime;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            source.Volume = Maths.Lerp(start, targetVolume, elapsed / transitionTime);
        }
    }
}
