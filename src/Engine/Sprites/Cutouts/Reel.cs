/*
 * Keeps frames of patches as compressed bytes and unpacks them when Frames is first read. Of packs
 * them, while Read and Write move the packed bytes as they are, so loading a reel costs no
 * decompression. Unpack must mirror the layout that Of writes: a table of sources, then the frames
 * that point into it.
 */
using System.IO.Compression;

namespace Engine;

/// <summary>The sprites of one clip, or one still picture. They stay packed until one of them is wanted.</summary>
public sealed class Reel(string name, bool isStill, int length, byte[] packed)
{
    public string Name => name;

    /// <summary>A still has the reel's own name; a clip's frames are "Walk0001" and so on.</summary>
    public bool IsStill => isStill;

    /// <summary>
    /// Stored outside the packed bytes, so sprites can be counted and numbered without unpacking.
    /// </summary>
    public int Length => length;

    public Patch[][] Frames => field ??= Unpack();

    public static Reel Of(string name, bool isStill, IReadOnlyList<Patch[]> frames)
    {
        // Patches repeat few pairs of atlas and extra, so each pair is stored once and patches
        // hold its index.
        var sources = frames.SelectMany(frame => frame).Select(patch => (patch.Atlas, patch.Extra)).Distinct().ToList();
        using var packed = new MemoryStream();
        // The inner block closes the writer before the bytes are taken; until then the buffer and
        // the compressor may still hold data. ToArray works on a closed MemoryStream.
        using (var writer = new BinaryWriter(new BufferedStream(new DeflateStream(packed, CompressionLevel.Optimal))))
        {
            writer.WriteList(sources, source => Array.ForEach([source.Atlas, source.Extra.ToString()], writer.Write));
            writer.WriteList(frames, frame => writer.WriteList(frame, patch =>
            {
                writer.Write7BitEncodedInt(sources.IndexOf((patch.Atlas, patch.Extra)));
                writer.Write7BitEncodedInt(patch.Cutout);
                writer.WritePlain(patch.Place);
                writer.WritePlain(patch.Tint);
                // A straight bend costs just this flag and comes back as the default, whose zero
                // length also counts as straight.
                writer.Write(patch.Bend.IsStraight);
                if (!patch.Bend.IsStraight)
                    writer.WritePlain(patch.Bend);
            }));
        }
        return new Reel(name, isStill, frames.Count, packed.ToArray());
    }

    public static Reel Read(BinaryReader reader) =>
        new(reader.ReadString(), reader.ReadBoolean(), reader.ReadInt32(), reader.ReadBytes(reader.ReadInt32()));

    public void Write(BinaryWriter writer)
    {
        writer.Write(name);
        writer.Write(isStill);
        writer.Write(length);
        writer.Write(packed.Length);
        writer.Write(packed);
    }

    private Patch[][] Unpack()
    {
        using var reader = new BinaryReader(new BufferedStream(new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress)));
        var sources = reader.ReadList(() => (Atlas: reader.ReadString(), Extra: Extra.Parse(reader.ReadString())));
        return reader.ReadList(() => reader.ReadList(() =>
        {
            // These reads depend on their order: index, cutout, place, tint, then the flag that
            // tells whether a bend follows.
            var (atlas, extra) = sources[reader.Read7BitEncodedInt()];
            var (cutout, place, tint) = (reader.Read7BitEncodedInt(), reader.ReadPlain<Matrix3x2>(), reader.ReadPlain<Color>());
            return new Patch(atlas, cutout, place, tint, reader.ReadBoolean() ? default : reader.ReadPlain<Bend>(), extra);
        }));
    }
}
