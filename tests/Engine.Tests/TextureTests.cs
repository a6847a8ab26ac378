/*
 * Checks that pictures decoded late or into unmanaged memory match a plain decode, and what broken
 * bytes give. The sample is a gradient, and wider than high, so swapped sides or misplaced pixels
 * would show.
 */
namespace Engine.Tests;

public sealed class TextureTests
{
    private static readonly byte[] Png = Pixels.Painted(60, 40, point => new Color(point.X, point.Y, 0.5f, 1)).ToPng();

    [Fact]
    public void A_file_decoded_in_the_background_knows_its_size_at_once_and_its_pixels_later()
    {
        var texture = Texture.FromFileInBackground(Png, "card")!;

        Assert.Equal((60, 40), (texture.Width, texture.Height));
        Assert.Equal(Pixels.Decode(Png)!.Rgba, texture.Decode().Rgba);
    }

    [Fact]
    public void A_baked_picture_decodes_outside_the_collected_heap_to_the_same_pixels()
    {
        var pack = Path.GetTempFileName();
        try
        {
            // Filler on both sides makes the reader keep to the entry's offset of 7 and its
            // length.
            File.WriteAllBytes(pack, [.. new byte[7], .. Png, 9, 9]);
            // Its scope ends with the try block, so it is disposed before the file is deleted.
            using var loose = LoosePixels.Read(new AssetEntry("Texture", "card", pack, 7, Png.Length))!;

            var copy = new byte[loose.Width * loose.Height * 4];
            System.Runtime.InteropServices.Marshal.Copy(loose.Start, copy, 0, copy.Length);
            Assert.Equal((60, 40), (loose.Width, loose.Height));
            Assert.Equal(Pixels.Decode(Png)!.Rgba, copy);
            Assert.Null(LoosePixels.Read(new AssetEntry("Texture", "card", pack, 0, Png.Length / 2)));
        }
        finally
        {
            File.Delete(pack);
        }
    }

    [Fact]
    public void Bytes_that_are_no_picture_give_none_and_a_damaged_picture_shows_nothing()
    {
        Assert.Null(Texture.FromFileInBackground([1, 2, 3, 4]));

        var damaged = Texture.FromFileInBackground(Png[..(Png.Length / 2)])!;
        // The size stands at the start of a PNG and survives the cut; the failure shows only on
        // decoding, as clear pixels.
        Assert.Equal((60, 40), (damaged.Width, damaged.Height));
        Assert.Equal(Color.Clear, damaged.Decode().At(0, 0));
    }
}
