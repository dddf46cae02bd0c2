namespace Orrwn.Platform;

/// <summary>
/// Turns an instrument's raw wave into a finished note of a standard loudness, so that gains in a score compare.
/// </summary>
internal static class NoteShaper
{
    private const float SampleRate = AudioClip.SampleRate;
    private const float ShortestFade = 0.003f;
    private const float LowestHertz = 35;

    public static void Shape(Span<float> wave, NoteShape note, Tone tone)
    {
        if (tone.Drive > 0)
            Saturate(wave, tone.Drive);
        if (tone.Lowpass > 0)
            Muffle(wave, tone.Lowpass);

        RemoveInaudibleLows(wave);
        ApplyEnvelope(wave, note, tone);
        var scale = 1 / Loudness.Of(wave, window: (int)(0.05f * SampleRate));
        foreach (ref var sample in wave)
            sample *= scale;
    }

    private static void Saturate(Span<float> wave, float drive)
    {
        var push = drive / Loudness.Of(wave, wave.Length);
        foreach (ref var sample in wave)
            sample = MathF.Tanh(sample * push);
    }

    private static void Muffle(Span<float> wave, float hertz)
    {
        var filter = new ResonantFilter(hertz, 0.7f);
        foreach (ref var sample in wave)
            sample = filter.Next(sample).Low;
    }

    // Saturation and low noise leave an offset that nobody hears, but which would count as loudness.
    private static void RemoveInaudibleLows(Span<float> wave)
    {
        var filter = new ResonantFilter(LowestHertz, 0.7f);
        foreach (ref var sample in wave)
            sample = filter.Next(sample).High;
    }

    // Attack and release are quarter sines, so that overlapping notes of noise cross over at a steady loudness.
    private static void ApplyEnvelope(Span<float> wave, NoteShape note, Tone tone)
    {
        var attack = tone.Attack * SampleRate;
        var release = Math.Max(tone.Release > 0 ? wave.Length - (float)note.Seconds * SampleRate : 0, ShortestFade * SampleRate);
        var loss = tone.Decay > 0 ? Math.Pow(0.001, 1 / (tone.Decay * SampleRate)) : 1;
        var remaining = 1.0;
        for (var i = 0; i < wave.Length; i++, remaining *= loss)
        {
            var gain = (float)remaining;
            if (i < attack)
                gain *= MathF.Sin(MathF.PI / 2 * i / attack);
            if (wave.Length - 1 - i < release)
                gain *= MathF.Sin(MathF.PI / 2 * (wave.Length - 1 - i) / release);
            if (tone.Tremolo > 0)
                gain *= 1 - tone.Tremolo * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tone.Rate * i / SampleRate));
            wave[i] *= gain;
        }
    }
}
