using System.Collections.Concurrent;

namespace Orrwn.Platform;

/// <summary>A host with no window and a manual clock, for tests and benchmarks. It runs the same game as the desktop.</summary>
public class HeadlessHost(string dataFolder, int seed = 1) : IHost
{
    public int Seed => seed;
    public string DataFolder => dataFolder;
    public DateTimeOffset WallClock { get; set; } = new(2026, 10, 1, 18, 30, 0, TimeSpan.Zero);
    public ConcurrentQueue<LogEntry> Log { get; } = new();
    public List<Uri> OpenedPages { get; } = [];
    public bool HasBrowser { get; set; } = true;
    public bool IsOnline { get; set; } = true;
    public int NetworkOpenings { get; private set; }
    public Machine Machine { get; } = new("headless-1", "Headless", "Test bench", "No system", Density: 96);

    public Vector2 DisplaySize { get; set; } = new(1280, 720);

    /// <summary>Called when a frame is to be shown. Without it nothing is drawn.</summary>
    public Action? Presenting { get; set; }

    /// <summary>Set to a <see cref="SoundRecorder"/> to listen. Without one nothing is synthesised or mixed.</summary>
    public ISpeaker? Speaker { get; set; }

    public void Present() => Presenting?.Invoke();

    public void Write(LogEntry entry) => Log.Enqueue(entry);

    public bool OpenPage(Uri address)
    {
        if (HasBrowser) OpenedPages.Add(address);
        return HasBrowser;
    }

    public HttpMessageHandler OpenNetwork()
    {
        NetworkOpenings++;
        return new SocketsHttpHandler { UseProxy = false };
    }

    /// <summary>Lets one frame's worth of time pass, and runs that frame.</summary>
    public void RunFrame(Runtime runtime)
    {
        var seconds = 1.0 / Time.TargetFrameRate;
        WallClock += TimeSpan.FromSeconds(seconds);
        runtime.RunFrame(seconds);
    }
}
