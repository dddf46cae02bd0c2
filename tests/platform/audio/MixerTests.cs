/*
 * Checks the timing, levels and memory use of the mixer by playing sine tones and reading back
 * what came out. A silent game runs for each test; Listen attaches a speaker whose recorded
 * samples can be measured, and Add hangs a source on the running stage. Samples are interleaved
 * left and right, at 44,100 a second for each side, and a frame lasts a thirtieth of a second.
 * Peak looks at the latest stretch of sound, or further back when given a length.
 */
namespace Orrwn.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly TestGame game = TestGame.On(_ => { });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Timing_is_the_same_with_and_without_a_speaker_and_ignores_the_time_scale(bool listening)
    {
        if (listening) game.Listen();
        Time.Scale = 0;
        var source = Add(new AudioSource { Clip = Tones.Sine(1), Pitch = 2 });

        source.PlayAfter(0.2);
        game.Frames(1).Wait(0.4f);
        // After the delay of 0.2 seconds, 0.2 are left to play. At pitch 2 they use up 0.4 seconds
        // of the clip: 0.4 × 44,100 = 17,640.
        Assert.Equal(17_640, source.Position);

        source.Pause();
        game.Wait(1);
        Assert.Equal((false, 17_640), (source.IsPlaying, source.Position));

        source.Resume();
        // 26,460 samples remain, and pitch 2 takes 88,200 a second, so the clip ends after 0.3
        // seconds, which is nine frames.
        Assert.True(game.Frames(8).Find<AudioSource>().IsPlaying);
        Assert.False(game.Frames(1).Find<AudioSource>().IsPlaying);
        // Without a speaker the position still advances, but the samples are never synthesised.
        Assert.Equal(listening, source.Clip!.IsRendered);
    }

    [Fact]
    public void A_scheduled_clip_starts_on_its_sample_whichever_frame_asked_for_it()
    {
        var heard = game.Listen();
        var start = Audio.Now + 0.5;
        var (first, second) = (Add(new AudioSource { Clip = Tones.Sine(1) }), Add(new AudioSource { Clip = Tones.Sine(1) }));

        // Half a period apart the two cancel out, and a sample more or less would leave a tone.
        first.PlayAt(start);
        game.Frames(5);
        second.PlayAt(start + 50.0 / AudioClip.SampleRate);
        game.Wait(0.8f);

        // The longer look back includes the first 50 samples, where the first tone sounds alone at
        // full height. The short one sees just the stretch where both play.
        Assert.Equal(Tones.Peak, heard.Peak(1), 0.02);
        Assert.InRange(heard.Peak(), 0, 0.001);
    }

    [Fact]
    public void Groups_volume_and_pan_multiply_and_no_level_gives_anything_but_numbers()
    {
        var heard = game.Listen();
        var mixer = new AudioMixer();
        // The levels add up to +6 dB, a gain of about 2, and the volume of 0.25 brings that to a
        // half.
        var group = mixer.AddGroup("Inner", mixer.AddGroup("Outer", parameter: "OuterVol", level: -6), "InnerVol", level: 12);
        var source = Add(new AudioSource { Clip = Tones.Sine(5), Group = group, Volume = 0.25f, Pan = 1, PlayOnEnable = true });
        game.Wait(0.2f);
        Assert.Equal(Tones.Peak / 2, heard.Peak(), 0.002);
        // The second sample from the end is the left side, which a pan of 1 leaves silent.
        Assert.Equal(0, heard.Samples[^2]);

        foreach (var level in (float[])[Decibels.FromGain(0), float.NegativeInfinity, float.NaN])
        {
            mixer["OuterVol"] = level;
            game.Wait(0.1f);
            Assert.Equal(0, heard.Peak());
        }

        (mixer["OuterVol"], source.Volume) = (0, float.NaN);
        // The outer group is back at 0 dB, so the silence now comes from the source's volume
        // alone.
        game.Wait(0.1f);
        Assert.Equal(0, heard.Peak());
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip_and_stopping_them_does_not_click()
    {
        var heard = game.Listen();
        var (source, clip) = (Add(new AudioSource()), Tones.Sine(2, hertz: 107));
        // The copies start together and in step, so unlimited they would add up to 30 times the
        // height of one.
        for (var i = 0; i < 30; i++) source.PlayOneShot(clip);
        game.Wait(0.5f);
        Assert.InRange(heard.Peak(1), 0.9, 1);

        var stoppedAt = heard.Samples.Length;
        source.Node.Active = false;
        game.Wait(0.2f);

        Assert.Equal(0, heard.Peak());
        // Two samples back is the same side one step earlier. A 107 Hz sine of height 1 moves by
        // at most 2π × 107 / 44,100 = 0.015 a step, so 0.02 leaves room for the tone but not for a
        // jump.
        for (var i = stoppedAt; i < heard.Samples.Length; i++)
            Assert.InRange(heard.Samples[i] - heard.Samples[i - 2], -0.02, 0.02);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(22, 0.5)]
    [InlineData(-40, 0)]
    public void A_positional_sound_fades_once_it_is_off_the_screen(float x, double share)
    {
        var heard = game.Listen();
        Stage.Root.Child("Camera", z: -50).Add(new Camera());

        Stage.Root.Child("Imp", x).Add(new AudioSource { Clip = Tones.Sine(1), SpatialBlend = 1, PlayOnEnable = true });
        game.Wait(0.2f);

        Assert.Equal(Tones.Peak * share, heard.Peak(), 0.002);
    }

    [Fact]
    public void A_long_clip_is_freed_some_time_after_it_was_last_heard()
    {
        game.Listen();
        var source = Add(new AudioSource { Clip = Tones.Sine(11), Loop = true, PlayOnEnable = true });
        // Twelve seconds run past the end of the 11-second clip, so it must stay rendered into its
        // second round.
        game.Wait(12);
        Assert.True(source.Clip!.IsRendered);

        source.Stop();
        game.Wait(11);

        Assert.False(source.Clip.IsRendered);
    }

    [Fact]
    public void Mixing_allocates_nothing()
    {
        var channels = game.Listen().Channels;
        Add(new AudioSource { Clip = Tones.Sine(0.1), Loop = true, PlayOnEnable = true });
        // The frames get the clip rendered and the channel going, and the buffer is made before
        // counting starts, so what is counted is the mixing alone.
        game.Frames(3);
        var block = new float[AudioClip.SampleRate];

        var before = GC.GetAllocatedBytesForCurrentThread();
        channels.Mix(block);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(Tones.Peak, block.Max(), 0.01);
    }

    [Fact]
    public void A_busy_mix_of_pitched_loops_a_pile_of_one_shots_and_sounds_being_stopped_allocates_nothing()
    {
        var channels = game.Listen().Channels;
        for (var i = 0; i < 4; i++)
            Add(new AudioSource { Clip = Tones.Sine(0.1, hertz: 300 + 50 * i), Loop = true, Pitch = 0.7f + 0.2f * i }).Play();
        var pile = Add(new AudioSource());
        for (var i = 0; i < 20; i++) pile.PlayOneShot(Tones.Sine(2, hertz: 107 + 13 * i));
        game.Frames(3);
        pile.Stop();
        // Just one frame passes after the stop, so that the one-shots are still dying away when
        // the block is mixed.
        game.Frames(1);
        var block = new float[AudioClip.SampleRate];

        var before = GC.GetAllocatedBytesForCurrentThread();
        channels.Mix(block);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The lower bound shows that there was something to mix, the upper that the sum was held
        // below 1.
        Assert.InRange(block.Max(), Tones.Peak, 0.97f);
    }

    [Fact]
    public void The_game_goes_on_while_a_clip_is_being_synthesised_and_it_is_heard_once_it_is_ready()
    {
        var heard = game.Listen();
        game.Host.Speaker = new NeverReady(heard);
        var source = Add(new AudioSource { Clip = Tones.Sine(3), Loop = true, PlayOnEnable = true });

        game.Wait(1);
        Assert.Equal(0, heard.Peak(1));
        // The position moves on while nothing is heard. The tolerance of 0.04 seconds is a little
        // more than one frame.
        Assert.Equal(1, source.Position / (double)AudioClip.SampleRate, 0.04);

        heard.Prepare(source.Clip!);
        game.Frames(2);
        Assert.Equal(Tones.Peak, heard.Peak(), 0.002);
    }

    private static AudioSource Add(AudioSource source) => Stage.Root.Child("Source").Add(source);

    /// <summary>
    /// Passes on the channels and the passing of time but swallows Prepare, so a clip stays
    /// unrendered until the test prepares it on the inner speaker.
    /// </summary>
    private sealed class NeverReady(ISpeaker speaker) : ISpeaker
    {
        public ChannelMixer Channels => speaker.Channels;

        public void Prepare(AudioClip clip) { }
        public void Elapse(int samples) => speaker.Elapse(samples);
    }
}
