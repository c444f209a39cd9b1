using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sugarsail.Desktop;

internal static unsafe class Alsa
{
    /// <summary>On a Linux computer with no sound card, ALSA fills the terminal with errors that look like a crash.</summary>
    public static void Hush()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
