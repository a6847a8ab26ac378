/*
 * Appends each event to a local file as one JSON object. Record finds the folder and handles file
 * errors, Line builds the text, and Write picks the JSON type for each value.
 */
using System.Text.Json;

namespace Engine;

/// <summary>Notes events in a file in the data folder, a line each. Nothing is sent anywhere.</summary>
public static class Analytics
{
    public const string FileName = "analytics.jsonl";

    public static void Record(string name, IReadOnlyDictionary<string, object>? values = null)
    {
        var folder = Stage.Host.DataFolder;
        // A host without a data folder records nothing.
        if (folder.Length == 0)
            return;
        try
        {
            // Done on each call, so the folder may vanish between events. A failed write costs
            // that event and a warning, not the frame.
            Directory.CreateDirectory(folder);
            File.AppendAllLines(Path.Combine(folder, FileName), [Line(name, values)]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The event '{name}' was not recorded: {failure.Message}");
        }
    }

    // Written by hand: the serializer's first look at a type holds up that frame for longer than a whole picture takes.
    private static string Line(string name, IReadOnlyDictionary<string, object>? values)
    {
        var line = new System.Buffers.ArrayBufferWriter<byte>();
        // The writer holds bytes back until it is disposed, so the block must end before the
        // buffer is read. It escapes line breaks inside strings, which keeps an event on one line.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.Now);
            json.WriteString("name", name);
            if (values == null)
            {
                json.WriteNull("values");
            }
            else
            {
                json.WriteStartObject("values");
                foreach (var (key, value) in values)
                    Write(json, key, value);
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(line.WrittenSpan);
    }

    private static void Write(Utf8JsonWriter json, string key, object? value)
    {
        switch (value)
        {
            case null: json.WriteNull(key); break;
            case bool truth: json.WriteBoolean(key, truth); break;
            case int or long or short or byte: json.WriteNumber(key, Convert.ToInt64(value)); break;
            // Kept apart from double, since widening would write 0.1 as 0.10000000149011612.
            case float share: json.WriteNumber(key, share); break;
            case double number: json.WriteNumber(key, number); break;
            // Takes strings and every type not listed above, so a uint of 3 is written as the text
            // "3".
            default: json.WriteString(key, value.ToString()); break;
        }
    }
}
