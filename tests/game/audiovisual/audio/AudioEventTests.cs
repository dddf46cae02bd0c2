/*
 * Checks how audio events choose their clips and how steps choose or hold back landing sounds. The
 * tests play on the single audio source of the scene; Draw repeats an event on it and lists the
 * clip it was given each time.
 */
namespace Orrwn.Tests;

public sealed class AudioEventTests : IDisposable
{
    private readonly TestGame game = TestGame.On(scene => scene.Child("Walker").Add(new AudioSource()));
    private readonly AudioClip low = Tones.Sine(0.1, 200), high = Tones.Sine(0.1, 800);

    private AudioSource Source => game.Find<AudioSource>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_clip_follows_itself_no_more_often_than_allowed(int allowed)
    {
        var played = Draw(
            new AdvanceRandomAudioEvent { clips = [low, high], checkRepetitions = true, maxAllowedRepetitions = allowed });

        // Measures the run that starts at each draw and takes the longest. Equality demands that
        // the limit is reached as well as kept: with 1 allowed, a clip must come twice running but
        // not three times.
        var longestRun = played.Index().Max(start => played.Skip(start.Index).TakeWhile(clip => clip == start.Item).Count());
        Assert.Equal(allowed + 1, longestRun);
    }

    [Fact]
    public void A_composite_event_chooses_by_weight()
    {
        var played = Draw(new CompositeAudioEvent { Entries = [new(Only(low), 1), new(Only(high), 3)] });

        // Weights of 1 and 3 give 300 of 400 on average; 30 either way is about 3.5 standard
        // deviations.
        Assert.InRange(played.Count(clip => clip == high), 270, 330);
    }

    [Fact]
    public void Landings_are_silent_at_first_and_once_after_a_teleport_and_follow_the_ground()
    {
        var feet = new ScriptableStepsSound();
        var steps = Source.Node.Add(new StepsSound { currentLand = Only(low) });
        Source.Node.Add(new SetStepsSoundReference { StepsSound = feet });
        steps.PlayLand();
        Assert.False(Source.IsPlaying);

        // A walker who comes in silences the next landing only while it settles, even if nobody lands meanwhile.
        Stage.Root.Child("Newcomer").Add(new StepsSound());
        game.Wait(1.1f);
        steps.PlayLand();
        Assert.True(Source.IsPlaying);

        // The clip lasts 0.1 s, so the source is quiet again before the next check.
        game.Wait(0.2f);
        StepsSound.skipNextLand = true;
        steps.PlayLand();
        Assert.False(Source.IsPlaying);

        new SetNewStepsSound_Action { Reciver = feet, NewLandSound = Only(high) }.Execute();
        steps.PlayLand();
        Assert.Equal((true, high), (Source.IsPlaying, Source.Clip));
    }

    private static SimpleAudioEvent Only(AudioClip clip) => new() { clips = [clip] };

    /// <summary>
    /// The list is filled at once, because a lazy query would play the event again whenever it was
    /// read.
    /// </summary>
    private List<AudioClip?> Draw(AudioEvent audioEvent) =>
    [
        .. Enumerable.Range(0, 400).Select(_ =>
        {
            audioEvent.Play(Source);
            return Source.Clip;
        }),
    ];
}
