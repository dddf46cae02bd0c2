using System.Buffers;

namespace Orrwn.Platform;

/// <summary>Plays a score into samples. The same score always gives the same samples.</summary>
public static class Synthesiser
{
    private const float HighestPeak = 0.89f;
    private const short Inaudible = 12;
    private const int SampleRate = AudioClip.SampleRate;

    /// <summary>Interleaved 16-bit stereo.</summary>
    public static short[] Render(Score score)
    {
        var ringsUntil = Math.Max(score.Seconds, score.Voices.Max(voice => voice.End)) + score.ReverbSeconds;
        var stereo = new float[2 * AudioClip.SamplesIn(score.Loops ? score.Seconds : ringsUntil)];
        var chance = new Random(ScoreReader.SeedOf(score.Name));
        foreach (var voice in score.Voices)
            Play(voice, stereo, score.Loops, chance);

        if (score.ReverbAmount > 0 && score.ReverbSeconds > 0)
            Reverberate(score, stereo);

        var wanted = Decibels.ToGain(score.Level) / Loudness.Of(stereo, window: 2 * SampleRate / 10);
        var scale = Math.Min(wanted, HighestPeak / Loudness.PeakOf(stereo)) * short.MaxValue;
        var samples = Array.ConvertAll(stereo, sample => (short)MathF.Round(sample * scale));
        return score.Loops ? samples : WithoutSilentTail(samples, 2 * AudioClip.SamplesIn(score.Seconds));
    }

    private static void Play(ScoreVoice voice, float[] stereo, bool loops, Random chance)
    {
        foreach (var alike in voice.Notes.GroupBy(note => note.Shape))
        {
            var length = Math.Max(AudioClip.SamplesIn(voice.Tone.SoundingSeconds(alike.Key.Seconds)), 1);
            var scratch = ArrayPool<float>.Shared.Rent(length);
            var wave = scratch.AsSpan(0, length);
            wave.Clear();
            voice.Instrument.Sound(wave, alike.Key, voice.Tone, chance);
            NoteShaper.Shape(wave, alike.Key, voice.Tone);
            foreach (var note in alike)
                Place(wave, note, stereo, loops);
            ArrayPool<float>.Shared.Return(scratch);
        }
    }

    private static void Place(ReadOnlySpan<float> wave, ScoreNote note, float[] stereo, bool loops)
    {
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

    private static void Reverberate(Score score, float[] stereo)
    {
        var reverb = new Reverb(score.ReverbAmount, score.ReverbSeconds);
        if (score.Loops)
            reverb.Prime(stereo.AsSpan(Math.Max(0, stereo.Length - 2 * AudioClip.SamplesIn(1.5 * score.ReverbSeconds))));
        reverb.AddTo(stereo);
    }

    private static short[] WithoutSilentTail(short[] samples, int shortest)
    {
        var audible = samples.AsSpan().LastIndexOfAnyExceptInRange((short)-Inaudible, Inaudible);
        return samples[..Math.Max(shortest, (audible + 2) / 2 * 2)];
    }
}
