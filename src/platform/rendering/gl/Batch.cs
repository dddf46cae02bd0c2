/*
 * Collects vertices in one array and sends them to OpenGL when a setting changes, the array is
 * full or the caller flushes. Callers set a target, then call Use before Reserve, and fill the
 * reserved span at once. Flush applies program, texture, scissor and blending anew for each draw,
 * so other calls may change them in between. Whatever affects waiting triangles from outside the
 * settings, such as the target or the mask, must flush first.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Orrwn.Platform;

/// <summary>
/// The Batch constructor describes these fields by position: pairs of floats at bytes 0, 8 and 16,
/// then the tint at byte 24. A change of order or type must be matched there.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Vertex(Vector2 Position, Vector2 Uv, Vector2 Local, uint Tint);

/// <summary>Gathers triangles for as long as they can be drawn in one call.</summary>
internal sealed class Batch
{
    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly Dictionary<(Shader, Masking), GlProgram> programs = [];
    private readonly Vertex[] vertices = new Vertex[6 * 2048];
    private int count;
    private Settings settings;
    /// <summary>
    /// X and Y hold the target's size in points. Z is -1 for the window and 1 for a texture, whose
    /// first row is the top one.
    /// </summary>
    private Vector3 projection;
    private Vector2 pixelsPerPoint;

    public unsafe Batch(GL gl, TextureCache textures)
    {
        (this.gl, this.textures) = (gl, textures);
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        for (var index = 0u; index < 4; index++)
        {
            var isTint = index == 3;
            var type = isTint ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(index);
            // The stride is the whole vertex. The tint's four bytes are normalized, so 255 reaches
            // the shader as 1.
            gl.VertexAttribPointer(index, isTint ? 4 : 2, type, isTint, (uint)sizeof(Vertex), (void*)(index * sizeof(Vector2)));
        }

        gl.Enable(EnableCap.ScissorTest);
    }

    /// <summary>The clock that shaders read.</summary>
    public float Seconds { get; set; }

    /// <summary>Draws into a texture, or into the window, which spans <paramref name="size"/> points either way.</summary>
    public void SetTarget(GlTexture? target, Vector2 size)
    {
        // The waiting triangles belong to the old target, and need its projection and scissor.
        Flush();
        if (target is null)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        }
        else
        {
            target.BindAsTarget();
        }

        var pixels = target?.Size ?? size;
        gl.Viewport(0, 0, (uint)pixels.X, (uint)pixels.Y);
        projection = new Vector3(size, target is null ? -1 : 1);
        pixelsPerPoint = pixels / size;
    }

    public void SetMask(GlTexture mask)
    {
        Flush();
        mask.Bind(GlProgram.MaskUnit);
    }

    public void Clear(Color color, Rect clip)
    {
        Flush();
        // OpenGL limits a clear to the scissor rectangle, so only the clip is filled.
        Scissor(clip);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Sets how the next triangles are drawn. Light is added by a tint without alpha, which needs no new call.</summary>
    public void Use(GlTexture texture, Material? material, Blend blend, Masking masking, Rect clip)
    {
        // With a tint alpha of 0, normal blending computes source + destination × (1 - 0), which
        // is a plain sum. Added and normal triangles can therefore share a call, provided that the
        // caller strips the alpha, as StrokePlayer.TintOf does.
        var next = new Settings(texture, material, blend == Blend.Add ? Blend.Normal : blend, masking, clip);
        if (next != settings)
        {
            Flush();
            settings = next;
        }
    }

    /// <summary>Room for one or two triangles.</summary>
    public Span<Vertex> Reserve(int corners)
    {
        // A flush starts the array again from the front, so an earlier span must be filled before
        // the next Reserve, or its vertices are drawn unset.
        if (count + corners > vertices.Length) Flush();
        count += corners;
        return vertices.AsSpan(count - corners, corners);
    }

    public void Flush()
    {
        if (count == 0) return;
        ProgramFor(settings.Material?.Shader ?? Shader.Plain, settings.Masking)
            .Use(settings.Material, projection, Seconds, textures);
        settings.Texture.Bind(GlProgram.PictureUnit);
        Scissor(settings.Clip);
        if (settings.Blend == Blend.Replace)
        {
            gl.Disable(EnableCap.Blend);
        }
        else
        {
            gl.Enable(EnableCap.Blend);
            // Multiply gives source × destination + destination × (1 - source alpha), so a
            // transparent source leaves the destination as it was.
            var source = settings.Blend == Blend.Multiply ? BlendingFactor.DstColor : BlendingFactor.One;
            gl.BlendFunc(source, BlendingFactor.OneMinusSrcAlpha);
        }

        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)count);
        count = 0;
    }

    private void Scissor(Rect clip)
    {
        // Clips have y up. With a target 100 points high and a clip from 10 to 30, the window's
        // scissor starts at 10 and a texture's at 100 - 30 = 70.
        var bottom = projection.Z < 0 ? clip.Min.Y : projection.Y - clip.Max.Y;
        var corner = new Vector2(clip.Min.X, bottom) * pixelsPerPoint;
        // Both edges are rounded, not the width, so clips that share an edge meet on the same
        // pixel. At one pixel a point, 0.4 to 10.7 becomes 0 to 11. An inverted clip becomes
        // empty, as a size cannot be negative.
        var first = Vector2.Round(corner);
        var size = Vector2.Max(Vector2.Round(corner + (clip.Size * pixelsPerPoint)) - first, Vector2.Zero);
        gl.Scissor((int)first.X, (int)first.Y, (uint)size.X, (uint)size.Y);
    }

    private GlProgram ProgramFor(Shader shader, Masking masking)
    {
        if (programs.TryGetValue((shader, masking), out var program)) return program;
        try
        {
            program = new GlProgram(gl, shader, masking);
        }
        catch (Exception error) when (error is FormatException or IOException && shader != Shader.Plain)
        {
            Log.Error($"The shader \"{shader.Name}\" cannot be used: {error.Message}");
            program = ProgramFor(Shader.Plain, masking);
        }

        // A failed shader is stored with the plain program under its own key, so it is compiled
        // and logged once per masking. A failure of the plain shader itself is not caught, which
        // keeps the fallback from recursing without end.
        return programs[(shader, masking)] = program;
    }

    private readonly record struct Settings(GlTexture Texture, Material? Material, Blend Blend, Masking Masking, Rect Clip);
}
