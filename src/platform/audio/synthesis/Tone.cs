namespace Orrwn.Platform;

/// <summary>
/// How an instrument's notes begin, waver and end. A voice of a score may change any of it. Times are in seconds.
/// </summary>
public sealed record Tone
{
    public float Attack { get; init; } = 0.002f;

    /// <summary>The time to die away by 60 dB, or 0 for a note that keeps its strength.</summary>
    public float Decay { get; init; }

    /// <summary>The fade once the note is let go, or 0 for a note that rings for its whole decay however short it is.</summary>
    public float Release { get; init; }

    /// <summary>The waver in pitch, in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>The waver in strength, from 0 to 1.</summary>
    public float Tremolo { get; init; }

    /// <summary>Wavers per second.</summary>
    public float Rate { get; init; } = 5;

    /// <summary>How narrow the band of a noise is.</summary>
    public float Q { get; init; } = 1;

    /// <summary>The share of its period for which a pulse is high.</summary>
    public float Duty { get; init; } = 0.5f;

    /// <summary>The frequency above which the note is muffled, or 0.</summary>
    public float Lowpass { get; init; }

    /// <summary>How hard the note is pushed into saturation, or 0.</summary>
    public float Drive { get; init; }

    public double SoundingSeconds(double held) => (Decay, Release) switch
    {
        ( > 0, 0) => Decay,
        ( > 0, _) => Math.Min(Decay, held + Release),
        _ => held + Release,
    };

    internal Tone With(string option, float value) => option switch
    {
        "attack" => this with { Attack = value },
        "decay" => this with { Decay = value },
        "release" => this with { Release = value },
        "vibrato" => this with { Vibrato = value },
        "tremolo" => this with { Tremolo = value },
        "rate" => this with { Rate = value },
        "q" => this with { Q = value },
        "duty" => this with { Duty = value },
        "lowpass" => this with { Lowpass = value },
        "drive" => this with { Drive = value },
        _ => throw new FormatException($"a voice has no option '{option}'"),
    };
}
