/*
 * Checks music, sound effects and mixer fades, largely by listening to the mixed output. The
 * spawned manager is reached through its static instance, the recorder attached in the constructor
 * measures peaks, and Mixers.Main holds the volume parameters in decibels, from -60 when faded out
 * up to 11 for music or 0 for effects. A typical test requests a fade, waits until partway or past
 * its end, and compares. Two tests put the simpler AudioManager on the same mixer.
 */
using static Orrwn.Game.MixerNames;

namespace Orrwn.Tests;

public sealed class RevisedAudioManagerTests : IDisposable
{
    /// <summary>
    /// The source plays music at a volume of 0.22 and the mixer raises it by 11 dB, a factor of
    /// 10^(11/20), or about 3.548.
    /// </summary>
    private const float MusicPeak = Tones.Peak * 0.22f * 3.548f;

    private readonly TestGame game = TestGame.On(scene => AudioTemplates.Manager.Spawn(scene));
    private readonly AudioClip tune = Tones.Sine(4);
    private readonly SoundRecorder heard;

    public RevisedAudioManagerTests() => heard = game.Listen();

    private static RevisedAudioManager Manager => RevisedAudioManager.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Level_music_fades_in_and_out_even_while_paused_and_is_not_restarted()
    {
        RevisedAudioManager.SetLevelMusic(tune, play: true, autoFade: false);
        game.Wait(0.2f);
        Assert.InRange(heard.Peak(1), 0.0001, MusicPeak / 100);
        Time.Scale = 0;
        game.Wait(3.6f);
        Assert.Equal(MusicPeak, heard.Peak(), 0.002);

        var position = RevisedAudioManager.GetCurrentLevelSongTime();
        RevisedAudioManager.PlayMusic(1);
        game.Frames(3);
        // Three frames are a tenth of a second, so the song may have moved on by only that much. A
        // restart would have thrown it back to the beginning.
        Assert.Equal(position + AudioClip.SampleRate / 10, RevisedAudioManager.GetCurrentLevelSongTime());

        RevisedAudioManager.StopMusic(1);
        game.Wait(0.5f);
        // Halfway through the stop the peak is already below a fifth of the full level, so the
        // fade is not linear in amplitude.
        Assert.InRange(heard.Peak(), MusicPeak / 30, MusicPeak / 5);
        game.Wait(0.7f);
        Assert.Equal((0f, -60f, false), (heard.Peak(), Mixers.Main[MusicVol], Manager.musicAudioSource.IsPlaying));
    }

    [Fact]
    public void A_tune_asked_for_again_while_it_fades_out_is_not_lost()
    {
        RevisedAudioManager.PlayMusic(tune, 0, 0, autoFade: false);
        game.Wait(0.5f);
        RevisedAudioManager.StopMusic(1.5f);
        game.Wait(1);

        // Half a second of the 1.5 s fade is still to come. Its end must not stop the tune that is
        // asked for here, or the peak would be 0 after the wait.
        RevisedAudioManager.SetLevelMusic(tune, play: true, autoFade: false);
        game.Wait(3.8f);

        Assert.Equal(MusicPeak, heard.Peak(), 0.002);
    }

    [Fact]
    public void Fading_in_starts_the_level_music_until_the_track_has_been_removed()
    {
        RevisedAudioManager.SetLevelMusic(tune, play: false, autoFade: false);
        Manager.FadeInMusic(0.2f);
        game.Wait(0.5f);
        Assert.Equal(MusicPeak, heard.Peak(), 0.002);

        Manager.StopMusicAndRemoveTrack();
        Manager.FadeInMusic(0.2f);
        game.Wait(0.5f);
        // The fade still takes the mixer to 11, but with the track removed there is nothing for it
        // to start.
        Assert.Equal((0f, 11f), (heard.Peak(), Mixers.Main[MusicVol]));
    }

    [Fact]
    public void Music_ebbs_and_returns_over_time()
    {
        // Only the source's volume is read, so the 71 seconds can pass without a speaker.
        game.Host.Speaker = null;
        RevisedAudioManager.PlayMusic(tune, 0, 0, autoFade: false);
        game.Wait(0.5f);
        RevisedAudioManager.FadeMusicInAndOutOverTime(5);

        foreach (var (seconds, volume) in ((float, float)[])[(20, 0.11f), (18, 0), (33, 0.22f)])
        {
            game.Wait(seconds);
            Assert.Equal(volume, Manager.musicAudioSource.Volume, 0.002);
        }
    }

    [Fact]
    public void The_pool_grows_only_when_all_its_sources_are_busy_and_a_one_shot_ignores_the_delay()
    {
        var sound = new Sound { clip = Tones.Sine(0.5), volume = 0.5f, delay = 1 };
        var size = Manager.soundAudioSources.Count;
        // Each source now holds a copy that is due in one second, and a source that is waiting
        // counts as busy.
        for (var i = 0; i < size; i++) sound.Play();
        Assert.Null(RevisedAudioManager.GetAvailableAudioSource());

        RevisedAudioManager.PlaySFX(sound, oneShot: true);
        game.Wait(0.3f);
        // Only the one-shot sounds at 0.3 s. By 1.3 s it has ended, and the delayed copies, which
        // start together and are in phase, add up to size times the peak of one.
        Assert.Equal(Tones.Peak / 2, heard.Peak(), 0.002);
        game.Wait(1);
        Assert.Equal(size * Tones.Peak / 2, heard.Peak(), 0.01);

        game.Wait(0.5f);
        Assert.False(RevisedAudioManager.CheckSFXPlaying(sound));
        sound.Play();
        // The one-shot made the pool grow by one; this last Play found a free source and added
        // none.
        Assert.Equal(size + 1, Manager.soundAudioSources.Count);
    }

    [Fact]
    public void A_bell_rings_true_on_a_source_that_a_coin_has_used()
    {
        // A pitch of 1.04 is about 68 cents sharp. If it stayed on the source, the bell would fall
        // far outside the 5 cents allowed around 440.
        new SimpleAudioEvent { clips = [Tones.Sine(0.1)], pitch = new(1.04f, 1.04f) }.Play(Manager.soundAudioSources[0]);
        game.Wait(0.3f);

        Sounds.Bell1.Play();
        game.Wait(0.6f);

        Assert.InRange(Tones.CentsOff(heard.Samples[^AudioClip.SampleRate..], 440), -5, 5);
    }

    [Fact]
    public void Effects_and_environment_fade_apart_in_real_time_and_a_new_fade_replaces_the_old()
    {
        Stage.Root.Child("Unrouted").Add(new AudioSource { Clip = tune, Loop = true, PlayOnEnable = true });
        Manager.FadeOutSFX(1);
        Manager.FadeOutEnvironmentSFX(0.2f, delay: 1);
        game.Wait(0.5f);
        Assert.InRange(heard.Peak(), Tones.Peak / 50, Tones.Peak / 20);
        Assert.Equal(0, Mixers.Main[EnvironmentSFXVol]);

        // The fade out would have reached -60 at 1 s, so full level at 1.5 s shows that this call
        // replaced it. The environment fade is left alone: its delay of 1 s and its 0.2 s are over
        // by then.
        Manager.FadeInSFX(0.2f);
        game.Wait(1);
        Assert.Equal(Tones.Peak, heard.Peak(), 0.002);
        Assert.Equal((-60f, false, false), (Mixers.Main[EnvironmentSFXVol], Manager.fadingSFX, Manager.fadingEnvSFX));

        Time.Scale = 0;
        Manager.FadeInEnvironmentSFX(0.2f);
        game.Wait(0.4f);
        Assert.Equal(0, Mixers.Main[EnvironmentSFXVol]);
    }

    [Fact]
    public void A_second_manager_gives_way_and_with_none_nothing_happens()
    {
        // The tuple reads Manager before it spawns another, so first is the one that was already
        // there.
        var (first, second) = (Manager, AudioTemplates.Manager.Spawn());
        game.Frames(1);
        Assert.Equal((first, true), (Manager, second.IsDestroyed));

        first.Node.DestroyNow();
        Sounds.Jump.Play();
        RevisedAudioManager.SetLevelMusic(tune, play: true, autoFade: false);
        RevisedAudioManager.StopMusic(1);
        game.Wait(0.2f);
        Assert.Equal(0, heard.Peak(1));
    }

    /// <summary>
    /// The tune lasts 4 s, so each source that was started is still counted at the end. The first
    /// type refuses the request straight after loading and later the second of the two, giving 0 +
    /// 1; the others start a source each time, giving 1 + 2.
    /// </summary>
    [Theory]
    [InlineData(PlayType.OnlyIfAllTheListIsNotPlaying, 0, 1)]
    [InlineData(PlayType.OnlyIfNotPlaying, 1, 3)]
    [InlineData(PlayType.PlayOneShot, 1, 3)]
    [InlineData(PlayType.JustPlay, 1, 3)]
    public void The_play_action_holds_back_as_its_type_says(PlayType type, int justAfterLoading, int afterTwoMore)
    {
        var action = new Sound { clip = tune }.AsAction(type);
        action.Execute();
        Assert.Equal(justAfterLoading, Manager.soundAudioSources.Count(source => source.IsPlaying));

        game.Wait(0.2f);
        action.Execute();
        action.Execute();
        Assert.Equal(afterTwoMore, Manager.soundAudioSources.Count(source => source.IsPlaying));
    }

    [Fact]
    public void The_simple_manager_fades_amplitudes_and_an_effect_fade_cancels_its_music_fade()
    {
        var simple = Stage.Root.Child("AudioManager").Add(new AudioManager { mixer = Mixers.Main });
        simple.FadeOutMusic(1);
        simple.FadeOutInternalSFX(1);
        game.Wait(0.5f);
        // Halfway between amplitude 1 and the 0.001 of -60 dB lies about 0.5, or -6 dB. A fade
        // linear in decibels would be at -30 here.
        Assert.Equal(-6.5, Mixers.Main[InternalSFXVol], 0.5);
        game.Wait(1);
        Assert.Equal((-60f, 11f), (Mixers.Main[InternalSFXVol], Mixers.Main[MusicVol]));

        simple.FadeOutMusic(0.2f);
        game.Wait(0.5f);
        Assert.Equal(-60, Mixers.Main[MusicVol]);
    }

    [Fact]
    public void Scene_events_start_and_stop_the_music_after_their_delays_and_it_can_be_paused()
    {
        var (events, source) = (Stage.Root.Child("Events").Add(new RevisedAudioManager_Wrapper()), Manager.musicAudioSource);
        RevisedAudioManager.OverwritLeveleMusicClip(tune);

        // Each call relies on the state that the one before it left: silent, playing, then silent
        // again.
        TakesASecond(() => events.PlayMusicDelayAndFade(1), plays: true);
        TakesASecond(() => events.StopMusicDelayed(1), plays: false);
        TakesASecond(() => events.PlayMusicDelayAndFadeAndAutoInOut(1), plays: true);

        var song = Tones.Sine(3);
        events.PlayMusicClip(song);
        game.Wait(1);
        Assert.Same(song, source.Clip);
        Manager.PauseMusic();
        var position = source.Position;
        game.Wait(1);
        Assert.Equal((0f, position), (heard.Peak(), source.Position));
        Manager.ResumeMusic();
        game.Wait(0.2f);
        Assert.Equal(MusicPeak, heard.Peak(), 0.002);

        RevisedAudioManager.RemoveClipFromMusicAudioSource();
        Assert.False(source.IsPlaying);
        RevisedAudioManager.PlayMusicWithoutFadeOut(0.1f);
        game.Wait(0.5f);
        // The level clip comes back, not the song that was played in between.
        Assert.Equal((true, tune), (source.IsPlaying, source.Clip));

        // The old state must still hold at 0.9 s and the new one by 1.2 s, which places the change
        // between them.
        void TakesASecond(System.Action request, bool plays)
        {
            request();
            game.Wait(0.9f);
            Assert.Equal(!plays, source.IsPlaying);
            game.Wait(0.3f);
            Assert.Equal(plays, source.IsPlaying);
        }
    }

    [Fact]
    public void The_simple_manager_takes_each_parameter_to_its_fixed_ends()
    {
        // Each fade out stands before its fade in, so that the parameter has to climb the whole
        // way from -60.
        var simple = Stage.Root.Child("Simple").Add(new AudioManager { mixer = Mixers.Main });
        (Action<float> Fade, string Parameter, float End)[] fades =
        [
            (simple.FadeOutGameplaySFX, SFXVol, -60), (simple.FadeInGameplaySFX, SFXVol, 0),
            (simple.FadeOutInternalSFX, InternalSFXVol, -60), (simple.FadeInInternalSFX, InternalSFXVol, 0),
            (simple.FadeOutMusic, MusicVol, -60), (simple.FadeInMusic, MusicVol, 11),
        ];

        foreach (var (fade, parameter, end) in fades)
        {
            fade(0.2f);
            game.Wait(0.4f);
            Assert.Equal(end, Mixers.Main[parameter]);
        }
    }
}
