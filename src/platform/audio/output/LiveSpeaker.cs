namespace Orrwn.Platform;

/// <summary>
/// The speaker behind a real device, which pulls from <see cref="Channels"/>. Clips are synthesised in the background.
/// </summary>
/// <param name="log">Takes the faults of synthesis, on any thread.</param>
public sealed class LiveSpeaker(Action<LogEntry> log) : ISpeaker
{
    // A clip whose synthesis failed stays in here, so that it is not tried again every frame.
    private readonly HashSet<AudioClip> underWay = [];

    public ChannelMixer Channels { get; } = new();

    /// <summary>
    /// Synthesises the shipped effects one after another, so that none is late the first time that it is needed.
    /// </summary>
    public void PrepareShortClips() => Task.Run(() =>
    {
        foreach (var clip in AudioClip.All)
            Render(clip, onlyIfShort: true);
    });

    public void Prepare(AudioClip clip)
    {
        lock (underWay)
            if (underWay.Add(clip)) RenderInBackground(clip);
    }

    public void Elapse(int samples) { }

    private void RenderInBackground(AudioClip clip) => Task.Run(() => Render(clip, onlyIfShort: false));

    private void Render(AudioClip clip, bool onlyIfShort)
    {
        try
        {
            if (onlyIfShort && clip.IsLong) return;
            clip.Render();
            lock (underWay) underWay.Remove(clip);
        }
        catch (Exception exception)
        {
            log(new LogEntry(LogLevel.Error, exception.Message, clip.Name, exception));
        }
    }
}
