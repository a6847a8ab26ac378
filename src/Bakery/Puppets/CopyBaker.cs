/*
 * Turns the entries of .copies.yaml files into bake jobs that write name lists, atlas pages or
 * single pictures into a pack. Plan reads the entries and Job looks up their drawings at once,
 * while painting and scaling wait in a closure until the job runs. The entry's kind picks the
 * branch there, and the Add methods settle names, sizes and asset types.
 */
using Game;

namespace Bakery;

/// <summary>Copies drawings under the names and formats that streaming players, levels of detail and single movies ask for.</summary>
internal sealed class CopyBaker : IBaker
{
    private static readonly int[] Divisors = [1, 2, 4];

    public IEnumerable<string> Code => ["src/Bakery/Puppets", "src/Game/animation_sound/textures/RawPicture.cs"];

    public IEnumerable<BakeJob> Plan(ContentTree content, Problems problems)
    {
        var troupe = new Troupe(content, new Problems());
        List<BakeJob> jobs = [];
        // The query runs lazily inside Attempt, so a fault in an entry surfaces there, and entries
        // before it in the file have already been added.
        foreach (var file in content.EndingIn(".copies.yaml"))
            problems.Attempt(() => jobs.AddRange(
                from kind in file.Yaml.Only("flipbooks", "levels", "pictures", "raw", "bundles").Pairs
                from copy in kind.Value.Pairs
                select Job(kind.Key.Text, copy.Key.Text, copy.Value, troupe)));
        return jobs;
    }

    private static BakeJob Job(string kind, string name, Datum sources, Troupe troupe)
    {
        string[] texts = [.. sources.Items.Select(source => source.Text)];
        if (kind == "bundles")
            return new BakeJob(sources.Origin, [name, .. texts], (pack, _) => pack.Add<Bundle>(name, new Bundle(name, texts).Write));

        // What stands before the first slash names the drawing, so "cards/ace" looks up "cards".
        // ToList forces the lookups now, while the entry can still be blamed during planning.
        var drawings = sources.Items
            .Select(source => troupe.Find(source.Text.Split('/')[0]) ?? throw source.Wrong($"There is no drawing '{source}'.")).ToList();
        return new BakeJob(sources.Origin, [kind, name, .. texts, .. drawings.Select(drawing => drawing.DrawingText)], (pack, problems) =>
        {
            foreach (var (index, drawing) in drawings.Index())
            {
                if (kind == "flipbooks")
                    AddBothWays(pack, $"{name}_atlas{index}", FirstPage(drawing, problems));
                else if (kind == "levels")
                    AddSizes(pack, FirstPage(drawing, problems), size => $"{name}{size}x/{Atlas.PageName(drawing.Name, 0)}_{size}x");
                else if (kind == "raw")
                    pack.Add<Blob>(name, RawPicture.Encode(Picture(drawing, sources)));
                else
                    AddPicture(pack, name, Picture(drawing, sources));
            }
        });
    }

    private static Pixels FirstPage(Puppet drawing, Problems problems) => Pixels.Decode(AtlasBaker.Paint(drawing, problems).Pages[0])!;

    private static Pixels Picture(Puppet drawing, Datum address)
    {
        // Looks among the topmost parts alone, and compares the whole address, drawing name
        // included.
        var part = drawing.Drawing.Root.Parts.FirstOrDefault(part => $"{drawing.Name}/{part.Name}" == address.Text);
        // The pattern wants exactly one layer, and that a cutout. A missing part, or one with
        // several layers, gives null and is refused below.
        using var print = part is { Layers: [(null, var cutout)] } ? Print.Of(drawing.Drawing.Cutouts[cutout]) : null;
        return print == null
            ? throw address.Wrong($"'{address}' is not a picture in one piece.")
            : new Pixels(print.Pixels.Width, print.Pixels.Height, print.Pixels.Bytes);
    }

    private static void AddPicture(Pack pack, string name, Pixels picture)
    {
        pack.Add<Blob>(name, picture.ToPng());
        AddSizes(pack, picture, size => size == 1 ? name : $"{name}_{size}x");
    }

    private static void AddBothWays(Pack pack, string name, Pixels picture)
    {
        var png = picture.ToPng();
        pack.Add<Texture>(name, png);
        pack.Add<Blob>(name, png);
    }

    private static void AddSizes(Pack pack, Pixels picture, Func<int, string> nameOf)
    {
        // Whole-number division rounds down and Max keeps a side from reaching 0: a 5 by 1 picture
        // becomes 5 by 1, 2 by 1 and 1 by 1.
        foreach (var size in Divisors)
            pack.Add<Texture>(nameOf(size), picture.Scaled(Math.Max(picture.Width / size, 1), Math.Max(picture.Height / size, 1)).ToPng());
    }
}
