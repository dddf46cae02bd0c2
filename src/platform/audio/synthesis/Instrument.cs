namespace Orrwn.Platform;

/// <summary>A way of making a note's raw wave. Envelope, muffling and loudness are applied afterwards, alike for all.</summary>
public abstract class Instrument
{
    protected const int SampleRate = AudioClip.SampleRate;

    /// <summary>Samples between updates of a gliding or wavering pitch.</summary>
    protected const int ControlPeriod = 32;

    public required Tone Tone { get; init; }

    /// <summary>How much a player's timing and strength vary: 0 for a machine, 1 for a hand.</summary>
    public float Looseness { get; init; }

    /// <summary>Fills <paramref name="wave"/>, which is silent on entry.</summary>
    internal abstract void Sound(Span<float> wave, NoteShape note, Tone tone, Random chance);

    /// <summary>The pitch at a sample of a note. Vibrato comes in late, as a player's does.</summary>
    protected static double HertzAt(int sample, NoteShape note, Tone tone)
    {
        var seconds = (double)sample / SampleRate;
        var hertz = note.From;
        if (note.To != note.From)
            hertz *= Math.Pow(note.To / note.From, Math.Min(seconds / note.Seconds, 1));
        if (tone.Vibrato > 0)
            hertz *= Pitch.Ratio(tone.Vibrato * Math.Min(seconds * tone.Rate / 3, 1) * Math.Sin(Math.Tau * tone.Rate * seconds));

        return Math.Min(hertz, SampleRate * 0.45);
    }

    protected static float White(Random chance) => chance.NextSingle() * 2 - 1;
}
