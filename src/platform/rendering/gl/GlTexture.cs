/*
 * Wraps one RGBA texture and, once it is first drawn into, a framebuffer around it. Sample and
 * Write bind it to a work unit before they change it, while Bind puts it on a unit that a shader
 * reads. BindAsTarget and Read leave its framebuffer bound, so the caller must set the target
 * again before drawing elsewhere.
 */
using Silk.NET.OpenGL;

namespace Orrwn.Platform;

/// <summary>A texture on the device, which can also be drawn into.</summary>
internal sealed class GlTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>Changes are made on a unit that no shader reads, so that they disturb no binding.</summary>
    private const int WorkUnit = 15;

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Zero until the first BindAsTarget, so textures that are only read never get a framebuffer.
    /// </summary>
    private uint framebuffer;
    /// <summary>
    /// Null at first, so that the constructor's call to Sample gets past the comparison and sets
    /// the filters.
    /// </summary>
    private (bool IsCrisp, bool Repeats)? sampling;

    public unsafe GlTexture(GL gl, int width, int height)
    {
        this.gl = gl;
        Size = new Vector2(width, height);
        handle = gl.GenTexture();
        // This also binds the new texture, which TexImage2D below relies on. The filters must be
        // set because OpenGL's default expects mipmaps, and there are none.
        Sample(isCrisp: false, repeats: false);
        gl.TexImage2D(
            Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
    }

    public Vector2 Size { get; }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Flat, handle);
    }

    public void BindAsTarget()
    {
        var isNew = framebuffer == 0;
        framebuffer = isNew ? gl.GenFramebuffer() : framebuffer;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The framebuffer remembers its attachment, so once is enough.
        if (isNew)
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, handle, 0);
    }

    public void Sample(bool isCrisp, bool repeats)
    {
        if (sampling == (isCrisp, repeats)) return;
        sampling = (isCrisp, repeats);
        Bind(WorkUnit);
        var filter = (int)(isCrisp ? GLEnum.Nearest : GLEnum.Linear);
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
    }

    /// <summary>
    /// The pixels are packed rows of the given width, starting with row y.
    /// </summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        Bind(WorkUnit);
        gl.TexSubImage2D(Flat, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Read(Span<uint> pixels)
    {
        BindAsTarget();
        gl.ReadPixels(0, 0, (uint)Size.X, (uint)Size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        // OpenGL ignores the name 0, so a texture that was never a target needs no check.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(handle);
    }
}
