namespace Orrwn.Platform;

/// <summary>
/// A wave running round a delay line that dulls it a little each time; an all-pass tunes it between whole samples.
/// </summary>
/// <param name="brightness">How much of the plectrum's scrape is in the first period, from 0 to 1.</param>
/// <param name="pluckedAt">Where along the string it is plucked; near the end is thin and near the middle is round.</param>
internal sealed class PluckedString(float brightness, float pluckedAt) : Instrument
{
    internal override void Sound(Span<float> wave, NoteShape note, Tone tone, Random chance)
    {
        var period = SampleRate / Math.Min(note.From, SampleRate / 8.0);
        // High strings pass the dulling filter so often that they need less of it to ring at all.
        var dulling = (float)Math.Clamp(period / 200, 0.08, 0.5);
        var turn = Math.Tau / period;
        var dullingDelay = Math.Atan2(dulling * Math.Sin(turn), 1 - dulling + dulling * Math.Cos(turn)) / turn;
        var line = Pluck((int)(period - dullingDelay - 0.2), chance);
        var fraction = period - dullingDelay - line.Length;
        var tuning = (float)(Math.Sin((1 - fraction) * turn / 2) / Math.Sin((1 + fraction) * turn / 2));

        float previous = 0, previousDulled = 0, tuned = 0;
        for (int i = 0, at = 0; i < wave.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            var current = wave[i] = line[at];
            var dulled = current + dulling * (previous - current);
            line[at] = tuned = tuning * (dulled - tuned) + previousDulled;
            (previous, previousDulled) = (current, dulled);
        }
    }

    private float[] Pluck(int length, Random chance)
    {
        var line = new float[length];
        var scrape = 0f;
        for (var i = 0; i < length; i++)
        {
            var along = (float)i / length;
            scrape += (White(chance) - scrape) * brightness;
            line[i] = Math.Min(along / pluckedAt, (1 - along) / (1 - pluckedAt)) + scrape * brightness;
        }

        var offset = line.Average();
        return Array.ConvertAll(line, sample => sample - offset);
    }
}
