/*
 * Sets up the game's Runtime on a HeadlessHost with a temporary folder and plays it from a
 * scripted keyboard. Play, Frames and Open all advance the game through Frame, while Draw stands
 * apart so that logic and drawing can be timed separately.
 */
namespace Orrwn.Benchmarks;

/// <summary>The real game on the headless host, drawn at 1280x720 only when asked.</summary>
internal sealed class Rehearsal : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orrwn-");
    private readonly HeadlessHost host;
    private readonly Runtime runtime;

    public Rehearsal(GraphicsDevice? device)
    {
        // Null is let through for benchmarks that never draw; Draw needs a real device.
        Device = device!;
        host = new HeadlessHost(folder.FullName);
        runtime = new Runtime(host, GameCatalogue.Create());
    }

    public GraphicsDevice Device { get; }

    public ISpeaker Listen() => host.Speaker = new SoundRecorder();

    public void Frame()
    {
        host.RunFrame(runtime);
        // Empties the log after each frame: errors go to the error stream, and the other entries
        // are dropped.
        while (host.Log.TryDequeue(out var entry))
            if (entry.Level == LogLevel.Error) Console.Error.WriteLine($"Error in {Stage.SceneName}: {entry}");
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>A frame of running to and fro, with a jump now and then.</summary>
    public void Play()
    {
        // A beat is 60 frames: right for 30, left for 30, with the jump key down from frame 10 to
        // 15.
        var beat = Time.Frame % 60;
        runtime.Devices.Keyboard.Set(Key.Right, beat < 30);
        runtime.Devices.Keyboard.Set(Key.Left, beat >= 30);
        runtime.Devices.Keyboard.Set(Key.Space, beat is >= 10 and < 16);
        Frame();
    }

    public void Draw() => Device.DrawOffscreen(Display.Size, Display.Draw);

    public void Open(string scene)
    {
        // Keys that Play left down would otherwise still be held in the new scene.
        runtime.Devices.ReleaseAll();
        Stage.Load(scene);
        Frame();
    }

    public void Dispose()
    {
        runtime.Dispose();
        folder.Delete(recursive: true);
    }
}
