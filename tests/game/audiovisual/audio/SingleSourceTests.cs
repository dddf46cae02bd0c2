/*
 * Checks components that work on one audio source or on an intro and loop pair: faders, volume by
 * distance, occasional sounds, state machine actions and the join between the two clips. A shared
 * nine-second source at volume 0.8 serves the tests of single sources; the music tests build their
 * own pair with AddMusicWithIntro. Timing is read from source positions or, for the join, from
 * recorded samples, with SlowSpeaker delaying when each clip is prepared.
 */
namespace Orrwn.Tests;

public sealed class SingleSourceTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order written, and Stage.Root needs an open game, so this field must
    /// stay above source.
    /// </summary>
    private readonly TestGame game = TestGame.On(_ => { });
    private readonly AudioSource source = Stage.Root.Child("Source").Add(new AudioSource { Clip = Tones.Sine(9), Volume = 0.8f });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_loop_starts_on_the_sample_after_its_intro()
    {
        var intro = Tones.Sine(0.517);
        var combiner = Stage.Root.Child("Music").AddMusicWithIntro(intro, Tones.Sine(5), playOnStart: true);
        game.Frames(1).Wait(1.2f);

        // The intro begins 0.2 s after it is asked for, so 1 s of music has passed: 0.517 s of
        // intro and 0.483 s of loop. The comparison is exact to the sample.
        Assert.Equal(AudioClip.SampleRate - intro.Samples, combiner.musicLoop!.Position);

        combiner.FadeOutAndDestroy();
        game.Wait(2);
        Assert.Empty(combiner.Node.Children);
    }

    [Theory]
    [InlineData(0.5, 0.5)]
    [InlineData(0.5, 2)]
    public void An_intro_or_loop_slow_to_synthesise_still_runs_from_one_into_the_other_with_neither_a_gap_nor_an_overlap(
        double introSeconds, double loopSeconds)
    {
        var heard = game.Listen();
        var loop = AudioClip.FromText("loop", "loop 1\nvoice sine attack=0 release=0 : 441:1");
        // The slow speaker goes in before the music is created, so that both clips are asked for
        // through it.
        game.Host.Speaker = new SlowSpeaker(heard, clip => clip == loop ? loopSeconds : introSeconds);
        Stage.Root.Child("Music").AddMusicWithIntro(Tones.Sine(1), loop, playOnStart: true);
        game.Wait(3 + (float)loopSeconds);

        // One steady sine from the intro's first period on over the join: a gap would drop it, an overlap raise it.
        var samples = heard.Samples;
        var first = samples.IndexOfAnyExceptInRange(-0.001f, 0.001f);
        var frame = 2 * AudioClip.SampleRate / Time.TargetFrameRate;
        var steady = Peak(samples[^frame..]);
        // Four seconds must follow the first audible sample, which keeps the windows below inside
        // the recording. If nothing was heard, first is -1 and fails here too.
        Assert.InRange(first, 0, samples.Length - 2 * 2 * AudioClip.SampleRate);
        // The windows are two frames long and cover three seconds, so the join, one second in,
        // lies among them.
        for (var at = first + frame; at < first + 3 * AudioClip.SampleRate; at += frame)
            Assert.Equal(steady, Peak(samples.Slice(at, frame)), 0.05 * steady);

        static float Peak(ReadOnlySpan<float> part)
        {
            var peak = 0f;
            foreach (var sample in part) peak = Math.Max(peak, Math.Abs(sample));
            return peak;
        }
    }

    [Fact]
    public void Only_the_first_fader_with_an_id_lives_until_it_has_faded_out()
    {
        static AudioFade Fader() => Stage.Root.Child("Copy").Add(new AudioFade { instanceID = 7, onlyOneInstance = true });
        var first = source.Node.Add(new AudioFade { instanceID = 7, onlyOneInstance = true });
        first.AudioFadeIn(1);
        for (var copies = 0; copies < 2; copies++)
        {
            var copy = Fader();
            game.Wait(0.25f);
            Assert.True(copy.IsDestroyed);
        }

        // Half a second of a one-second fade to 0.8 gives a little over 0.4, as waits run in whole
        // frames. A copy that restarted the fade would leave it lower.
        Assert.Equal(0.45, source.Volume, 0.03);
        // Destroying the first fader frees the id, so the next one to use it may live.
        first.AudioFadeOutAndDestroy(0);
        game.Frames(1);
        var heir = Fader();
        game.Frames(1);
        Assert.False(heir.IsDestroyed);
    }

    [Fact]
    public void Music_faded_out_starts_again_from_its_intro()
    {
        var combiner = Stage.Root.Child("Music").AddMusicWithIntro(Tones.Sine(1), Tones.Sine(5), playOnStart: true);
        game.Frames(1).Wait(2);
        combiner.musicIntroFade!.AudioFadeOut(0.8f);
        combiner.musicLoopFade!.AudioFadeOut(0.8f);
        game.Wait(0.4f);
        Assert.Equal(Music.Volume / 2, combiner.musicLoop!.Volume, 0.02);
        game.Wait(0.6f);
        Assert.False(combiner.musicLoop.IsPlaying);

        // Combine must restore the volume that the fades took away, and begin with the intro
        // although the loop was the last to play.
        combiner.Combine();
        game.Wait(0.5f);
        Assert.Equal((true, Music.Volume), (combiner.musicIntro!.IsPlaying, combiner.musicIntro.Volume));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fader_keeps_its_sound_playing_into_the_next_scene_only_when_asked(bool dontDestroy)
    {
        source.Node.Add(new AudioFade { dontDestroy = dontDestroy }).AudioFadeIn(0);
        game.Open(Stage.SceneName).Wait(0.2f);

        // The pattern is also false for null, so a source that went with its scene counts as not
        // playing.
        Assert.Equal(dontDestroy, source.Live() is { IsPlaying: true });
    }

    [Fact]
    public void Faders_reach_their_volumes_and_leave_the_source_playing()
    {
        var fader = source.Node.Add(new FadeAudioSource());
        var changer = source.Node.Add(
            new ChangeAudioSourceVolumeOverTime { audioSource = source, targetVolume = 0.2f, transitionTime = 0.5f });
        game.Frames(1);

        // The order matters: FadeIn has to return to 0.8 from the 0 that FadeOut left, and Change
        // then sets out from 0.8.
        Reaches(0, () => fader.FadeOut(0.5f));
        Reaches(0.8f, () => fader.FadeIn(0.5f));
        Reaches(0.2f, changer.Change);

        void Reaches(float volume, System.Action start)
        {
            start();
            game.Wait(0.6f);
            Assert.Equal(volume, source.Volume, 0.001);
            Assert.True(source.IsPlaying);
        }
    }

    [Fact]
    public void Volume_follows_the_distance_and_is_kept_out_of_range()
    {
        var walker = Stage.Root.Child("Walker");
        var dropper = source.Node.Add(new DropVolumeBaseOnDistance
        {
            source = source,
            player = new() { Transform = walker },
            target = new() { Transform = source.Node },
            curve = Curve.Linear((0, 1), (1, 0)),
            maxXDistance = 10,
        });
        dropper.StartDropVolume();

        // Volume is the curve's value at distance / 10 and is not multiplied by the source's
        // earlier 0.8: at 7 it is 1 - 0.7 = 0.3. At 11 the last value stays, and the height of 50
        // plays no part.
        foreach (var (x, volume) in ((float, float)[])[(-2, 0.8f), (7, 0.3f), (11, 0.3f)])
        {
            walker.Position = new(x, 50, 0);
            game.Frames(1);
            Assert.Equal(volume, source.Volume, 0.001);
        }

        // At distance 0 the curve would give 1, so an unchanged 0.3 shows that the volume no
        // longer follows.
        dropper.StopDropVolume();
        walker.Position = Vector3.Zero;
        game.Frames(1);
        Assert.Equal(0.3f, source.Volume, 0.001);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Occasional_sounds_come_by_themselves_unless_set_to_manual(bool manual)
    {
        source.Node.Add(new PlayAudio { audioClips = [source.Clip], OnlyWhenManuallyCalled = manual });
        game.Wait(0.4f);
        Assert.False(source.IsPlaying);

        game.Wait(0.7f);
        Assert.Equal(!manual, source.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0.2)]
    [InlineData(true, 0)]
    public void A_delayed_intro_starts_with_notice_or_at_once_when_it_fades_in(bool fading, double notice)
    {
        var combiner = Stage.Root.Child("Music").AddMusicWithIntro(Tones.Sine(1), Tones.Sine(5));
        game.Frames(1);

        if (fading) combiner.CombineWithFadeDelayed(0.5f);
        else combiner.CombineDelayed(0.5f);
        game.Wait(1);
        // After 1 s, an intro delayed by 0.5 s has played 0.5 s, or 0.3 s when it also waits out
        // the notice. The loop is expected to begin at 0.5 + 0.2 + 1 = 1.7 s in both cases, so at
        // 2 s it stands at 0.3.
        Assert.Equal(0.5 - notice, combiner.musicIntro!.Position / (double)AudioClip.SampleRate, 0.04);
        game.Wait(1);
        Assert.Equal(0.3, combiner.musicLoop!.Position / (double)AudioClip.SampleRate, 0.04);
    }

    [Fact]
    public void Sources_are_started_by_their_place_on_the_object()
    {
        var second = source.Node.Add(new AudioSource { Clip = source.Clip });
        var player = source.Node.Add(new PlayAudio { OnlyWhenManuallyCalled = true });

        player.PlaySecondAudio();
        Assert.Equal((false, true), (source.IsPlaying, second.IsPlaying));
        player.PlayFirstAudio();
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_state_machine_plays_a_sound_on_its_own_source_and_stops_it()
    {
        var runner = new StateController { CurrentState = new(), References = { data = [new("Voice", source)] } };
        var hum = new Sound { clip = Tones.Sine(1), volume = 0.3f, loop = true, stereoPan = -1 };

        // The action names no source and uses the one in the runner's references. The wait is
        // longer than the one-second clip, so a source still playing shows that loop was carried
        // over.
        new PlayAudio_Action { sound = hum }.Execute(runner);
        game.Wait(2);
        Assert.Equal((true, hum.clip, 0.3f, -1f), (source.IsPlaying, source.Clip, source.Volume, source.Pan));

        new StopAudio_Action().Execute(runner);
        Assert.False(source.IsPlaying);
    }

    /// <summary>Has each clip synthesised some time after it was asked for, as a busy machine would.</summary>
    private sealed class SlowSpeaker(SoundRecorder speaker, Func<AudioClip, double> seconds) : ISpeaker
    {
        private readonly Dictionary<AudioClip, int> asked = [];

        public ChannelMixer Channels => speaker.Channels;

        /// <summary>
        /// TryAdd leaves an existing entry alone, so asking again does not restart the wait.
        /// </summary>
        public void Prepare(AudioClip clip) => asked.TryAdd(clip, 0);

        /// <summary>
        /// Adds the block to each wait and passes on the clips that are due before the block
        /// sounds, so a clip can be heard in the block that completes its wait. The loop only
        /// overwrites values of existing keys; adding a key there would break the enumeration.
        /// </summary>
        public void Elapse(int samples)
        {
            foreach (var (clip, waited) in asked)
            {
                asked[clip] = waited + samples;
                if (waited + samples >= seconds(clip) * AudioClip.SampleRate) speaker.Prepare(clip);
            }

            speaker.Elapse(samples);
        }
    }
}
