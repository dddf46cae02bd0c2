using System.Runtime.InteropServices;

namespace Orrwn.Desktop;

internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Makes the C library on Linux give large blocks back to the system. Left alone, it learns to keep them, and holds on
    /// to the most that each worker thread ever needed while drawing a scene's art.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set))
            ((delegate* unmanaged<int, int, int>)set)(MapThresholdOption, LargeBlock);
    }
}
