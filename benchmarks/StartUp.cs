using System.Diagnostics;

namespace Orrwn.Benchmarks;

/// <summary>
/// Times the real game from the start of its process to its first picture in its window, looked at from outside. The
/// time its window took to appear goes to the error stream.
/// </summary>
internal static class StartUp
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static double FirstFrameMilliseconds()
    {
        var game = GamePath();
        using var display = VirtualDisplay.Open();
        using var screen = new ScreenWatch(display.Name);
        return Measure.Repeat(3, () => FirstPicture(game, display, screen)).Median();
    }

    private static double FirstPicture(string game, VirtualDisplay display, ScreenWatch screen)
    {
        var data = Directory.CreateTempSubdirectory("orrwn-");
        var start = new ProcessStartInfo(game) { Environment = { ["DISPLAY"] = display.Name, ["XDG_DATA_HOME"] = data.FullName } };
        // The picture is looked for on X, so the game must not choose another kind of display.
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display.IsVirtual) start.Environment.TryAdd("SDL_AUDIO_DRIVER", "dummy");

        var clock = Stopwatch.StartNew();
        using var player = Process.Start(start)!;
        try
        {
            nuint window = 0;
            while (clock.Elapsed < Patience && !player.HasExited)
            {
                if (window == 0 && (window = screen.ShownWindow(player.Id)) != 0)
                    Console.Error.WriteLine($"  the window was shown after {clock.Elapsed.TotalMilliseconds:0} ms");
                if (window != 0 && screen.HoldsPicture(window)) return clock.Elapsed.TotalMilliseconds;
                Thread.Sleep(1);
            }

            return double.NaN;
        }
        finally
        {
            player.Kill();
            player.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    /// <summary>The executable as built for release, the same files a player runs.</summary>
    private static string GamePath()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Orrwn.slnx"))) folder = folder.Parent;
        var game = folder is null
            ? null
            : Path.Combine(folder.FullName, "src", "desktop", "bin", "Release", "net10.0", OperatingSystem.IsWindows() ? "Orrwn.exe" : "Orrwn");
        return File.Exists(game) ? game : throw new FileNotFoundException("Build the game for release first.", game);
    }
}
