namespace Orrwn.Platform;

/// <summary>A tune or an effect as written down; docs/scores.md describes the text that it is read from.</summary>
public sealed record Score
{
    public required string Name { get; init; }
    public required IReadOnlyList<ScoreVoice> Voices { get; init; }

    /// <summary>The length in seconds. Reverberation, and notes past a stated length, ring on after it.</summary>
    public required double Seconds { get; init; }

    /// <summary>Whether what rings past the end is folded back into the start, so that the clip repeats without a seam.</summary>
    public bool Loops { get; init; }

    /// <summary>The loudness that the whole is brought to, in decibels below full scale.</summary>
    public float Level { get; init; }

    public float ReverbAmount { get; init; }
    public float ReverbSeconds { get; init; }
}

/// <summary>The notes of one instrument.</summary>
public sealed record ScoreVoice(Instrument Instrument, Tone Tone, IReadOnlyList<ScoreNote> Notes)
{
    /// <summary>The second at which the last note has died away.</summary>
    public double End => Notes.Select(note => note.Start + Tone.SoundingSeconds(note.Shape.Seconds)).DefaultIfEmpty().Max();
}

public readonly record struct ScoreNote(double Start, NoteShape Shape, float Gain, float Pan);

/// <summary>A pitch in hertz that glides to another while the note is held. Notes of one shape share their samples.</summary>
public readonly record struct NoteShape(double From, double To, double Seconds);
