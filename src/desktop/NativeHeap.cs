using System.Runtime.InteropServices;

namespace Orrwn.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Makes the C library on Linux give large blocks back to the system. Left alone, it learns to keep them, and holds on
    /// to the most that each worker thread ever needed while drawing a scene's art.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)) return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(MapThreshold, 128 * 1024);

        // Software GL takes and frees megabytes of small blocks every frame. Giving those back too would triple a frame's cost.
        set(TrimThreshold, 32 * 1024 * 1024);
    }
}
