using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The C heap, which the software renderer keeps its textures in. Left to itself, glibc raises the size from which a block gets a
/// mapping of its own each time such a block is freed; after the first scene change every page of scenery lands in the heap,
/// and the pages that the last scene freed stay with the process. A fixed size hands each page back as soon as it goes.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int OwnMappingFrom = 1 << 20;

    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            Mallopt(MmapThreshold, OwnMappingFrom);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
