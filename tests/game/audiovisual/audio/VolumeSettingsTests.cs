/*
 * Checks the volume sliders by ear: tones are played through the mixer groups and the peak of the
 * sound that comes out is compared with the expected loudness. The constructor state puts an audio
 * manager and a save manager into a new game for each test case, and Dispose ends it. Slide moves
 * a slider that is wired to a SetVolume, and PeakOn plays a tone and measures it, so the slider
 * has to be moved before the measurement.
 */
using static Orrwn.Game.MixerNames;

namespace Orrwn.Tests;

public sealed class VolumeSettingsTests : IDisposable
{
    private readonly TestGame game = TestGame.On(scene =>
    {
        AudioTemplates.Manager.Spawn(scene);
        scene.Child("SaveManager").Add(
            new SaveManager { lastScene = new(), InputManager_DisableInput = new(), InputManager_MovementInput = new() });
    });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(MasterVol, 2)]
    [InlineData(SFXVol, 2)]
    [InlineData(SFXVol, 3)]
    [InlineData(MusicVol, 1)]
    public void A_slider_is_heard_at_once_and_from_the_first_sound_of_the_next_start(string setting, int group)
    {
        // Music is expected 11 decibels above what its slider alone would give, while the effects
        // groups are expected at exactly a quarter of the tone's peak.
        var baseGain = setting == MusicVol ? Decibels.ToGain(11) : 1;
        Slide(setting, 0.25f);
        Assert.Equal(Tones.Peak * 0.25 * baseGain, PeakOn(group), 0.002);

        game.Restart(Stage.SceneName);
        // No slider exists yet in the restarted scene, so the volume must come back without one.
        // Only then is a slider added, to show that it takes up the stored 0.25 as well.
        Assert.Equal(Tones.Peak * 0.25 * baseGain, PeakOn(group), 0.002);
        Assert.Equal(0.25f, AddSlider(setting).Value);
    }

    [Fact]
    public void A_volume_of_nothing_stays_silent_through_every_fade()
    {
        Slide(MusicVol, 0);
        Slide(SFXVol, 0);
        var heard = game.Listen();

        RevisedAudioManager.PlayMusic(Tones.Sine(3), 0.3f, 0, autoFade: false);
        new Sound { clip = Tones.Sine(3) }.Play();
        RevisedAudioManager.Instance!.FadeInSFX(0.3f);
        game.Wait(0.6f);
        RevisedAudioManager.StopMusic(0.3f);
        RevisedAudioManager.Instance.FadeOutSFX(0.3f);
        game.Wait(0.6f);

        Assert.Equal(0, heard.Peak(2));
    }

    [Fact]
    public void The_effects_slider_silences_the_ambience_at_once()
    {
        Stage.Root.Child("Brook").Add(new AudioSource { Clip = Tones.Sine(1), Group = Mixers.Environment, Loop = true }).Play();
        var heard = game.Listen();
        game.Wait(0.2f);
        Assert.Equal(Tones.Peak, heard.Peak(), 0.002);

        Slide(SFXVol, 0);
        game.Wait(0.1f);

        // The first reading gave the full tone, so a zero here also relies on Peak() not returning
        // the loudest sound since listening began.
        Assert.Equal(0, heard.Peak());
    }

    [Fact]
    public void A_source_from_a_bundle_moves_to_the_managers_group_and_starts_over()
    {
        var bundles = Stage.Root.Child("Bundles").Add(new ContentBundleManager());
        game.Frames(1);
        bundles.UseContentBundles = true;
        // This group bears the name EnvironmentGroup but belongs to a mixer of its own, so the
        // final comparison with Mixers.Environment fails unless the source has really changed
        // groups.
        var bundledGroup = new AudioMixer().AddGroup(EnvironmentGroup);
        var source = new AudioSource { Clip = Tones.Sine(1), Group = bundledGroup, PlayOnEnable = true };
        Stage.Root.Child("Brook").With(source, new AutoAssignProperAudioMixer());

        game.Frames(2);
        Assert.False(source.IsPlaying);
        game.Frames(3);
        Assert.Equal((true, Mixers.Environment), (source.IsPlaying, source.Group));
    }

    private float PeakOn(int group)
    {
        var heard = game.Listen();
        var source = new AudioSource { Clip = Tones.Sine(1), Group = RevisedAudioManager.GetAudioMixer(group) };
        Stage.Root.Child("Source").Add(source).Play();
        game.Wait(0.2f);
        return heard.Peak();
    }

    private void Slide(string setting, float value) => AddSlider(setting).Value = value;

    /// <summary>
    /// The frame lets the new components start before a caller touches the value. After a restart
    /// the slider must have read its stored value by the end of that frame.
    /// </summary>
    private Slider AddSlider(string setting)
    {
        var slider = Stage.Root.Child(setting).Add(new Slider());
        slider.OnChanged.Add(slider.Node.Add(new SetVolume { groupName = setting, slider = slider }).SetLevel);
        game.Frames(1);
        return slider;
    }
}
