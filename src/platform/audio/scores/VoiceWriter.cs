/*
 * Builds one voice of a score in two stages. The constructor reads the instrument and options from
 * the header; then Write may be called many times, each call going on from the beat where the last
 * one stopped. Notes are kept in beats until Finish, which repeats them to fill a loop, adds the
 * random variations and converts to seconds. The phrases are the reader's own dictionary, so one
 * defined after the voice began can still be used.
 */
using System.Text.RegularExpressions;

namespace Orrwn.Platform;

/// <summary>Turns the options and the words of one voice of a score into timed notes.</summary>
internal sealed partial class VoiceWriter
{
    private const double Tolerance = 0.01;

    private readonly Instrument instrument;
    private readonly IReadOnlyDictionary<string, string[]> phrases;
    private readonly double beatsPerBar;
    private readonly List<WrittenNote> notes = [];
    private readonly float gain = 1, pan, spread, step = 1, at, transpose, strum, loose, scatter, wander;
    private readonly Tone tone;
    private double beat;
    /// <summary>
    /// Index of the first note of the latest chord, which a following - lengthens. After a rest it
    /// equals notes.Count, so - then only prolongs the rest.
    /// </summary>
    private int heldFrom;

    public VoiceWriter(string[] header, IReadOnlyDictionary<string, string[]> phrases, double beatsPerBar)
    {
        this.phrases = phrases;
        this.beatsPerBar = beatsPerBar;
        instrument = Instruments.Named(header.FirstOrDefault() ?? "");
        tone = instrument.Tone;
        loose = instrument.Looseness;
        foreach (var option in header.Skip(1))
        {
            if (option.Split('=') is not [var name, var text])
                throw new FormatException($"'{option}' is not of the form name=value");

            var value = (float)ScoreReader.Number(text);
            switch (name)
            {
                case "gain": gain = value; break;
                case "pan": pan = value; break;
                case "spread": spread = value; break;
                case "step": step = value; break;
                case "at": at = value; break;
                case "transpose": transpose = value; break;
                case "strum": strum = value; break;
                case "loose": loose = value; break;
                case "scatter": scatter = value; break;
                case "wander": wander = value; break;
                default: tone = tone.With(name, value); break;
            }
        }
    }

    public void Write(IEnumerable<string> words, double semitones = 0)
    {
        foreach (var word in words)
        {
            var match = Word().Match(word);
            if (!match.Success)
                throw new FormatException($"cannot read '{word}'");

            double Suffix(string name, double otherwise) =>
                match.Groups[name].Success ? ScoreReader.Number(match.Groups[name].Value) : otherwise;

            // With step=0.5, the word C4:2!0.8^12*3 writes three notes of one beat each, at
            // strength 0.8 and an octave up.
            for (var repeat = 0; repeat < Suffix("times", 1); repeat++)
                Write(match.Groups["body"].Value, Suffix("steps", 1) * step, Suffix("strength", 1), semitones + Suffix("up", 0));
        }
    }

    /// <summary>The finished voice. One that is shorter than <paramref name="loopBeats"/> repeats to fill it.</summary>
    public ScoreVoice Finish(double secondsPerBeat, double loopBeats, Random chance)
    {
        var rounds = loopBeats > 0 && beat > 0 ? loopBeats / beat : 1;
        // A voice of 4 beats plays 4 rounds in a loop of 16; one of 6 gives 2.67 and is refused.
        // The second test catches a voice so long that its quotient rounds to 0, which IsWhole
        // would accept.
        if (!IsWhole(rounds) || rounds < 1 - Tolerance)
            throw new FormatException($"a voice of {beat:0.##} beats does not fill a loop of {loopBeats}");

        double Either() => chance.NextDouble() * 2 - 1;
        var played = new List<ScoreNote>();
        for (var round = 0; round < Math.Round(rounds); round++)
        {
            foreach (var note in notes)
            {
                // The random numbers are drawn even where their factor is 0, so changing one
                // option leaves the draws for the others as they were. Scatter is in beats, but
                // strum and loose act in seconds: strum=0.02 sets a chord's third note 0.04
                // seconds behind its first, and loose=1 delays a note by up to 12 milliseconds.
                var startBeat = at + round * beat + note.Beat + scatter * chance.NextDouble();
                var start = startBeat * secondsPerBeat + note.PlaceInChord * strum + loose * 0.012 * chance.NextDouble();
                var ratio = Pitch.Ratio(transpose + wander * Either());
                var shape = new NoteShape(note.From * ratio, note.To * ratio, note.Beats * secondsPerBeat);
                var strength = gain * note.Strength * (1 + loose * 0.15 * Either());
                played.Add(new ScoreNote(start, shape, (float)strength, (float)Math.Clamp(pan + spread * Either(), -1, 1)));
            }
        }

        return new ScoreVoice(instrument, tone, played);
    }

    private void Write(string body, double beats, double strength, double semitones)
    {
        switch (body)
        {
            case "|":
                // With bars of 4 beats, beat 8 passes, while beat 7 gives 1.75 and fails.
                if (!IsWhole(beat / beatsPerBar))
                    throw new FormatException($"a bar line falls on beat {beat:0.##}");
                return;
            case ['$', .. var name]:
                // Only the transposition is handed on. The phrase's own words have moved the beat,
                // hence the return.
                Write(phrases.GetValueOrDefault(name) ?? throw new FormatException($"no phrase is named '{name}'"), semitones);
                return;
            case "-":
                for (var i = heldFrom; i < notes.Count; i++)
                    notes[i] = notes[i] with { Beats = notes[i].Beats + beats };
                break;
            case ".":
                heldFrom = notes.Count;
                break;
            default:
                heldFrom = notes.Count;
                foreach (var member in body.Split('+'))
                {
                    // C4>E4 glides from one to the other; a single pitch is both first and last,
                    // so it stays level.
                    var glide = Array.ConvertAll(member.Split('>'), pitch => Pitch.Parse(pitch) * Pitch.Ratio(semitones));
                    notes.Add(new WrittenNote(beat, beats, glide[0], glide[^1], strength, notes.Count - heldFrom));
                }

                break;
        }

        beat += beats;
    }

    /// <summary>
    /// Lengths such as 1/3 do not add up exactly, so sums are compared loosely.
    /// </summary>
    private static bool IsWhole(double value) => Math.Abs(value - Math.Round(value)) < Tolerance;

    [GeneratedRegex(@"^(?<body>[^:!^*]+)(?::(?<steps>[\d./]+)|!(?<strength>[\d.]+)|\^(?<up>-?[\d.]+)|\*(?<times>\d+))*$")]
    private static partial Regex Word();

    private readonly record struct WrittenNote(
        double Beat, double Beats, double From, double To, double Strength, int PlaceInChord);
}
