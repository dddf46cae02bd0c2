namespace Orrwn.Platform;

internal enum NoiseBand
{
    BelowPitch,
    AroundPitch,
    AbovePitch,

    /// <summary>Unfiltered, jumping between two levels at the pitch, as an arcade machine's noise does.</summary>
    Stepped,
}

/// <summary>Wind, water, thunder, swishes and snares: noise whose colour is the note's pitch.</summary>
internal sealed class FilteredNoise(NoiseBand band) : Instrument
{
    internal override void Sound(Span<float> wave, NoteShape note, Tone tone, Random chance)
    {
        var filter = default(ResonantFilter);
        double hertz = 0, phase = 1;
        var level = 0f;
        for (var i = 0; i < wave.Length; i++)
        {
            if (i % ControlPeriod == 0)
                filter.Tune(hertz = HertzAt(i, note, tone), tone.Q);

            if (band == NoiseBand.Stepped)
            {
                phase += 2 * hertz / SampleRate;
                if (phase >= 1)
                    (phase, level) = (phase % 1, chance.Next(2) * 2 - 1);
                wave[i] = level;
                continue;
            }

            var (low, around, high) = filter.Next(White(chance));
            wave[i] = band switch { NoiseBand.BelowPitch => low, NoiseBand.AroundPitch => around, _ => high };
        }
    }
}
