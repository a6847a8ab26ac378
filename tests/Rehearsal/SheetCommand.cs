/*
 * Draws a puppet's clips into an image file and estimates its texture memory, returning 0, or 1
 * for a bad argument, format or file. The fixtures open before the try, so a failure there isn't
 * turned into 1.
 */
using Bakery;

namespace Rehearsal;

/// <summary>./rehearse sheet PUPPET OUT.png [CLIP…]</summary>
internal static class SheetCommand
{
    private const int SpikesShown = 13;

    // Four, and a third more for the smaller copies.
    private const double BytesPerTexel = 4 * 4 / 3.0;

    public static int Run(string puppet, string output, string[] clips)
    {
        Assets.Open(AssetCatalog.Find("fixtures")!);
        Wardrobe.Wear("spike", SpikesShown);
        try
        {
            File.WriteAllBytes(output, PuppetSheet.Draw(puppet, clips));
            // Widened to long before multiplying; one 1024 by 1024 page comes to about 5.6 MB.
            var texels = Assets.Need<Atlas>(puppet).Pages.Sum(page => (long)page.Width * page.Height);
            Console.WriteLine($"{output}: '{puppet}' takes about {texels * BytesPerTexel / 1e6:0.#} MB of textures.");
            return 0;
        }
        catch (Exception mistake) when (mistake is ArgumentException or FormatException or IOException)
        {
            Console.Error.WriteLine(mistake.Message);
            return 1;
        }
    }
}
