using System.Runtime.InteropServices;

namespace Sugarsail.Desktop;

internal static unsafe class NativeHeap
{
    // The numbers of two options of glibc's mallopt.
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    /// <summary>
    /// Left alone, glibc keeps the memory of unloaded music and pages, and the process only grows. Smaller blocks are still
    /// reused, since fresh memory for every page would slow a scene change down.
    /// </summary>
    public static void ReturnBigBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint address))
        {
            var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)address;
            setOption(MmapThreshold, 4 << 20);
            setOption(TrimThreshold, 8 << 20);
        }
    }
}
