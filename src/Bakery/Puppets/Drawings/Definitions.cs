using System.Xml.Linq;

namespace Bakery;

/// <summary>Everything with an id that a drawing may point at. Later documents hide earlier ones.</summary>
internal sealed class Definitions
{
    private const int DeepestUse = 16;

    private readonly Dictionary<string, XElement> _byId = [];

    public Definitions(IEnumerable<XElement> documents)
    {
        foreach (var document in documents)
        {
            // A part may well be named like the definition that it uses.
            var named = document.Descendants().Where(element => element.Has("id") && element.Text("href") != $"#{element.Text("id")}");
            foreach (var element in named.Where(element => !IsDefined(element)).Reverse())
                _byId.TryAdd(element.Text("id")!, element);
            foreach (var element in named.Where(IsDefined))
                _byId[element.Text("id")!] = element;
        }
    }

    public static bool IsDrawn(XElement element) =>
        element.Name.LocalName is "g" or "use" or "path" or "rect" or "circle" or "ellipse" or "line" or "polyline" or "polygon" or "text";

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

        var used = Expand(Find(element.Text("href")?.TrimStart('#') ?? "", element.Origin()), depth + 1);
        used.SetAttributeValue("id", null);
        var group = Markup.New("g", element.Origin(), element.Attributes().Where(each => each.Name.LocalName is not ("href" or "x" or "y")), used);
        group.SetAttributeValue("transform", $"{element.Text("transform")} translate({element.Text("x") ?? "0"} {element.Text("y") ?? "0"})".Trim());
        return group;
    }

    /// <summary>The gradients, clips and filters that an element needs.</summary>
    public List<XElement> NeededBy(XElement element)
    {
        var ids = element.References().Distinct().ToList();
        var needed = new List<XElement>();
        for (var i = 0; i < ids.Count; i++)
        {
            needed.Add(Find(ids[i], element.Origin()));
            ids.AddRange([.. needed[i].References().Except(ids)]);
        }
        return needed;
    }

    private static bool IsDefined(XElement element) => !IsDrawn(element) || element.Ancestors("defs").Any();

    private XElement Find(string id, Origin asker) =>
        _byId.GetValueOrDefault(id) ?? throw new ContentException(asker, $"Nothing has the id '{id}', here or in the shared definitions.");
}
