namespace Orrwn.Desktop;

/// <summary>The window that the game is played in.</summary>
internal sealed unsafe class GameWindow : GlSurface
{
    private readonly PointerLook pointer;
    private Task<Texture>? icon;
    private bool? vsync;

    private GameWindow(string title, Task<Texture> icon)
        : base(title, 1280, 720, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY)
    {
        this.icon = icon;
        pointer = new PointerLook(this);
        Measure();
    }

    /// <summary>In pixels, which on a dense screen are more than the points in which the mouse moves.</summary>
    public Vector2 Size { get; private set; }

    public float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Desktops tell only how they scale their interface, where 1 stands for 96.</summary>
    public float DotsPerInch => 96 * SDL_GetWindowDisplayScale(Handle);

    /// <exception cref="NoSurfaceException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(Product product)
    {
        var title = product.Name;
        var icon = DrawIcon();
        SDL_SetAppMetadata(title, product.Version, product.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // Without this folder there is no Wayland, and looking for it only prints an error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back on drivers that show nothing, and the game would run unseen.
        var hasDisplay = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev");
        return hasDisplay
            ? new GameWindow(title, icon)
            : throw new NoSurfaceException($"{title} needs a display, and could not find one.");
    }

    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Size = Vector2.Max(new Vector2(width, height), Vector2.One);
    }

    public void Present()
    {
        if (icon is { IsCompletedSuccessfully: true }) ShowIcon(icon.Result);
        pointer.Apply(Input.Cursor);
        if (vsync != Display.VSync) SDL_GL_SetSwapInterval((vsync = Display.VSync).Value ? 1 : 0);
        if ((SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0) return;
        Device.Draw(Size, Display.Draw);
        SDL_GL_SwapWindow(Handle);
    }

    private void ShowIcon(Texture picture)
    {
        using var image = new SdlImage(picture);
        SDL_SetWindowIcon(Handle, image.Surface);
        icon = null;
    }
}
