/*
 * Writes and reads counted lists and raw structs, each reader mirroring its writer, so both sides
 * must keep the same order and types.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The idioms of our baked formats.</summary>
public static class Binary
{
    public static byte[] Bytes(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        return stream.ToArray();
    }

    public static void WriteList<T>(this BinaryWriter writer, IReadOnlyCollection<T> items, Action<T> write)
    {
        // The count goes first, seven bits to a byte: 127 items cost one byte for it, 300 cost
        // two.
        writer.Write7BitEncodedInt(items.Count);
        foreach (var item in items)
            write(item);
    }

    /// <summary>For a struct of floats alone, which has no padding.</summary>
    public static void WritePlain<T>(this BinaryWriter writer, T value) where T : unmanaged =>
        writer.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    public static T ReadPlain<T>(this BinaryReader reader) where T : unmanaged
    {
        var value = default(T);
        // The stream's bytes land straight in the struct's own memory; a stream that ends early
        // throws.
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref value)));
        return value;
    }

    public static T[] ReadList<T>(this BinaryReader reader, Func<T> read)
    {
        // Each call of read must consume exactly one item, or the later ones are misread.
        var items = new T[reader.Read7BitEncodedInt()];
        for (var i = 0; i < items.Length; i++)
            items[i] = read();
        return items;
    }
}
