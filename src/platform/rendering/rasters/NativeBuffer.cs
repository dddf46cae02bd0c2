using System.Runtime.InteropServices;

namespace Orrwn.Platform;

/// <summary>
/// Zeroed memory outside the collected heap. A scene change goes through hundreds of tiles, which would swell it for good.
/// </summary>
internal readonly unsafe struct NativeBuffer<T>(int length) : IDisposable where T : unmanaged
{
    public nint Address { get; } = (nint)NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(T));

    public Span<T> Items => new((void*)Address, length);

    public void Dispose() => NativeMemory.Free((void*)Address);
}
