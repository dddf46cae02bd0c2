using System.Diagnostics;

namespace Orrwn.Benchmarks;

/// <summary>The X display to start the game on: the one in use, or where there is none, a virtual one of our own.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process? server;

    private VirtualDisplay(string name, Process? server)
    {
        Name = name;
        this.server = server;
    }

    public string Name { get; }

    /// <summary>A virtual display stands for a machine with no screen, which has no sound device either.</summary>
    public bool IsVirtual => server is not null;

    public static VirtualDisplay Open()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } name) return new(name, null);
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        if (number is null) throw new InvalidOperationException("Xvfb did not start.");
        return new(":" + number, server);
    }

    public void Dispose()
    {
        if (server is null) return;
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
