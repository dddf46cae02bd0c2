/*
 * Checks the path from a written score to sound: ScoreReader turns text into timed notes or a
 * FormatException, and Synthesiser renders those to interleaved stereo samples. Tuning and loop
 * seams are measured on the samples, timing on the notes.
 */
namespace Orrwn.Tests;

public class SynthesisTests
{
    [Theory]
    [InlineData("pluck")]
    [InlineData("marimba")]
    [InlineData("flute")]
    [InlineData("pulse")]
    public void A_scale_is_in_tune_to_five_cents(string instrument)
    {
        (string Name, double Hertz)[] scale = [("A2", 110), ("Bb3", 233.08), ("F#4", 369.99), ("D5", 587.33), ("E6", 1318.51)];
        foreach (var (name, hertz) in scale)
        {
            var samples = Synthesiser.Render(ScoreReader.Read(name, $"voice {instrument} : {name}"));

            var opening = Array.ConvertAll(samples[..AudioClip.SampleRate], sample => (float)sample);
            // Five cents is a factor of about 1.0029, or 0.3 Hz at 110 Hz.
            Assert.InRange(Tones.CentsOff(opening, hertz), -5, 5);
        }
    }

    [Fact]
    public void Holds_rests_phrases_chords_and_repeats_fall_on_their_beats()
    {
        var score = ScoreReader.Read("tune", """
            tempo 120
            bar 2
            loop 8
            phrase rise = 100 200>400:2   # a comment
            voice sine step=1/2
              50+75!0.5 - . 60:1/2*2 | $rise^12 . |
            """);

        // At tempo 120 a beat lasts 0.5 seconds, so a step of half a beat is 0.25. The chord is
        // held for two steps, a rest takes one, and 60 sounds twice for half a step, at 0.75 and
        // 0.875. The phrase starts the second bar at 1, and 12 semitones up doubles its pitches.
        // That fills 4 beats, so a loop of 8 plays it twice.
        var notes = score.Voices[0].Notes;
        Assert.Equal(4, score.Seconds);
        Assert.Equal([0, 0, 0.75, 0.875, 1, 1.25, 2, 2, 2.75, 2.875, 3, 3.25], notes.Select(note => note.Start));
        Assert.Equal((new NoteShape(75, 75, 0.5), 0.5f), (notes[1].Shape, notes[1].Gain));
        Assert.Equal(new NoteShape(400, 800, 0.5), notes[5].Shape);
    }

    [Theory]
    [InlineData("voice kazoo : A4", "line 1: there is no instrument 'kazoo'")]
    [InlineData("voice sine\nA4 H4", "line 2: 'H4' is not a pitch")]
    [InlineData("voice sine : A4 A4 A4 |", "a bar line falls on beat 3")]
    [InlineData("voice sine colour=3 : A4", "no option 'colour'")]
    [InlineData("voice sine : $missing", "no phrase is named 'missing'")]
    [InlineData("loop 4\nvoice sine : A4:3", "does not fill a loop of 4")]
    [InlineData("tempo 90", "there are no notes")]
    public void A_mistake_in_a_score_is_named(string text, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => ScoreReader.Read("tune", text)).Message);

    [Fact]
    public void A_loop_carries_its_last_note_and_its_room_over_the_seam()
    {
        var samples = Synthesiser.Render(ScoreReader.Read("loop", "loop 2\nreverb 0.8 1\nvoice marimba : .:1.9 A2:0.1"));

        // Steps of two compare samples of the same side. The jump from the last sample to the
        // first may be no larger than the steepest step just before the end.
        var steepestNearby = Enumerable.Range(1, 400).Max(i => Math.Abs(samples[^(2 * i)] - samples[^(2 * i + 2)]));
        Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, steepestNearby);
        // The score opens with a rest, so sound this early can come just from what rang on over
        // the seam.
        Assert.True(samples[..800].Max() > 1000);
    }
}
