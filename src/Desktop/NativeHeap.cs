using System.Runtime.InteropServices;

namespace Sugarsail.Desktop;

internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int BigBlockBytes = 1 << 20;

    /// <summary>Left alone, glibc keeps the memory of unloaded pages and music for itself, and the process only ever grows.</summary>
    public static void ReturnBigBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint setOption))
        {
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(MmapThreshold, BigBlockBytes);
        }
    }
}
