using Orrwn.Desktop;

namespace Orrwn.Tests;

/// <summary>A test that draws is a [SkippableFact]: it is skipped on a machine without GL, though never in CI.</summary>
public sealed partial class TestGame
{
    private static readonly Lazy<OffscreenSurface> Surface = new(OffscreenSurface.Open);

    /// <summary>Changes the size of the window and lets a frame pass, so that layouts follow.</summary>
    public TestGame Resize(int width, int height)
    {
        Host.DisplaySize = new Vector2(width, height);
        return Frames(1);
    }

    /// <summary>Draws the game as it is now. Pixels are counted from the top left.</summary>
    public Texture Picture()
    {
        try
        {
            var picture = Surface.Value.Use(device => device.Capture(Host.DisplaySize, Display.Draw));
            CheckLog();
            return picture;
        }
        catch (NoSurfaceException problem) when (Environment.GetEnvironmentVariable("CI") != "true")
        {
            throw new SkipException(problem.Message);
        }
    }

    /// <summary>Saves the picture as a PNG file.</summary>
    public TestGame Screenshot(string path)
    {
        Picture().SavePng(path);
        return this;
    }
}
