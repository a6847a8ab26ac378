using System.Collections.Immutable;

namespace Game;

/// <summary>Changes to the save tree that count as made, whether or not its files show them yet.</summary>
/// <param name="Changes">By path under the save root: the new content, or none for a deletion.</param>
/// <param name="Time">What the files are dated.</param>
internal sealed record Journal(ImmutableDictionary<string, byte[]?> Changes, DateTime Time)
{
    public static readonly Journal Empty = new(ImmutableDictionary<string, byte[]?>.Empty, default);

    public static bool IsInside(string path) =>
        !path.AsSpan().ContainsAny(":\\\0") && !path.Split('/').Any(name => name is "" or "." or "..");

    public static Journal Decode(byte[] bytes) => Seal.Open(bytes, reader =>
    {
        var time = new DateTime(reader.ReadInt64(), DateTimeKind.Local);
        var changes = Empty.Changes.ToBuilder();
        for (var left = reader.ReadInt32(); left > 0; left--)
            changes[Checked(reader.ReadString())] = reader.ReadBoolean() ? reader.ReadBlock() : null;
        return new Journal(changes.ToImmutable(), time);
    });

    public byte[] Encode() => Seal.Close(writer =>
    {
        writer.Write(Time.Ticks);
        writer.Write(Changes.Count);
        foreach (var (path, content) in Changes)
        {
            writer.Write(path);
            writer.Write(content != null);
            if (content != null)
                writer.WriteBlock(content);
        }
    });

    private static string Checked(string path) =>
        IsInside(path) ? path : throw new InvalidDataException("A path leads out of the save root.");
}
