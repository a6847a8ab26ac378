using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Linux's sound library, which writes some thirty lines to the terminal when it finds no sound card.</summary>
internal static unsafe class Alsa
{
    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
