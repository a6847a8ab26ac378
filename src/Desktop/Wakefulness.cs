using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Keeps the screen on through a long scene. Either system withdraws the request by itself when the process ends.</summary>
internal static partial class Wakefulness
{
    private const uint Continuous = 0x80000000;
    private const uint DisplayRequired = 2;

    private static nint _display;

    public static void Keep(bool awake)
    {
        if (OperatingSystem.IsWindows())
            _ = SetThreadExecutionState(Continuous | (awake ? DisplayRequired : 0));
        else if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libXss.so.1", out _))
            SuspendScreenSaver(awake);
    }

    // The request lasts as long as the connection that it was made on.
    private static void SuspendScreenSaver(bool suspend)
    {
        if (_display == 0 && (_display = XOpenDisplay(0)) == 0 || XScreenSaverQueryExtension(_display, out _, out _) == 0)
            return;
        XScreenSaverSuspend(_display, suspend ? 1 : 0);
        _ = XFlush(_display);
    }

    [LibraryImport("kernel32")]
    private static partial uint SetThreadExecutionState(uint wishes);

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libXss.so.1")]
    private static partial int XScreenSaverQueryExtension(nint display, out int firstEvent, out int firstError);

    [LibraryImport("libXss.so.1")]
    private static partial void XScreenSaverSuspend(nint display, int suspend);
}
