namespace Orrwn.Game;

/// <summary>A second track that joins the level's song in step with it, and swells and dies away slowly.</summary>
public sealed class PlayBaseballMusicLayer : Behaviour
{
    /// <summary>Seconds between silence and a volume of 1.</summary>
    private const float FullFade = 15;

    public required AudioSource audioSource;

    private float targetVolume;

    public void Play()
    {
        audioSource.Stop();
        audioSource.Position = RevisedAudioManager.GetCurrentLevelSongTime();
        audioSource.Volume = 0;
        audioSource.Play();
        StartRoutine(FadeIn());
    }

    public void Stop() => StartRoutine(FadeOut());

    protected override void OnFirstFrame() => targetVolume = audioSource.Volume;

    private IEnumerator<Wait> FadeIn()
    {
        while (audioSource.Volume < targetVolume)
        {
            audioSource.Volume += Time.Delta / FullFade;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> FadeOut()
    {
        while (audioSource.Volume > 0)
        {
            audioSource.Volume -= Time.Delta / FullFade;
            yield return Wait.Frame;
        }

        audioSource.Stop();
    }
}
