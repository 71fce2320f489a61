using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace OrchardKeep.Desktop;

/// <summary>The sound library of Linux, which prints dozens of errors while it searches for a card that is not there.</summary>
static unsafe class Alsa
{
    public static void Hush()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
