/*
 * Answers for the machine that the game runs on: platform, clocks, network, environment, console
 * and browser. Its own state is a stopwatch and the last wish to stay awake; the HTTP client is
 * shared by all hosts and made on the first fetch. OpenPage logs a failed launch, while Fetch lets
 * its failures reach whoever awaits it.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Desktop;

/// <summary>The player's own computer.</summary>
internal sealed class DesktopHost : Host
{
    private static readonly Lazy<HttpClient> Web = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(10) });

    /// <summary>
    /// Counts from the host's creation and, unlike Now, ignores changes to the system clock.
    /// </summary>
    private readonly Stopwatch _watch = Stopwatch.StartNew();

    /// <summary>Under $XDG_DATA_HOME or ~/.local/share on Linux, %LOCALAPPDATA% on Windows and Application Support on macOS.</summary>
    public static string UserFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Ziv");

    public override string PlatformName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "Linux";

    public override double RealTime => _watch.Elapsed.TotalSeconds;

    public override DateTime Now => DateTime.Now;

    /// <summary>
    /// True when a network interface is up, which does not prove that the internet can be reached.
    /// </summary>
    public override bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public override bool KeepAwake
    {
        get;
        set
        {
            // Only a change is passed on; the field starts out false, so a first false does
            // nothing.
            if (value != field)
                Wakefulness.Keep(field = value);
        }
    }

    public override string? Setting(string name) => Environment.GetEnvironmentVariable(name);

    public override void OpenPage(Uri address)
    {
        try
        {
            // Disposing releases the process handle and leaves the browser running; the shell may
            // also return no process.
            if (IsWeb(address))
                Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser would open {address}: {failure.Message}");
        }
    }

    public override async Task Fetch(Uri address)
    {
        using var answer = await Web.Value.GetAsync(address);
        answer.EnsureSuccessStatusCode();
    }

    public override void Print(LogEntry entry) =>
        (entry.Kind == LogKind.Info ? Console.Out : Console.Error).WriteLine($"{entry.Text}\n{entry.StackTrace}".TrimEnd());

    // The shell would as gladly run a program as show a page.
    private static bool IsWeb(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };
}
