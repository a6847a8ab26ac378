namespace Bakery;

/// <summary>Where progress is told. A build keeps what it runs to itself, so a terminal that waits on the build hears it directly.</summary>
internal static class Terminal
{
    public static Action<string> Progress()
    {
        var terminal = Console.IsOutputRedirected ? Open() : null;
        return terminal == null ? Console.WriteLine : line =>
        {
            Console.WriteLine(line);
            terminal.WriteLine(line);
        };
    }

    // Without one, as in CI, the build's own log has the lines.
    private static StreamWriter? Open()
    {
        try
        {
            var device = OperatingSystem.IsWindows() ? "CONOUT$" : "/dev/tty";
            return new StreamWriter(new FileStream(device, FileMode.Open, FileAccess.Write)) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
