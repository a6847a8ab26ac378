namespace Game;

/// <summary>A saved game in the cloud.</summary>
/// <param name="LastModified">Milliseconds since 1970.</param>
public sealed record Snapshot(string Title, string Description, long LastModified, long TotalPlayedTime, byte[] Data)
{
    private const string Signature = "Ziv snapshot 1";

    public string CoverAddress { get; init; } = "";

    /// <summary>It stands in the list for a file that cannot be read, and will not load.</summary>
    internal bool IsDamaged { get; init; }

    internal static Snapshot Decode(byte[] bytes) => Seal.Open(bytes, reader => reader.ReadString() == Signature
        ? new Snapshot(reader.ReadString(), reader.ReadString(), reader.ReadInt64(), reader.ReadInt64(), reader.ReadBlock())
        : throw new InvalidDataException("The file is no snapshot."));

    internal byte[] Encode() => Seal.Close(writer =>
    {
        writer.Write(Signature);
        writer.Write(Title);
        writer.Write(Description);
        writer.Write(LastModified);
        writer.Write(TotalPlayedTime);
        writer.WriteBlock(Data);
    });
}
