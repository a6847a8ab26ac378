using SkiaSharp;
using Svg.Skia;

namespace Bakery;

/// <summary>Bakes NAME.texture.svg as it stands into a texture of its own, which unlike a part of an atlas can tile.</summary>
public sealed class TextureBaker : IBaker
{
    public IEnumerable<string> Code => ["src/Bakery/Textures"];

    public IEnumerable<BakeJob> Plan(ContentTree content, Problems problems) => content.EndingIn(".texture.svg")
        .Select(file => new BakeJob(file.Origin, [file.Stem, file.Text], (pack, _) => pack.Add<Texture>(file.Stem, Png(file))));

    private static byte[] Png(SourceFile file)
    {
        using var svg = SKSvg.CreateFromSvg(file.Text);
        using var png = new MemoryStream();
        return svg.Save(png, SKColors.Transparent)
            ? png.ToArray()
            : throw new ContentException(file.Origin, "A texture needs a width and a height.");
    }
}
