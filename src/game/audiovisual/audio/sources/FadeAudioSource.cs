namespace Orrwn.Game;

/// <summary>
/// Fades its object's source between silence and the volume that it had, one fade at a time. It never stops it.
/// </summary>
public sealed class FadeAudioSource : Behaviour
{
    private Routine? fade;
    private float originalVolumeValue;
    private AudioSource? source;

    public void FadeIn(float time) => Replace(0, originalVolumeValue, time);

    public void FadeOut(float time)
    {
        originalVolumeValue = source?.Volume ?? 0;
        Replace(originalVolumeValue, 0, time);
    }

    protected override void OnFirstFrame()
    {
        source = Node.Get<AudioSource>();
        originalVolumeValue = source?.Volume ?? 0;
    }

    private void Replace(float from, float to, float time)
    {
        if (source is null) return;
        if (!source.IsPlaying) source.Play();
        Restart(ref fade, Steps());

        IEnumerator<Wait> Steps()
        {
            yield return SoundRamp.To(time, lerpTime => source.Volume = float.Lerp(from, to, lerpTime));
        }
    }
}
