/*
 * Splits an SVG file into a tree of moving parts and a numbered list of the images they show. The
 * constructor expands uses, checks the marks, moves stills to their origin and then reads the
 * tree, and each step relies on the ones before it. ReadPart gathers neighbouring shapes into
 * runs, Document writes each shape as an SVG of its own, and Number stores the resulting cutout or
 * finds its twin. Layers refer to cutouts by their index in Cutouts, so that list must keep its
 * order.
 */
using System.Xml.Linq;

namespace Bakery;

/// <summary>An SVG file taken apart: a tree of parts, and the cutouts that they show.</summary>
internal sealed class Drawing
{
    /// <summary>Sheets are drawn on a canvas that reaches this far from the origin every way.</summary>
    public const int Reach = 16384;

    // One texel to a screen pixel at zoom 2 in a 1080p window.
    private const float SharpResolution = 1.44f;

    private static readonly string[] Marks = ["look", "res", "pivot", "bend", "reach", "swap", "hidden", "extra", "guest", "play", "floor"];
    private static readonly string[] Inherited = ["fill", "stroke", "color", "style", "paint-order"];
    private static readonly string[] Effects = ["clip-path", "mask", "filter"];

    private readonly Definitions _definitions;

    public Drawing(SourceFile file, IEnumerable<SourceFile> shared, bool isStills)
    {
        var document = Markup.Read(file);
        if (document.Descendants().FirstOrDefault(each => each.Name.LocalName is "text" or "image" or "style" or "symbol") is { } foreign)
            throw foreign.Wrong($"The bakery does not read <{foreign.Name}>; draw with shapes, groups and their attributes.");
        // The file's own document goes last, so its ids win over shared ones.
        _definitions = new Definitions([.. shared.Select(Markup.Read), document]);
        var drawn = document.Elements().Where(Definitions.IsDrawn).Select(each => _definitions.Expand(each));
        Svg = Markup.New("g", file.Origin, document.Attributes(), drawn);
        // Checking after the expansion covers marks that came in through a use as well.
        CheckMarks();
        if (isStills)
            Svg.Elements().ToList().ForEach(MoveToOrigin);
        Root = ReadPart(Svg, 1) with { Name = "all" };
    }

    public XElement Svg { get; }

    public Part Root { get; }

    public List<Cutout> Cutouts { get; } = [];

    // A picture's transform only lays out the file.
    private static void MoveToOrigin(XElement picture)
    {
        if (!picture.Has("id"))
            throw picture.Wrong("Each picture needs an id.");
        // Brings the pivot to the origin: a pivot of "10 -40" gives translate(-10 40). Without a
        // pivot, null removes the attribute and the picture keeps its own coordinates.
        picture.SetAttributeValue("transform", picture.Point("data-pivot") is { } pivot ? $"translate({-pivot.X} {-pivot.Y})" : null);
    }

    /// <summary>
    /// Being a part spreads upwards: a group around a part must be one too, or it would be
    /// flattened into a single image. A child with its own look or resolution has the same effect
    /// on its group. A group that becomes a part this way may have no id, and then its name is
    /// empty.
    /// </summary>
    private static bool IsPart(XElement element) =>
        element.Has("id") || element.Has("data-guest") || element.Has("data-extra") || element.Parent!.Has("data-swap")
        || element.Elements().Where(Definitions.IsDrawn).Any(child => child.Has("data-look") || child.Has("data-res") || IsPart(child));

    /// <summary>
    /// Searches from the element outwards, so an inner mark beats an outer one.
    /// </summary>
    private static Datum? Nearest(XElement element, string attribute) =>
        element.AncestorsAndSelf().Select(each => each.Value(attribute)).FirstOrDefault(value => value != null);

    private static Look LookOf(XElement sheet) => Nearest(sheet, "data-look")?.Choice<Look>() ?? Look.Paper;

    private static float ResolutionOf(XElement sheet) => Nearest(sheet, "data-res") is not { } written ? SharpResolution
        : written.Number is > 0 and <= 8 ? written.Number
        : throw written.Wrong("data-res lies above 0 and up to 8.");

    private void CheckMarks()
    {
        foreach (var mark in Svg.DescendantsAndSelf().Attributes().Where(each => each.Name.LocalName.StartsWith("data-")))
        {
            if (!Marks.Contains(mark.Name.LocalName["data-".Length..]))
                throw mark.Parent!.Wrong($"'{mark.Name}' means nothing; the marks are data-{string.Join(", data-", Marks)}.");
        }
    }

    /// <summary>
    /// The size is the enlargement of all parts above, multiplied on the way down: scale(2) inside
    /// scale(3) arrives at 6.
    /// </summary>
    private Part ReadPart(XElement element, float size)
    {
        var part = new Part(element.Text("id") ?? "", element.Origin())
        {
            Rest = element.Transform(),
            Pivot = element.Point("data-pivot") ?? Vector2.Zero,
            Tip = element.Point("data-bend"),
            Reaches = element.Text("data-reach"),
            Opacity = element.Value("opacity")?.Number ?? 1,
            IsHidden = element.Has("data-hidden"),
            IsSwap = element.Has("data-swap"),
            Extra = Extra.Parse(element.Text("data-extra") ?? ""),
            Guest = element.Text("data-guest"),
            GuestPlays = element.Text("data-play"),
        };
        size *= part.Rest.Enlargement();

        var run = new List<XElement>();
        // A part that is a single shape rather than a group serves as its own sheet; the test
        // against element below keeps it from being read as its own child forever.
        foreach (var child in element.Name == "g" ? element.Elements().Where(Definitions.IsDrawn) : [element])
        {
            var isPart = child != element && IsPart(child);
            // Closing the run before a part keeps the order from back to front: two paths, an arm
            // and another path become a cutout, the arm and a second cutout. Comparing with the
            // first sheet is enough, as the whole run already agrees with it. Paper and flat
            // sheets may share an image, but light ones stay apart.
            if (run is [var first, ..] && (isPart || !SharesImage(first, child)))
                Cut();
            if (isPart)
                part.Layers.Add((ReadPart(child, size), 0));
            else
                run.Add(child);
        }
        if (run.Count > 0)
            Cut();
        return part;

        static bool SharesImage(XElement a, XElement b) =>
            ResolutionOf(a) == ResolutionOf(b) && (LookOf(a) == Look.Light) == (LookOf(b) == Look.Light);

        void Cut()
        {
            var sheets = run.Select(sheet => (Document(sheet, element), LookOf(sheet))).ToList();
            // Sizes are compared exactly when looking for twins, so rounding lets nearly equal
            // ones match.
            part.Layers.Add((null, Number(new Cutout(run[0].Origin(), sheets, MathF.Round(size, 2), ResolutionOf(run[0]), part.Axis))));
            run.Clear();
        }
    }

    /// <summary>
    /// Equal cutouts share one number, even across parts. Their origins are not compared, so a
    /// shared cutout keeps the first one's origin.
    /// </summary>
    private int Number(Cutout cutout)
    {
        if (Cutouts.FindIndex(cutout.LooksLike) is >= 0 and var twin)
            return twin;
        Cutouts.Add(cutout);
        return Cutouts.Count - 1;
    }

    /// <summary>A document that draws one sheet in its part's coordinates.</summary>
    private string Document(XElement sheet, XElement part)
    {
        // Works on a copy, so that the removal below leaves the tree intact.
        var shapes = new XElement(sheet);
        // The part already holds its transform and opacity, which would otherwise count twice. A
        // sheet inside a part keeps its own, since nothing else applies them.
        if (sheet == part)
            shapes.Attributes().Where(each => each.Name.LocalName is "id" or "transform" or "opacity").Remove();
        // Cut out of its tree, the sheet would lose inherited paint. Ancestors come nearest first,
        // so DistinctBy keeps the innermost value, and it also prevents duplicate attributes,
        // which XElement refuses. Matching by prefix takes in names such as stroke-width.
        var paint = sheet.Ancestors().Attributes().Where(each => Inherited.Any(each.Name.LocalName.StartsWith))
            .DistinctBy(each => each.Name);
        var effects = part.Attributes().Where(each => sheet != part && Effects.Contains(each.Name.LocalName));
        var group = Markup.New("g", sheet.Origin(), paint, effects, shapes);
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{2 * Reach}" height="{2 * Reach}"
                 viewBox="{-Reach} {-Reach} {2 * Reach} {2 * Reach}">
            <defs>{string.Concat(_definitions.NeededBy(group))}</defs>{group.ToString(SaveOptions.DisableFormatting)}</svg>
            """;
    }
}
