namespace Orrwn.Platform;

/// <summary>Bells, bars, blocks and drums: a few sine waves, each dying away at its own pace.</summary>
/// <param name="modes">Frequency over the note's, strength, and how many times faster than the note the mode dies.</param>
internal sealed class StruckBody(params (double Ratio, double Gain, double Haste)[] modes) : Instrument
{
    internal override void Sound(Span<float> wave, NoteShape note, Tone tone, Random chance)
    {
        var bends = note.From != note.To || tone.Vibrato > 0;
        foreach (var (ratio, gain, haste) in modes)
        {
            if (Math.Max(note.From, note.To) * ratio > SampleRate * 0.4)
                continue;

            // The envelope supplies the note's own decay, so a mode only adds what it has beyond that.
            var loss = Math.Pow(0.001, (haste - 1) / wave.Length);
            double real = gain, imaginary = 0, sin = 0, cos = 0;
            for (var i = 0; i < wave.Length * 1.5 / haste && i < wave.Length; i++)
            {
                if (i == 0 || (bends && i % ControlPeriod == 0))
                    (sin, cos) = Math.SinCos(Math.Tau * ratio * HertzAt(i, note, tone) / SampleRate);

                wave[i] += (float)imaginary;
                (real, imaginary) = ((real * cos - imaginary * sin) * loss, (real * sin + imaginary * cos) * loss);
            }
        }
    }
}
