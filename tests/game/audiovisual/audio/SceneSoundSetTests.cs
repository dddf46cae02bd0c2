/*
 * Checks the set of sounds that belongs to a scene: playing, fading, surviving a scene change,
 * lending spare sources and destroying itself. The constructor hands the same hum and drone to the
 * scene, so a test can change a sound and open the scene again to see it set up anew. Set reads
 * the static instance afresh each time, because a new scene may bring a new one. Results are read
 * from each sound's source, the recorder or the mixer.
 */
namespace Orrwn.Tests;

public sealed class SceneSoundSetTests : IDisposable
{
    private readonly Sound hum = new Sound { clip = Tones.Sine(9), volume = 0.35f }.Named("Hum");
    private readonly Sound drone = new Sound { clip = Tones.Sine(9), dontDestroyOnLoad = true }.Named("Drone");
    private readonly TestGame game;
    private readonly SoundRecorder heard;

    public SceneSoundSetTests()
    {
        game = TestGame.On(scene => scene.AddSoundSet(hum, drone)).Frames(1);
        heard = game.Listen();
    }

    private static SceneAudioManager Set => SceneAudioManager.SceneAudioManagerInstance!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The bar is checked before the skip flag: the first Play leaves the flag set, the second uses
    /// it up and the third sounds.
    /// </summary>
    [Fact]
    public void The_skip_flag_swallows_one_request_and_is_left_alone_while_new_sounds_are_barred()
    {
        (Set.skipNextSound, Set.dontPlayNewSounds) = (true, true);
        Set.Play(hum);
        Set.dontPlayNewSounds = false;
        Set.Play(hum);
        Assert.False(Set.ArePlaying());

        Set.Play(hum);
        game.Wait(0.2f);
        Assert.Equal(0.35 * Tones.Peak, heard.Peak(), 0.002);
    }

    [Fact]
    public void A_faded_sound_plays_on_in_silence_and_a_stepped_stop_restores_its_volume()
    {
        Set.PlayWithFade(hum);
        game.Wait(0.5f);
        Assert.Equal(0.35 * Tones.Peak / 2, heard.Peak(), 0.003);

        Set.StopWithFade(hum);
        game.Wait(1.2f);
        // The hum is still playing at volume 0, and asking for it with a fade does not raise it
        // again.
        Set.PlayWithFade(hum);
        game.Wait(0.2f);
        Assert.Equal((0f, true), (heard.Peak(), Set.ArePlaying()));

        Set.Play(hum);
        Set.StopWithFadeAndSpeed(hum, 0.2f);
        // The volume falls by 0.1 every 0.2 s, the first time within the call: 0.35 becomes 0.25,
        // 0.15, 0.05, then 0 and not -0.05. The step after that stops the sound and puts 0.35
        // back.
        foreach (var volume in (float[])[0.25f, 0.15f, 0.05f, 0, 0.35f])
        {
            Assert.Equal(volume, hum.source!.Volume, 0.001);
            game.Wait(0.2f);
        }

        Assert.False(Set.ArePlaying());
    }

    [Fact]
    public void A_sound_to_play_on_init_fades_in_with_its_scene_on_game_time()
    {
        hum.playOnInit = true;
        game.Open(Stage.SceneName).Wait(0.4f);
        var halfway = hum.source!.Volume;
        Assert.InRange(heard.Peak(), 0.35 * Tones.Peak / 3, 0.35 * Tones.Peak * 2 / 3);

        // The fade must stand still with game time and go on from the same volume afterwards.
        Time.Scale = 0;
        game.Wait(0.5f);
        Assert.Equal(halfway, hum.source.Volume);

        Time.Scale = 1;
        game.Wait(0.7f);
        Assert.Equal(0.35 * Tones.Peak, heard.Peak(), 0.002);
    }

    [Fact]
    public void A_persistent_sound_outlives_its_scene_and_its_source_is_used_again()
    {
        Set.Play(hum);
        Set.Play(drone);
        var source = drone.source;

        game.Open(Stage.SceneName).Wait(0.2f);

        Assert.Same(source, drone.source);
        // The drone alone gives one full peak; had the hum lived on too, its 0.35 would be added.
        Assert.Equal(Tones.Peak, heard.Peak(), 0.002);
    }

    [Fact]
    public void Events_borrow_the_spare_sources_in_turn()
    {
        var borrower = new AdvanceRandomAudioEvent { clips = [hum.clip] };
        for (var i = 0; i < 20; i++) borrower.Play(null);

        Assert.All(Set.extraAudioSources, source => Assert.True(source!.IsPlaying));
        // The spare sources are all busy by now, yet the first is handed out again instead of
        // null.
        Assert.Same(Set.extraAudioSources[0], Set.GetAviableExtraAudioScource());
    }

    [Fact]
    public void After_a_cross_fade_the_set_is_destroyed_once_it_is_silent()
    {
        var set = Set;
        set.Play(hum);
        set.Play(drone);
        drone.source!.Volume = 0;
        var crossFade = set.StartRoutine(set.CrossFade("Hum", "Drone", time: 5, finalVolume: 0.5f));
        // The request waits for silence, and a source at volume 0 still counts as playing, so the
        // set stays until StopAll.
        set.StartDestroy = true;
        game.Until(() => !crossFade.IsRunning, within: 1);
        Assert.Equal((0f, 0.5f, false), (hum.source!.Volume, drone.source.Volume, set.IsDestroyed));

        set.StopAll();
        game.Frames(1);
        Assert.True(set.IsDestroyed);
    }

    [Fact]
    public void Fading_all_ends_at_the_first_empty_entry()
    {
        Set.PlayOneShot(hum);
        Set.Play(drone);
        // The list is now hum, null, drone, so the fade takes the hum and leaves the drone at 1.
        Set.sounds.Insert(1, null);

        Set.StopAllWithFade(0.5f);
        game.Wait(0.6f);
        Assert.Equal((0f, true, 1f), (hum.source!.Volume, hum.source.IsPlaying, drone.source!.Volume));

        Set.AudioFadeIn(hum, duration: null, finalVolume: 0.5f);
        Set.AudioFadeOut(drone, duration: 0.1f, finalVolume: 0.25f);
        game.Wait(0.5f);
        // Half a second takes the hum from 0 to half of 0.5, so a null duration stands for one
        // second.
        Assert.Equal(0.25, hum.source.Volume, 0.02);
        Assert.Equal(0.25f, drone.source.Volume);
    }

    [Fact]
    public void The_mixer_follows_its_curves_in_real_time_and_one_takes_over_from_the_other()
    {
        (Set.mixer, Set.groupName, Time.Scale) = (Mixers.Main, MixerNames.SFXVol, 0);
        Set.defaultFadeOutAnimationCurve = Curve.Linear((0, 0), (1, -30));
        Set.defaultFadeInAnimationCurve = Curve.Linear((0, -30), (1, 0));

        Set.FadeOutPtich(1);
        // The curve gives -15 at 0.5 s, which is 15 frames; the fade is there after 14 because it
        // takes its first step in the call.
        game.Frames(14);
        Assert.Equal(-15, Mixers.Main[MixerNames.SFXVol], 0.01);

        Set.FadeInPtich(0.2f);
        // This wait outlasts the first fade, which would have ended at -30.
        game.Wait(1);
        Assert.Equal(0, Mixers.Main[MixerNames.SFXVol]);
    }
}
