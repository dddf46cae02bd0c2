namespace Orrwn.Game;

/// <summary>Plays an intro and then, without a gap, a loop.</summary>
public sealed class AudioCombiner : Behaviour
{
    /// <summary>Seconds of notice that the mixer gets before a scheduled start.</summary>
    private const double Lead = 0.2;

    public bool playOnStart = true;
    public AudioSource? musicIntro, musicLoop;
    public AudioFade? musicIntroFade, musicLoopFade;
    public float fadeDuration;

    private float introInitialVolume, loopInitialVolume;

    public void Combine()
    {
        if (musicIntro is null) return;
        musicIntro.PlayAt(Audio.Now + Lead);
        ScheduleLoopAfter(musicIntro);
    }

    public void CombineWithFade()
    {
        if (musicIntro is null) return;
        musicIntroFade?.AudioFadeIn(fadeDuration);
        ScheduleLoopAfter(musicIntro);
    }

    public void CombineDelayed(float delay) => CallLater(Combine, delay);

    public void CombineWithFadeDelayed(float delay) => CallLater(CombineWithFade, delay);

    public void FadeOutAndDestroy()
    {
        musicIntroFade.Live()?.AudioFadeOutAndDestroy(fadeDuration);
        musicLoopFade.Live()?.AudioFadeOutAndDestroy(fadeDuration);
    }

    // A scheduled start can be kept only if the samples are there by then, and a tune takes a while to synthesise.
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

    private void ScheduleLoopAfter(AudioSource intro)
    {
        intro.Volume = introInitialVolume;
        if (musicLoop is null) return;
        musicLoop.Stop();
        musicLoop.Volume = loopInitialVolume;
        musicLoop.PlayAt(Audio.Now + Lead + (intro.Clip?.Seconds ?? 0));
    }
}
