/*
 * Maps each Texture to a GlTexture, made on its first Get and rewritten when the texture's version
 * differs from the one last uploaded. BeginFrame advances the counter that Get stamps on entries,
 * then disposes of stale copies.
 */
using Silk.NET.OpenGL;

namespace Orrwn.Platform;

/// <summary>The device's copies of textures and render buffers.</summary>
internal sealed class TextureCache(GL gl)
{
    private const int FramesKept = 300;

    private readonly Dictionary<Texture, Entry> entries = [];
    private readonly Texture white = new(1, 1) { [0, 0] = Color.White };
    private readonly Texture clear = new(1, 1);
    private long frame;

    public GlTexture White => Get(white);

    public GlTexture Clear => Get(clear);

    public GlTexture Get(Texture texture)
    {
        if (!entries.TryGetValue(texture, out var entry))
            entries[texture] = entry = new Entry(new GlTexture(gl, texture.Width, texture.Height));

        // Version starts as null, so a new entry is uploaded at once; a render buffer's pixels are
        // never uploaded here.
        if (texture is not RenderBuffer && entry.Version != texture.Version)
        {
            entry.Texture.Write(0, 0, texture.Width, texture.Height, texture.Pixels);
            entry.Version = texture.Version;
        }

        entry.LastUsed = frame;
        entry.Texture.Sample(texture.IsCrisp, texture.Repeats);
        return entry.Texture;
    }

    public void BeginFrame()
    {
        frame++;
        foreach (var (texture, entry) in entries)
        {
            // A plain texture last used in frame 10 goes in frame 311, as 301 > 300, and a later
            // Get uploads it afresh.
            if (texture is RenderBuffer buffer ? buffer.IsDisposed : frame - entry.LastUsed > FramesKept)
            {
                entry.Texture.Dispose();
                entries.Remove(texture);
            }
        }
    }

    private sealed record Entry(GlTexture Texture)
    {
        public int? Version { get; set; }

        public long LastUsed { get; set; }
    }
}
