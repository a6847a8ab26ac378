/*
 * Records two events into a temporary folder and compares the lines of the file with what
 * JsonSerializer makes of the same data.
 */
using System.Text.Json;

namespace Engine.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ziv-");

    public void Dispose() => _folder.Delete(recursive: true);

    // Lines already in players' files were written by the serializer, so a new line must read the same.
    [Fact]
    public void Each_event_is_a_line_as_the_serializer_would_write_it()
    {
        Stage.Open(new Host { DataFolder = _folder.FullName });
        // The values cover text that needs escaping, float beside double, a whole number too big
        // for 32 bits, and a bool.
        Dictionary<string, object> values = new()
        {
            ["Location"] = "<location2> \"é\"", ["stars"] = 4, ["share"] = 0.1f, ["ratio"] = 2.5, ["big"] = 1L << 40, ["on"] = true,
        };
        Analytics.Record("rate", values);
        Analytics.Record("quit");

        // No frame is stepped after recording, so Clock.Now still matches the recorded time. An
        // event without values must still write "values" as null.
        Assert.Equal(
            [
                JsonSerializer.Serialize(new { time = Clock.Now, name = "rate", values }),
                JsonSerializer.Serialize(new { time = Clock.Now, name = "quit", values = (Dictionary<string, object>?)null }),
            ],
            File.ReadAllLines(Path.Combine(_folder.FullName, Analytics.FileName)));
    }
}
