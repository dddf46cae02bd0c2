namespace Orrwn.Tests;

/// <summary>Counts what a fault run met, so that one that passes can be told from one that never got anywhere.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);

    public void Count(string what, int times = 1) => counts[what] = counts.GetValueOrDefault(what) + times;

    /// <summary>Takes in the text of another tally.</summary>
    public void Add(string text)
    {
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries))
            if (line.Split(' ', 2) is [var times, var what]) Count(what, int.Parse(times));
    }

    public override string ToString() => string.Concat(counts.Select(count => $"{count.Value,10} {count.Key}\n"));
}
