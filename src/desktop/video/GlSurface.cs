namespace Orrwn.Desktop;

/// <summary>This machine cannot show the game. The message is one sentence for the player.</summary>
public sealed class NoSurfaceException(string message) : Exception(message);

/// <summary>An SDL window with an OpenGL 3.3 context, which is current on the thread that made it.</summary>
public abstract unsafe class GlSurface : IDisposable
{
    protected GlSurface(string title, int width, int height, SDL_WindowFlags flags)
    {
        NativeHeap.ReturnLargeBlocks();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        Context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (Context is null)
            throw new NoSurfaceException($"{title} needs OpenGL 3.3, which this computer's graphics driver does not offer.");
        Device = new GraphicsDevice(name => SDL_GL_GetProcAddress(name));
    }

    public GraphicsDevice Device { get; }

    internal SDL_Window* Handle { get; }

    private protected SDL_GLContextState* Context { get; }

    public void Dispose()
    {
        SDL_GL_DestroyContext(Context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Draws the game's icon on another thread, which also gets the slow first use of SVG done while GL starts.
    /// </summary>
    protected static Task<Texture> DrawIcon() => Task.Run(() =>
    {
        var icon = Sprite.Of("icon").ToTexture(128, 128);
        _ = icon.Pixels;
        return icon;
    });
}
