/*
 * Buffers pass from lent to returned within a frame, and BeginFrame moves both into unused. Those
 * still in unused a frame later are disposed of.
 */
namespace Orrwn.Platform;

/// <summary>Lends render buffers for a frame, and lets go of those that the last frame did not need.</summary>
internal sealed class BufferPool
{
    private readonly List<RenderBuffer> lent = [];
    private readonly List<RenderBuffer> returned = [];
    private readonly List<RenderBuffer> unused = [];

    public void BeginFrame()
    {
        unused.ForEach(static buffer => buffer.Dispose());
        unused.Clear();
        // Buffers never returned are reclaimed too, so a borrower must not keep one past its
        // frame.
        unused.AddRange(lent);
        unused.AddRange(returned);
        lent.Clear();
        returned.Clear();
    }

    public RenderBuffer Borrow(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        // Only an exact size matches, and this frame's returned buffers are tried first.
        var buffer = Take(returned, width, height) ?? Take(unused, width, height) ?? new RenderBuffer(width, height);
        lent.Add(buffer);
        return buffer;
    }

    public void Return(RenderBuffer buffer)
    {
        lent.Remove(buffer);
        returned.Add(buffer);
    }

    private static RenderBuffer? Take(List<RenderBuffer> buffers, int width, int height)
    {
        foreach (var buffer in buffers)
        {
            if (buffer.Width == width && buffer.Height == height)
            {
                // Removing during the loop works only because the method returns at once.
                buffers.Remove(buffer);
                return buffer;
            }
        }

        return null;
    }
}
