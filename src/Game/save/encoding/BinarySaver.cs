using System.Runtime.Serialization;

namespace Game;

/// <summary>One object graph to and from one MS-NRBF stream. Whatever is wrong with either is logged and thrown alike.</summary>
public static class BinarySaver
{
    public static void Save(object obj, string fileName) => AtomicFile.Write(fileName, ObjectToBytes(obj));

    /// <summary>None when the file is missing or holds something else.</summary>
    public static T? Load<T>(string fileName) where T : class => Decode(new Disk().Read(fileName), fileName) as T;

    public static byte[] ObjectToBytes(object obj)
    {
        try
        {
            return GraphWriter.Write(obj);
        }
        catch (SerializationException failure)
        {
            Log.Error($"Failed to serialize: {failure.Message}");
            throw;
        }
    }

    public static object BytesToObject(byte[] bytes)
    {
        try
        {
            return GraphReader.Read(bytes);
        }
        catch (Exception failure)
        {
            // The decoder has many ways to refuse a stream, and they all mean the same to us.
            Log.Error($"Failed to deserialize: {failure.Message}");
            throw new SerializationException(failure.Message, failure);
        }
    }

    internal static object? Decode(byte[]? content, string fileName)
    {
        if (content != null)
            return BytesToObject(content);
        Log.Info($"File for loading is not exist. Path::{fileName}");
        return null;
    }
}
