/*
 * Mixes a score's voices in floating point, adds the reverb, and only then sets the level, which
 * depends on the loudness and peak of the finished mix. Play synthesises each distinct note shape
 * once per voice, and Place adds it wherever it occurs. One random source, seeded from the score's
 * name, serves the voices in turn, so their order can affect the samples.
 */
namespace Orrwn.Platform;

/// <summary>Plays a score into samples. The same score always gives the same samples.</summary>
public static class Synthesiser
{
    private const float HighestPeak = 0.89f;
    private const float Inaudible = 12;
    private const int SampleRate = AudioClip.SampleRate;

    /// <summary>Interleaved 16-bit stereo.</summary>
    public static short[] Render(Score score)
    {
        var ringsUntil = Math.Max(score.Seconds, score.Voices.Max(voice => voice.End)) + score.ReverbSeconds;
        // A loop gets just its own length, because notes that pass its end wrap round to the
        // start.
        using var mix = new ScratchSamples(2 * AudioClip.SamplesIn(score.Loops ? score.Seconds : ringsUntil));
        var stereo = mix.Span;
        var chance = new Random(ScoreReader.SeedOf(score.Name));
        foreach (var voice in score.Voices)
            Play(voice, stereo, score.Loops, chance);

        if (score.ReverbAmount > 0 && score.ReverbSeconds > 0)
            Reverberate(score, stereo);

        var wanted = Decibels.ToGain(score.Level) / Loudness.Of(stereo, window: 2 * SampleRate / 10);
        // The peak limit wins over the wanted loudness and keeps the result within 16 bits: 0.89
        // of 32767 is about 29163.
        var scale = Math.Min(wanted, HighestPeak / Loudness.PeakOf(stereo)) * short.MaxValue;
        // Counts stereo pairs: a last audible sample at index 7 gives 7 / 2 + 1 = 4.
        var audible = stereo.LastIndexOfAnyExceptInRange(-Inaudible / scale, Inaudible / scale) / 2 + 1;
        var samples = new short[2 * Math.Max(AudioClip.SamplesIn(score.Seconds), audible)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(stereo[i] * scale);
        return samples;
    }

    private static void Play(ScoreVoice voice, Span<float> stereo, bool loops, Random chance)
    {
        int LengthOf(NoteShape shape) => Math.Max(AudioClip.SamplesIn(voice.Tone.SoundingSeconds(shape.Seconds)), 1);
        using var scratch = new ScratchSamples(voice.Notes.Select(note => LengthOf(note.Shape)).DefaultIfEmpty().Max());
        foreach (var alike in voice.Notes.GroupBy(note => note.Shape))
        {
            var wave = scratch.Span[..LengthOf(alike.Key)];
            // The buffer still holds the previous shape, and an instrument may add to what it
            // finds.
            wave.Clear();
            voice.Instrument.Sound(wave, alike.Key, voice.Tone, chance);
            NoteShaper.Shape(wave, alike.Key, voice.Tone);
            foreach (var note in alike)
                Place(wave, note, stereo, loops);
        }
    }

    private static void Place(ReadOnlySpan<float> wave, ScoreNote note, Span<float> stereo, bool loops)
    {
        // Pan from -1 to 1 becomes a quarter turn, so the squares of the two gains add up to 1;
        // the centre gives each about 0.707.
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        var at = 2 * AudioClip.SamplesIn(note.Start);
        foreach (var sample in wave)
        {
            if (at >= stereo.Length)
            {
                if (!loops)
                    return;
                at %= stereo.Length;
            }

            stereo[at++] += sample * note.Gain * left;
            stereo[at++] += sample * note.Gain * right;
        }
    }

    private static void Reverberate(Score score, Span<float> stereo)
    {
        var reverb = new Reverb(score.ReverbAmount, score.ReverbSeconds);
        // The room hears the loop's end first, so that its tail rings over the start. A loop
        // shorter than the stretch wanted is heard whole.
        if (score.Loops)
            reverb.Prime(stereo[Math.Max(0, stereo.Length - 2 * AudioClip.SamplesIn(1.5 * score.ReverbSeconds))..]);
        reverb.AddTo(stereo);
    }
}
