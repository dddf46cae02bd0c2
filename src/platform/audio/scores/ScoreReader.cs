/*
 * Turns the text of a score into a Score. Read makes a new reader for each call, feeds it the
 * lines in order and calls Finish once at the end. Setting lines overwrite fields, phrase lines
 * fill a dictionary, and voice lines add a VoiceWriter that collects notes in beats. Tempo and
 * loop are used only in Finish, so their last value holds for the whole score, while the bar
 * length is copied into each voice as it begins.
 */
using System.Globalization;

namespace Orrwn.Platform;

/// <summary>Reads the score language of docs/scores.md.</summary>
public sealed class ScoreReader
{
    private readonly Dictionary<string, string[]> phrases = [];
    private readonly List<VoiceWriter> voices = [];
    private double tempo = 60, beatsPerBar = 4, loopBeats, lengthBeats, level = -20, reverbAmount, reverbSeconds;

    private ScoreReader()
    {
    }

    /// <exception cref="FormatException">The text is not a score; the message says where and why.</exception>
    public static Score Read(string name, string text)
    {
        var reader = new ScoreReader();
        var place = name;
        try
        {
            foreach (var (index, line) in text.Split('\n').Index())
            {
                place = $"{name}, line {index + 1}";
                var words = line.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
                // Only a word that begins with # opens a comment, so F#4 stays a note. The split
                // on white space has already dropped any carriage return.
                reader.ReadLine([.. words.TakeWhile(word => word[0] != '#')]);
            }

            place = name;
            return reader.Finish(name);
        }
        catch (FormatException error)
        {
            throw new FormatException($"Score {place}: {error.Message}.", error);
        }
    }

    /// <summary>A decimal number or a fraction such as <c>1/3</c>.</summary>
    internal static double Number(string text) => text.Split('/') is [var top, var bottom]
        ? Number(top) / Number(bottom)
        : double.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"'{text}' is not a number");

    /// <summary>A seed that, unlike a string's hash code, is the same in every run.</summary>
    internal static int SeedOf(string name) => name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter));

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []: break;
            case ["tempo", var value]: tempo = Number(value); break;
            case ["bar", var value]: beatsPerBar = Number(value); break;
            case ["loop", var value]: loopBeats = Number(value); break;
            case ["length", var value]: lengthBeats = Number(value); break;
            case ["level", var value]: level = Number(value); break;
            case ["reverb", var amount, var seconds]: (reverbAmount, reverbSeconds) = (Number(amount), Number(seconds)); break;
            case ["phrase", var name, "=", .. var notes]: Define(name, notes); break;
            case ["voice", .. var rest]: BeginVoice(rest); break;
            // A setting with the wrong number of values lands here too, and its words are then
            // read as notes.
            default:
                var voice = voices.LastOrDefault() ?? throw new FormatException($"'{words[0]}' comes before any voice");
                voice.Write(words);
                break;
        }
    }

    private void Define(string name, string[] notes)
    {
        if (!phrases.TryAdd(name, notes))
            throw new FormatException($"the phrase '{name}' is defined twice");
    }

    private void BeginVoice(string[] words)
    {
        string[] header = [.. words.TakeWhile(word => word != ":")];
        voices.Add(new VoiceWriter(header, phrases, beatsPerBar));
        // With no colon the header takes all the words and the Skip runs past the end, so nothing
        // is written.
        voices[^1].Write(words.Skip(header.Length + 1));
    }

    private Score Finish(string name)
    {
        var secondsPerBeat = 60 / tempo;
        // One generator serves the voices in order, so a note added to one voice changes the
        // variations drawn for later ones.
        var chance = new Random(SeedOf(name));
        var played = voices.ConvertAll(voice => voice.Finish(secondsPerBeat, loopBeats, chance));
        // All is true of an empty list too, so a score without voices stops here and never reaches
        // Max, which would throw.
        if (played.All(voice => voice.Notes.Count == 0))
            throw new FormatException("there are no notes");

        // A loop wins over a length. At tempo 120 a beat lasts 0.5 seconds, so a loop of 16 beats
        // gives 8 seconds.
        var statedBeats = loopBeats > 0 ? loopBeats : lengthBeats;
        return new Score
        {
            Name = name,
            Voices = played,
            Seconds = statedBeats > 0 ? statedBeats * secondsPerBeat : played.Max(voice => voice.End),
            Loops = loopBeats > 0,
            Level = (float)level,
            ReverbAmount = (float)reverbAmount,
            ReverbSeconds = (float)reverbSeconds,
        };
    }
}
