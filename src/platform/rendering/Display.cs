namespace Orrwn.Platform;

/// <summary>Drawn over the finished picture of all cameras: the interface, and screen transitions.</summary>
public interface IOverlay
{
    /// <summary>Higher ones are drawn later.</summary>
    int Order { get; }

    void Draw(Painter painter);
}

/// <summary>The game's window as a surface, in pixels from its bottom left.</summary>
public static class Display
{
    public static Vector2 Size => Runtime.Current.Host.DisplaySize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static Rect Area => new(Vector2.Zero, Size);

    /// <summary>Whether a finished frame waits for the monitor.</summary>
    public static bool VSync
    {
        get => Runtime.Current.Picture.VSync;
        set => Runtime.Current.Picture.VSync = value;
    }

    public static void Add(IOverlay overlay) => Runtime.Current.Picture.Overlays.Add(overlay);

    public static void Remove(IOverlay overlay) => Runtime.Current.Picture.Overlays.Remove(overlay);

    /// <summary>Records the game as it is now. A host with a surface hands this to its <see cref="GraphicsDevice"/>.</summary>
    public static void Draw(Painter painter) => Runtime.Current.Picture.Draw(painter);
}
