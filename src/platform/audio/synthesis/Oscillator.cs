namespace Orrwn.Platform;

/// <summary>Held notes from a repeating wave: winds, bowed strings, voices and the arcade's beeps.</summary>
internal sealed class Oscillator(Oscillator.Waveform waveform) : Instrument
{
    /// <summary>The wave at a phase from 0 to 1, which moves by <paramref name="stride"/> each sample.</summary>
    public delegate float Waveform(float phase, float stride, float duty);

    /// <summary>One player for each entry, that many semitones off the note.</summary>
    public float[] Players { get; init; } = [0];

    /// <summary>The strength of the breath heard with the note.</summary>
    public float Breath { get; init; }

    /// <summary>The resonances of a throat, in hertz.</summary>
    public float[] Formants { get; init; } = [];

    public static float Sine(float phase, float stride, float duty) => MathF.Sin(MathF.Tau * phase);

    public static float Triangle(float phase, float stride, float duty) => 4 * MathF.Abs(phase - 0.5f) - 1;

    public static float Saw(float phase, float stride, float duty) => 2 * phase - 1 - Rounding(phase, stride);

    public static float Pulse(float phase, float stride, float duty) =>
        Saw(phase, stride, duty) - Saw(phase < duty ? phase - duty + 1 : phase - duty, stride, duty);

    /// <summary>A sine with the faint second and third harmonics of a blown pipe.</summary>
    public static float Pipe(float phase, float stride, float duty)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * phase);
        return sin + 0.22f * (2 * sin * cos) + 0.12f * sin * (3 - 4 * sin * sin);
    }

    internal override void Sound(Span<float> wave, NoteShape note, Tone tone, Random chance)
    {
        foreach (var detuning in Players)
        {
            var ratio = Pitch.Ratio(detuning) / SampleRate;
            double phase = detuning == 0 ? 0 : chance.NextDouble(), stride = 0;
            for (var i = 0; i < wave.Length; i++)
            {
                if (i % ControlPeriod == 0)
                    stride = HertzAt(i, note, tone) * ratio;

                wave[i] += waveform((float)phase, (float)stride, tone.Duty);
                phase += phase + stride >= 1 ? stride - 1 : stride;
            }
        }

        if (Breath > 0)
            Breathe(wave, note, chance);
        if (Formants.Length > 0)
            Resonate(wave);
    }

    /// <summary>Takes the corner off a jump in the wave, whose highest harmonics would otherwise fold back out of tune.</summary>
    private static float Rounding(float phase, float stride)
    {
        if (phase < stride)
            return -(1 - phase / stride) * (1 - phase / stride);

        var near = 1 - (1 - phase) / stride;
        return near > 0 ? near * near : 0;
    }

    private void Breathe(Span<float> wave, NoteShape note, Random chance)
    {
        var filter = new ResonantFilter(Math.Max(note.From * 2, 900), 1.5f);
        for (var i = 0; i < wave.Length; i++)
        {
            var chiff = 1 + 3 * Math.Max(0, 1 - i / (0.09f * SampleRate));
            wave[i] += filter.Next(White(chance)).Band * Breath * chiff;
        }
    }

    private void Resonate(Span<float> wave)
    {
        var filters = Array.ConvertAll(Formants, hertz => new ResonantFilter(hertz, 4));
        foreach (ref var sample in wave)
        {
            var sum = sample * 0.15f;
            foreach (ref var filter in filters.AsSpan())
                sum += filter.Next(sample).Band;
            sample = sum;
        }
    }
}
