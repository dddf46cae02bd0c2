namespace Orrwn.Desktop;

/// <summary>OpenGL with no display, for tests and benchmarks.</summary>
public sealed unsafe class OffscreenSurface : GlSurface
{
    private OffscreenSurface()
        : base("Drawing", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN)
    {
    }

    /// <exception cref="NoSurfaceException">This machine cannot draw without a display.</exception>
    public static OffscreenSurface Open()
    {
        _ = DrawIcon();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new OffscreenSurface()
            : throw new NoSurfaceException($"Drawing without a display is not possible here: {SDL_GetError()}.");
    }

    /// <summary>Lends the device to the calling thread for one piece of work.</summary>
    public T Use<T>(Func<GraphicsDevice, T> work)
    {
        SDL_GL_MakeCurrent(Handle, Context);
        try
        {
            return work(Device);
        }
        finally
        {
            SDL_GL_MakeCurrent(Handle, null);
        }
    }
}
