/*
 * Wraps a payload for disk so that damage shows on reading. Close lets the caller write the
 * payload and puts its SHA-256 hash behind it; Open checks that hash before the caller's reader
 * sees a byte, and reports both a bad hash and a payload that will not parse as
 * InvalidDataException, which Storage.Failed counts as a disk failure. WriteBlock and ReadBlock
 * carry length-prefixed arrays inside such a payload.
 */
using System.Security.Cryptography;

namespace Game;

/// <summary>Bytes that end in their own hash, so that a torn or rotten file is never taken for a whole one.</summary>
internal static class Seal
{
    public static byte[] Close(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        write(new BinaryWriter(stream));
        // GetBuffer returns the whole backing array, spare room included, so the hash is cut to
        // the written length.
        stream.Write(SHA256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    public static T Open<T>(byte[] bytes, Func<BinaryReader, T> read)
    {
        // Below 32 bytes there is no room for a hash, and length turns negative. The reader then
        // gets the payload alone, so it cannot run on into the hash.
        var length = bytes.Length - SHA256.HashSizeInBytes;
        if (length < 0 || !SHA256.HashData(bytes.AsSpan(0, length)).AsSpan().SequenceEqual(bytes.AsSpan(length)))
            throw new InvalidDataException("The file is damaged.");
        try
        {
            return read(new BinaryReader(new MemoryStream(bytes, 0, length)));
        }
        catch (Exception failure) when (failure is IOException or FormatException or ArgumentException)
        {
            throw new InvalidDataException("The file is not one of ours.", failure);
        }
    }

    public static void WriteBlock(this BinaryWriter writer, byte[] block)
    {
        writer.Write(block.Length);
        writer.Write(block);
    }

    /// <summary>
    /// The length is compared with what is left, because ReadBytes would return a short array
    /// without complaint. A negative length passes that test, but ReadBytes throws an
    /// ArgumentException for it, which Open turns into InvalidDataException.
    /// </summary>
    public static byte[] ReadBlock(this BinaryReader reader) =>
        reader.ReadInt32() is var length && length <= reader.BaseStream.Length - reader.BaseStream.Position
            ? reader.ReadBytes(length)
            : throw new EndOfStreamException();
}
