/*
 * Lends the runtime a window, sound, log, folder and clock, and drives it frame by frame. The
 * constructor opens the log and then the sound, but the window stays the caller's to close. Run
 * blocks until a quit is requested or the token is cancelled, and Dispose must wait until it has
 * returned.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Orrwn.Desktop;

/// <summary>The real world: a window, the user's devices and folder, and the wall clock.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    private readonly GameWindow window;
    private readonly LogFile log;
    private readonly SoundDevice sound;

    public DesktopHost(GameWindow window)
    {
        this.window = window;
        log = new LogFile(DataFolder);
        // Comes after the log, because a device that fails to open writes its warning through
        // Write at once.
        sound = new SoundDevice(Write);
    }

    public int Seed { get; } = Random.Shared.Next();
    public DateTimeOffset WallClock => DateTimeOffset.Now;
    public Vector2 DisplaySize => window.Size;
    public ISpeaker? Speaker => sound.Speaker;
    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>
    /// Built on first read, then kept. The Id takes 16 bytes of the hash, so 32 hex digits, and
    /// changes with the machine name or folder.
    /// </summary>
    public Machine Machine => field ??= new(
        Id: Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + DataFolder)), 0, 16),
        Model: $"{RuntimeInformation.OSArchitecture} desktop",
        Environment.MachineName,
        RuntimeInformation.OSDescription,
        window.DotsPerInch);

    /// <summary>
    /// DoNotVerify gives the path even where the system's folder does not exist yet; the default
    /// option would give an empty string.
    /// </summary>
    public string DataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tidebloom",
        "Orrwn");

    public void Present() => window.Present();

    public void Write(LogEntry entry) => log.Write(entry);

    public bool OpenPage(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri)) return true;
        Log.Warning($"Could not open {address}: {SDL_GetError()}");
        return false;
    }

    public HttpMessageHandler OpenNetwork() => new SocketsHttpHandler();

    /// <summary>Plays from the catalogue's first scene until the game, the user or the system ends it.</summary>
    public void Run(Catalogue catalogue, CancellationToken stop)
    {
        using var runtime = new Runtime(this, catalogue);
        using var events = new EventPump(runtime, window);
        Log.Info($"Started, drawing with {window.Device.Name}");
        Stage.Load(catalogue.SceneNames[0]);

        // Its clock starts here, so the time spent above is not counted in the first frame's
        // seconds.
        var pacer = new FramePacer();
        while (!runtime.QuitRequested && !stop.IsCancellationRequested)
        {
            var seconds = pacer.WaitForFrame(Time.TargetFrameRate);
            events.Pump();
            runtime.RunFrame(seconds);
        }

        Log.Info("Quitting");
    }

    public void Dispose()
    {
        sound.Dispose();
        log.Dispose();
    }
}
