/*
 * Wraps BinaryFormatter as a yardstick for the game's own reading and writing of saves. Read and
 * Write go through a formatter whose binder is this class: on writing it replaces the assembly
 * name and drops the namespace of the game's types, and on reading it reverses that.
 */
using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

#pragma warning disable SYSLIB0011, SYSLIB0050 // Unsafe for a game; here it only judges streams that the test made itself.

namespace Game.Tests;

/// <summary>The format's reference serializer, told only that our classes go without their namespace.</summary>
internal sealed class ReferenceSerializer : SerializationBinder
{
    private const string Library = "Ziv, Version=1.2.0.0, Culture=neutral, PublicKeyToken=null";

    private static readonly Assembly Ours = typeof(SaveManager).Assembly;

    private static BinaryFormatter Formatter => new() { Binder = new ReferenceSerializer() };

    public static object Read(byte[] bytes) => Formatter.Deserialize(new MemoryStream(bytes));

    public static byte[] Write(object graph)
    {
        using var stream = new MemoryStream();
        Formatter.Serialize(stream, graph);
        return stream.ToArray();
    }

    /// <summary>
    /// Null leaves other types to the formatter's own lookup. A name under our library that does
    /// not exist throws instead of passing unnoticed.
    /// </summary>
    public override Type? BindToType(string assemblyName, string typeName) =>
        assemblyName == Library ? Ours.GetType($"Game.{typeName}", throwOnError: true) : null;

    /// <summary>
    /// Game.WorldEvents+WorldEvent is written as WorldEvents+WorldEvent. The slice counts on the
    /// full name starting with "Game.".
    /// </summary>
    public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) = serializedType.Assembly == Ours ? (Library, serializedType.FullName!["Game.".Length..]) : (null, null);
}
