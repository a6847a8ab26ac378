/*
 * Holds the numbers in memory, where reads are answered, and rewrites the whole file on each
 * change. Open chooses the file and loads it; until then, or with an empty folder, changes stay in
 * memory.
 */
using System.Text.Json;

namespace Engine;

/// <summary>Numbers by key that outlive the process. Every change is stored at once.</summary>
public static class Preferences
{
    private static Dictionary<string, double> _values = [];
    private static string? _file;

    public static bool Has(string key) => _values.ContainsKey(key);

    /// <summary>
    /// The cast cuts off the fraction, so a stored 2.9 reads as 2.
    /// </summary>
    public static int GetInt(string key, int otherwise = 0) => (int)_values.GetValueOrDefault(key, otherwise);

    public static float GetFloat(string key, float otherwise = 0) => (float)_values.GetValueOrDefault(key, otherwise);

    public static void Set(string key, double value)
    {
        _values[key] = value;
        Store();
    }

    public static void DeleteAll()
    {
        _values.Clear();
        Store();
    }

    internal static void Open(string folder)
    {
        _file = folder.Length > 0 ? Path.Combine(folder, "preferences.json") : null;
        _values = [];
        // Also covers the null path of an empty folder, for which Exists is false.
        if (!File.Exists(_file))
            return;
        try
        {
            _values = JsonSerializer.Deserialize<Dictionary<string, double>>(File.ReadAllBytes(_file)) ?? [];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences are unreadable and start empty: {failure.Message}");
        }
    }

    private static void Store()
    {
        if (_file == null)
            return;
        try
        {
            // If this fails, the old file stays and the new value lives on in memory, to be
            // written with the next change.
            AtomicFile.Write(_file, JsonSerializer.SerializeToUtf8Bytes(_values));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be stored: {failure.Message}");
        }
    }
}
