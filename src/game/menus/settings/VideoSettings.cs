namespace Orrwn.Game;

public delegate void OnChangeResolution();

/// <summary>Switches the vertical sync. The size and mode of the window are left to the system.</summary>
public sealed class VideoSettings : SettingsPage<VideoSettings>
{
    public const string VSyncKey = "VSync";

    /// <summary>The terms shown for a setting that is on, and off.</summary>
    public required string on, off;

    public required Label vSyncText;

    /// <summary>Never raised, since this menu does not change the resolution.</summary>
    public static event OnChangeResolution onChangeResolution { add { } remove { } }

    public int currentVSync => Display.VSync ? 1 : 0;

    public void VSyncOn() => SetVSync(true);

    public void VSyncOff() => SetVSync(false);

    public void VSyncToggle() => SetVSync(currentVSync == 0);

    public void ResetDefaults() => VSyncOn();

    public void RightResolution() { }

    public void FullscreenToggle() { }

    public void FullscreenOn() { }

    public void FullscreenOff() { }

    protected override void OnFirstFrame() => ShowVSync();

    private void SetVSync(bool synced)
    {
        Display.VSync = synced;
        Preferences.Set(VSyncKey, currentVSync);
        ShowVSync();
    }

    private void ShowVSync() => vSyncText.Term = Display.VSync ? on : off;
}

/// <summary>A display mode.</summary>
public readonly record struct VideoResolution(int Width, int Height, int RefreshRate)
{
    public static implicit operator Vector2(VideoResolution mode) => new(mode.Width, mode.Height);

    public static explicit operator VideoResolution(Vector2 size) => new((int)size.X, (int)size.Y, Time.TargetFrameRate);
}
