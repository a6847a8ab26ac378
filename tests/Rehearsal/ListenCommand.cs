/*
 * Writes one sound of the fixtures catalog out as a 16-bit PCM WAV file. Run opens the catalog
 * before any lookup, and WriteWave lays out the header and samples in memory, so the output is
 * only touched once the sound is found.
 */
using System.Runtime.InteropServices;
using Bakery;

namespace Rehearsal;

/// <summary>./rehearse listen NAME OUT.wav</summary>
internal static class ListenCommand
{
    public static int Run(string name, string output)
    {
        Assets.Open(AssetCatalog.Find("fixtures")!);
        // The bare name wins over a score of the same name, since the music folder is tried only
        // when the first lookup gives null.
        if ((Assets.Load<Sound>(name) ?? Assets.Load<Sound>(SoundBaker.MusicFolder + name)) is not { } sound)
        {
            Console.Error.WriteLine($"There is no sound or score '{name}'.");
            return 1;
        }

        File.WriteAllBytes(output, Binary.Bytes(writer => WriteWave(writer, sound)));
        Console.WriteLine($"{name}: {sound.Length:0.00} s");
        return 0;
    }

    private static void WriteWave(BinaryWriter writer, Sound sound)
    {
        var samples = MemoryMarshal.AsBytes(sound.Samples.AsSpan());
        // A frame is one sample for each channel: in stereo 2 * 2 = 4 bytes, which at a rate of
        // 44100 makes 176400 bytes a second.
        var frameBytes = sound.Channels * sizeof(short);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 24 for the format chunk and
        // 8 for the data chunk's header make the 36.
        writer.Write(36 + samples.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)sound.Channels);
        writer.Write(sound.Rate);
        writer.Write(sound.Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length);
        writer.Write(samples);
    }
}
