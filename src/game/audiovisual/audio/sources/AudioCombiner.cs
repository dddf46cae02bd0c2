namespace Orrwn.Game;

/// <summary>Plays an intro and then, without a gap, a loop.</summary>
public sealed class AudioCombiner : Behaviour
{
    /// <summary>Seconds of notice that the mixer gets before a scheduled start.</summary>
    private const double Lead = 0.2;

    /// <summary>How long a start waits for samples whose synthesis may have failed.</summary>
    private const double LongestWaitForSamples = 3;

    public bool playOnStart = true;
    public AudioSource? musicIntro, musicLoop;
    public AudioFade? musicIntroFade, musicLoopFade;
    public float fadeDuration;

    private float introInitialVolume, loopInitialVolume;
    private Routine? starting;

    public void Combine()
    {
        if (musicIntro is null) return;
        WhenReady(() =>
        {
            musicIntro.PlayAt(Audio.Now + Lead);
            ScheduleLoopAfter(musicIntro);
        });
    }

    public void CombineWithFade()
    {
        if (musicIntro is null) return;
        WhenReady(() =>
        {
            musicIntroFade?.AudioFadeIn(fadeDuration);
            ScheduleLoopAfter(musicIntro);
        });
    }

    public void CombineDelayed(float delay) => CallLater(Combine, delay);

    public void CombineWithFadeDelayed(float delay) => CallLater(CombineWithFade, delay);

    public void FadeOutAndDestroy()
    {
        musicIntroFade.Live()?.AudioFadeOutAndDestroy(fadeDuration);
        musicLoopFade.Live()?.AudioFadeOutAndDestroy(fadeDuration);
    }

    // A tune takes a while to synthesise, so both parts are asked for as soon as they exist.
    protected override void OnCreate()
    {
        musicIntro?.Clip?.Preload();
        musicLoop?.Clip?.Preload();
    }

    protected override void OnFirstFrame()
    {
        introInitialVolume = musicIntro?.Volume ?? 0;
        loopInitialVolume = musicLoop?.Volume ?? 0;
        if (playOnStart) Combine();
    }

    /// <summary>
    /// Starts the intro once its samples and the loop's are there. An intro that waited for its samples after its start
    /// would begin late and run into the loop, which is scheduled from the intro's start.
    /// </summary>
    private void WhenReady(System.Action start)
    {
        Restart(ref starting, AfterSynthesis(start));

        IEnumerator<Wait> AfterSynthesis(System.Action then)
        {
            var giveUpAt = Audio.Now + LongestWaitForSamples;
            while (!(IsReady(musicIntro) && IsReady(musicLoop)) && Audio.Now < giveUpAt)
                yield return Wait.Frame;
            then();
        }

        static bool IsReady(AudioSource? part) => part?.Clip is not { } clip || Audio.IsReady(clip);
    }

    private void ScheduleLoopAfter(AudioSource intro)
    {
        intro.Volume = introInitialVolume;
        if (musicLoop is null) return;
        musicLoop.Stop();
        musicLoop.Volume = loopInitialVolume;
        musicLoop.PlayAt(Audio.Now + Lead + (intro.Clip?.Seconds ?? 0));
    }
}
