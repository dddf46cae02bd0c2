using System.Diagnostics;

namespace Orrwn.Benchmarks;

/// <summary>Times a new process from its start to its first picture, which it draws offscreen instead of in a window.</summary>
internal static class StartUp
{
    public const string ChildArgument = "first-frame";

    public static double FirstFrameMilliseconds() => Measure.Repeat(3, () =>
    {
        var clock = Stopwatch.StartNew();
        using var child =
            Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ChildArgument) { RedirectStandardOutput = true })!;
        var elapsed = child.StandardOutput.ReadLine() is null ? double.NaN : clock.Elapsed.TotalMilliseconds;
        child.WaitForExit();
        return elapsed;
    }).Median();

    public static void ShowFirstFrame()
    {
        using var surface = OffscreenSurface.Open();
        using var game = new Rehearsal(surface.Device);
        game.Open(Stage.Catalogue.SceneNames[0]);
        game.Draw();
        Console.WriteLine("drawn");
    }
}
