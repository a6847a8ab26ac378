using System.Buffers.Binary;
using System.Diagnostics;

namespace Game.Tests;

/// <summary>An X server of our own, whose screen lies in a file.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ziv-window").FullName;
    private readonly List<Process> _started = [];
    private readonly string _name = "";

    public VirtualDisplay() =>
        _name = ":" + Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x720x24", "-fbdir", _folder).StandardOutput.ReadLine();

    public Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = _name, ["XDG_DATA_HOME"] = _folder },
        })!;
        _started.Add(process);
        return process;
    }

    public void Act(string xdotool) => Start("xdotool", xdotool.Split(' ')).WaitForExit();

    /// <summary>Waits for the pixel, counted from the top left, to turn this colour.</summary>
    public void Expect(int x, int y, string color)
    {
        for (var tries = 0; tries < 600 && ColorAt(x, y) != color; tries++)
            Thread.Sleep(50);
        Assert.Equal(color, ColorAt(x, y));
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_started))
        {
            process.Kill();
            process.WaitForExit();
        }
        Directory.Delete(_folder, recursive: true);
    }

    // The file holds a header, a palette of 12 bytes an entry, and then rows of blue, green, red and a spare byte.
    private string ColorAt(int x, int y)
    {
        var screen = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"));
        var (headerSize, rowSize, paletteEntries) = (Field(0), Field(12), Field(19));
        return $"#{BitConverter.ToInt32(screen, headerSize + paletteEntries * 12 + y * rowSize + x * 4) & 0xffffff:x6}";

        int Field(int number) => BinaryPrimitives.ReadInt32BigEndian(screen.AsSpan(number * 4));
    }
}
