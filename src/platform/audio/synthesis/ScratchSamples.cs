using System.IO.MemoryMappedFiles;

namespace Orrwn.Platform;

/// <summary>
/// Silent samples to work in. They are pages straight from the system, which gets them back on disposal: a tune needs twenty
/// megabytes for a moment, and either heap would hold on to those long after.
/// </summary>
internal sealed class ScratchSamples : IDisposable
{
    private readonly MemoryMappedFile pages;
    private readonly MemoryMappedViewAccessor view;
    private readonly int length;

    public ScratchSamples(int length)
    {
        this.length = length;
        pages = MemoryMappedFile.CreateNew(mapName: null, Math.Max(length, 1L) * sizeof(float));
        view = pages.CreateViewAccessor();
    }

    public unsafe Span<float> Span => new((void*)view.SafeMemoryMappedViewHandle.DangerousGetHandle(), length);

    public void Dispose()
    {
        view.Dispose();
        pages.Dispose();
    }
}
