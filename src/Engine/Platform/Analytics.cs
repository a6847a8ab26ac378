using System.Text.Json;

namespace Engine;

/// <summary>Notes events in a file in the data folder, a line each. Nothing is sent anywhere.</summary>
public static class Analytics
{
    public const string FileName = "analytics.jsonl";

    public static void Record(string name, IReadOnlyDictionary<string, object>? values = null)
    {
        var folder = Stage.Host.DataFolder;
        if (folder.Length == 0)
            return;
        try
        {
            Directory.CreateDirectory(folder);
            File.AppendAllLines(Path.Combine(folder, FileName), [JsonSerializer.Serialize(new { time = Clock.Now, name, values })]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The event '{name}' was not recorded: {failure.Message}");
        }
    }
}
