namespace Orrwn.Platform;

/// <summary>A tune or an effect. Its length comes from its score; its samples exist only while someone can hear them.</summary>
[Media]
public sealed class AudioClip
{
    public const int SampleRate = 44_100;

    private const string Extension = ".score";
    private const double LongestKeptSeconds = 2.5;
    private const double WorthCollectingSeconds = 20;

    private static readonly Lazy<Dictionary<string, AudioClip>> Shipped = new(FindShipped);

    private readonly Lazy<Score> score;
    private readonly Lock rendering = new();
    private volatile short[]? rendered;

    private AudioClip(string name, Func<string> readText)
    {
        Name = name;
        score = new(() => ScoreReader.Read(name, readText()));
    }

    /// <summary>Every clip that ships with the game.</summary>
    public static IReadOnlyCollection<AudioClip> All => Shipped.Value.Values;

    public string Name { get; }
    public Score Score => score.Value;

    /// <summary>The length in samples of one channel.</summary>
    public int Samples => Math.Max(SamplesIn(Score.Seconds), 1);

    public double Seconds => (double)Samples / SampleRate;
    public bool IsRendered => rendered is not null;

    /// <summary>Whether the samples are too many to keep while the clip is not playing.</summary>
    internal bool IsLong => Score.Seconds > LongestKeptSeconds;

    internal bool IsSeamless => Score.Loops;
    internal short[]? Rendered => rendered;

    /// <summary>The clip of the file <c>audio/{name}.score</c>.</summary>
    public static AudioClip Of(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no score \"{name}\".");

    public static AudioClip? Find(string name) => Shipped.Value.GetValueOrDefault(name);

    public static AudioClip FromText(string name, string score) => new(name, () => score);

    /// <summary>Has the clip synthesised ahead of its first play. Does not wait.</summary>
    public void Preload() => Runtime.Current.Audio.Keep(this);

    /// <summary>Frees the samples of a long clip. They are made again when it is next played.</summary>
    public void Unload()
    {
        if (!IsRendered || !IsLong) return;
        rendered = null;

        // Steady play allocates nothing, so no collection would come by itself and old tunes would pile up.
        if (Seconds > WorthCollectingSeconds) GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    public override string ToString() => Name;

    internal static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Synthesises the clip on the calling thread, unless that has been done.</summary>
    internal void Render()
    {
        lock (rendering)
            rendered ??= Synthesiser.Render(Score);
    }

    private static Dictionary<string, AudioClip> FindShipped()
    {
        var folder = Path.Combine(App.AssetFolder, "audio");
        return Directory.EnumerateFiles(folder, "*" + Extension, SearchOption.AllDirectories)
            .Select(file => new AudioClip(NameOf(file), () => File.ReadAllText(file)))
            .ToDictionary(clip => clip.Name);

        string NameOf(string file) => Path.GetRelativePath(folder, file)[..^Extension.Length].Replace('\\', '/');
    }
}
