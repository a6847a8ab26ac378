using System.Diagnostics;

namespace Rehearsal;

/// <summary>The most memory that the process has held. On Linux the peak can be set back, so each scene gets its own.</summary>
internal static class PeakMemory
{
    private const string Reset = "/proc/self/clear_refs";

    /// <summary>In megabytes, since the last call where the system allows it and since the start where it does not.</summary>
    public static long Take()
    {
        using var process = Process.GetCurrentProcess();
        var peak = process.PeakWorkingSet64 >> 20;
        try
        {
            // "5" sets back only the peak, and leaves the pages as they are.
            if (OperatingSystem.IsLinux())
                File.WriteAllText(Reset, "5");
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
        return peak;
    }
}
