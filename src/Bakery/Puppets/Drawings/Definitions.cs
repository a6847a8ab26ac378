using System.Xml.Linq;

namespace Bakery;

/// <summary>Everything with an id that a drawing may point at. Later documents hide earlier ones.</summary>
internal sealed class Definitions
{
    private const int DeepestUse = 16;

    private readonly Dictionary<string, XElement> _shapes = [];
    private readonly Dictionary<string, XElement> _paints = [];

    public Definitions(IEnumerable<XElement> documents)
    {
        foreach (var document in documents)
        {
            // A part may well be named like the definition that it uses, which it must not hide.
            var named = document.Descendants().Where(element => element.Text("id") is { } id && !element.References().Contains(id));
            foreach (var element in named.Reverse().OrderBy(element => element.Parent!.Name == "defs"))
                (IsDrawn(element) ? _shapes : _paints)[element.Text("id")!] = element;
        }
    }

    public static bool IsDrawn(XElement element) =>
        element.Name.LocalName is "g" or "use" or "path" or "rect" or "circle" or "ellipse" or "line" or "polyline" or "polygon";

    /// <summary>A copy in which each use is replaced by what it points at, so that the parts in there can move too.</summary>
    public XElement Expand(XElement element, int depth = 0)
    {
        if (element.Name != "use")
        {
            var content = element.Nodes().Select(node => node is XElement child ? Expand(child, depth) : node);
            return Markup.New(element.Name, element.Origin(), element.Attributes(), content);
        }
        if (depth > DeepestUse)
            throw element.Wrong("This uses itself.");

        var used = Expand(Find(_shapes, element.Text("href")?.TrimStart('#') ?? "", element), depth + 1);
        used.SetAttributeValue("id", null);
        var kept = element.Attributes().Where(each => each.Name.LocalName is not ("href" or "x" or "y"));
        var group = Markup.New("g", element.Origin(), kept, used);
        var shift = $"translate({element.Text("x") ?? "0"} {element.Text("y") ?? "0"})";
        group.SetAttributeValue("transform", $"{element.Text("transform")} {shift}".Trim());
        return group;
    }

    /// <summary>The gradients, clips and filters that an element needs.</summary>
    public List<XElement> NeededBy(XElement element)
    {
        var ids = element.References().Distinct().ToList();
        var needed = new List<XElement>();
        for (var i = 0; i < ids.Count; i++)
        {
            needed.Add(Find(_paints.ContainsKey(ids[i]) ? _paints : _shapes, ids[i], element));
            ids.AddRange([.. needed[i].References().Except(ids)]);
        }
        return needed;
    }

    private static XElement Find(Dictionary<string, XElement> among, string id, XElement asker) =>
        among.GetValueOrDefault(id) ?? throw asker.Wrong($"Nothing has the id '{id}', here or in the shared definitions.");
}
