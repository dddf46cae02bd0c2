/*
 * Holds the table that gives an instrument name in a score its sound. Each entry pairs a way of
 * making the raw wave with a Tone, which NoteShaper applies afterwards, and sometimes a Looseness.
 * VoiceWriter looks the name up through Named and takes the Tone and Looseness as defaults, which
 * the options of a voice may replace. The instruments are built once and shared by the voices that
 * name them, so a change to an entry is heard in each score that uses it.
 */
namespace Orrwn.Platform;

/// <summary>The band: every instrument that a score may name.</summary>
[Media]
internal static class Instruments
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so Beep and Gust must stay
    /// above ByName; below it, the entries would pick up their unset values.
    /// </summary>
    private static readonly Tone Beep = new() { Release = 0.01f };
    private static readonly Tone Gust = new() { Release = 0.03f };

    /// <summary>
    /// Attack and Decay are in seconds and Lowpass is in hertz. Decay is the time in which a note
    /// falls to a thousandth: pluck, with 3, is down to about 0.03 after 1.5 seconds. Players are
    /// semitones off the note, so at 440 Hz the outer strings lie about 1.8 Hz to either side and
    /// beat slowly against the middle one. More players or breath change the colour but not the
    /// final loudness, which NoteShaper evens out. Keys are matched with regard to case.
    /// </summary>
    private static readonly Dictionary<string, Instrument> ByName = new()
    {
        ["pluck"] = new PluckedString(0.55f, 0.12f) { Tone = new() { Decay = 3, Lowpass = 5500 }, Looseness = 1 },
        ["harp"] = new PluckedString(0.2f, 0.3f) { Tone = new() { Decay = 4, Lowpass = 3200 }, Looseness = 1 },
        ["bass"] = new PluckedString(0.15f, 0.16f)
        {
            Tone = new() { Attack = 0.006f, Decay = 3.5f, Release = 0.12f, Lowpass = 900 },
            Looseness = 0.5f,
        },

        ["bell"] = new StruckBody((1, 1, 1), (2, 0.45, 1.4), (3.01, 0.3, 2), (4.17, 0.22, 3), (5.43, 0.12, 5), (6.8, 0.07, 8))
        {
            Tone = new() { Attack = 0.001f, Decay = 3.5f },
        },
        ["tidebell"] = new StruckBody(
            (0.5, 0.55, 1), (0.502, 0.25, 1), (1, 1, 1.1), (1.003, 0.5, 1.1), (1.5, 0.3, 1.8), (2, 0.6, 1.6), (2.006, 0.3, 1.6),
            (2.52, 0.2, 3), (3.01, 0.3, 3), (4.17, 0.25, 5), (5.43, 0.18, 9), (8.2, 0.12, 20))
        {
            Tone = new() { Decay = 8 },
        },
        ["chime"] = new StruckBody((1, 1, 1), (2.76, 0.3, 2.5), (5.4, 0.12, 5))
        {
            Tone = new() { Attack = 0.001f, Decay = 1.5f },
        },
        ["musicbox"] = new StruckBody((1, 1, 1), (2, 0.12, 2), (4, 0.1, 4), (6.27, 0.15, 12))
        {
            Tone = new() { Attack = 0.001f, Decay = 3.2f },
            Looseness = 0.7f,
        },
        ["marimba"] = new StruckBody((1, 1, 1), (4, 0.35, 3.5), (9.9, 0.1, 10)) { Tone = new() { Decay = 1 }, Looseness = 0.7f },
        ["block"] = new StruckBody((1, 1, 1), (1.58, 0.5, 1.5), (2.57, 0.45, 2), (4.1, 0.25, 3))
        {
            Tone = new() { Attack = 0.0005f, Decay = 0.12f },
            Looseness = 0.5f,
        },
        ["drum"] = new StruckBody((1, 1, 1), (1.59, 0.6, 2), (2.14, 0.45, 3), (2.65, 0.35, 4), (3.6, 0.3, 6), (5.9, 0.2, 12))
        {
            Tone = new() { Attack = 0.001f, Decay = 0.6f },
            Looseness = 0.5f,
        },

        ["flute"] = new Oscillator(Oscillator.Pipe)
        {
            Tone = new() { Attack = 0.06f, Release = 0.1f, Vibrato = 0.16f, Tremolo = 0.12f },
            Breath = 0.16f,
            Looseness = 0.8f,
        },
        ["reed"] = new Oscillator(Oscillator.Pulse)
        {
            Tone = new() { Attack = 0.035f, Release = 0.07f, Vibrato = 0.08f, Duty = 0.36f, Lowpass = 1900 },
            Players = [-0.03f, 0.03f],
            Looseness = 0.6f,
        },
        ["strings"] = new Oscillator(Oscillator.Saw)
        {
            Tone = new() { Attack = 0.7f, Release = 0.9f, Lowpass = 1200 },
            Players = [-0.07f, 0, 0.07f],
        },
        ["choir"] = new Oscillator(Oscillator.Saw)
        {
            Tone = new() { Attack = 0.6f, Release = 0.9f, Vibrato = 0.12f, Lowpass = 1700 },
            Players = [-0.08f, 0, 0.08f],
            Formants = [480, 850],
        },
        ["throat"] = new Oscillator(Oscillator.Saw)
        {
            Tone = new() { Attack = 0.02f, Release = 0.06f },
            Breath = 0.8f,
            Formants = [750, 1300, 2500],
        },

        ["sine"] = new Oscillator(Oscillator.Sine) { Tone = Beep },
        ["triangle"] = new Oscillator(Oscillator.Triangle) { Tone = Beep },
        ["pulse"] = new Oscillator(Oscillator.Pulse) { Tone = Beep },
        ["noise"] = new FilteredNoise(NoiseBand.Stepped) { Tone = Beep },

        ["rumble"] = new FilteredNoise(NoiseBand.BelowPitch) { Tone = Gust },
        ["wind"] = new FilteredNoise(NoiseBand.AroundPitch) { Tone = Gust },
        ["hiss"] = new FilteredNoise(NoiseBand.AbovePitch) { Tone = Gust with { Lowpass = 11_000 } },
    };

    /// <summary>
    /// An unknown name must raise a FormatException, the one type that ScoreReader.Read catches in
    /// order to add the score's name and line.
    /// </summary>
    public static Instrument Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new FormatException($"there is no instrument '{name}'");
}
