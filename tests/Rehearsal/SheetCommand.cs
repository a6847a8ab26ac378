using Bakery;

namespace Rehearsal;

/// <summary>./rehearse sheet PUPPET OUT.png [CLIP…]</summary>
internal static class SheetCommand
{
    private const int SpikesShown = 13;

    public static int Run(string puppet, string output, string[] clips)
    {
        Assets.Open(AssetCatalog.Find("fixtures")!);
        Wardrobe.Wear("spike", SpikesShown);
        try
        {
            File.WriteAllBytes(output, PuppetSheet.Draw(puppet, clips));
            return 0;
        }
        catch (Exception mistake) when (mistake is ArgumentException or FormatException or IOException)
        {
            Console.Error.WriteLine(mistake.Message);
            return 1;
        }
    }
}
