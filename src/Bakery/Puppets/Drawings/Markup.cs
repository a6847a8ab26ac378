/*
 * Parses SVG into elements without namespaces that remember their source line, and reads typed
 * values from their attributes. Read rebuilds the tree through New, which attaches the origin that
 * Origin and Wrong later depend on. Absent attributes give null or, for a transform, the identity,
 * while malformed points and transform steps throw at the element's line.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Bakery;

/// <summary>Reads SVG elements and their attributes, blaming the right line.</summary>
internal static partial class Markup
{
    /// <summary>The file's root with every namespace dropped, and each element knowing its line.</summary>
    public static XElement Read(SourceFile file)
    {
        try
        {
            return Plain(XDocument.Parse(file.Text, LoadOptions.SetLineInfo).Root!);
        }
        catch (XmlException failure)
        {
            throw new ContentException(new Origin(file.Path, failure.LineNumber), $"This is not valid SVG. {failure.Message}");
        }

        // Local names make xlink:href and href the same to the callers. Comments and other nodes
        // turn into null, which XElement ignores.
        XElement Plain(XElement element) => New(element.Name.LocalName, new Origin(file.Path, ((IXmlLineInfo)element).LineNumber),
            element.Attributes().Where(each => !each.IsNamespaceDeclaration)
                .Select(each => new XAttribute(each.Name.LocalName, each.Value)),
            element.Nodes().Select(node => node is XElement child ? Plain(child) : (object?)(node as XText)));
    }

    /// <summary>
    /// XElement clones a child that already has a parent, and clones carry no annotations. Pass
    /// freshly made elements if their origins are still needed.
    /// </summary>
    public static XElement New(XName name, Origin origin, params object[] content)
    {
        var element = new XElement(name, content);
        element.AddAnnotation(Tuple.Create(origin));
        return element;
    }

    /// <summary>
    /// Works on elements made by New; on others the annotation is missing and this fails on null.
    /// </summary>
    public static Origin Origin(this XElement element) => element.Annotation<Tuple<Origin>>()!.Item1;

    public static ContentException Wrong(this XElement element, string sentence) => new(element.Origin(), sentence);

    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    public static bool Has(this XElement element, string attribute) => element.Attribute(attribute) != null;

    public static Datum? Value(this XElement element, string attribute) =>
        element.Text(attribute) is { } text ? Datum.Of(text, element.Origin()) : null;

    public static Vector2? Point(this XElement element, string attribute) => element.Text(attribute) is not { } text ? null
        : Numbers(text) is [var x, var y] ? new Vector2(x, y)
        : throw element.Wrong($"{attribute} takes a point such as \"10 -40\".");

    /// <summary>
    /// Each new step multiplies on the left, so the last one written acts first, as SVG demands:
    /// "translate(10 0) scale(2)" takes the point (1, 0) to (2, 0) and then to (12, 0). A known
    /// name with the wrong count of numbers falls through to the error.
    /// </summary>
    public static Matrix3x2 Transform(this XElement element) => TransformStep().Matches(element.Text("transform") ?? "")
        .Aggregate(Matrix3x2.Identity, (outer, step) => (step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
        {
            ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
            ("scale", [var both]) => Matrix3x2.CreateScale(both),
            ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
            ("rotate", [var angle]) => Matrix3x2.CreateRotation(angle * Maths.Radians),
            ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(angle * Maths.Radians, new Vector2(x, y)),
            ("skewX", [var angle]) => Matrix3x2.CreateSkew(angle * Maths.Radians, 0),
            ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, angle * Maths.Radians),
            ("matrix", [var a, var b, var c, var d, var x, var y]) => new Matrix3x2(a, b, c, d, x, y),
            _ => throw element.Wrong($"'{step.Value}' is not a transform."),
        } * outer);

    /// <summary>The ids that an element and all within it point at.</summary>
    public static IEnumerable<string> References(this XElement element) => element.DescendantsAndSelf().Attributes()
        .SelectMany(each => each.Name == "href"
            ? [each.Value.TrimStart('#')]
            : Url().Matches(each.Value).Select(url => url.Groups[1].Value));

    /// <summary>
    /// Picks numbers out of the text and skips what lies between, so "10,-40", "10 -40" and "10-40"
    /// all give 10 and -40. The invariant culture keeps the point as decimal mark on all machines.
    /// </summary>
    private static float[] Numbers(string text) =>
        [.. Number().Matches(text).Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture))];

    [GeneratedRegex(@"[-+]?(\d*\.\d+|\d+)(e-?\d+)?")]
    private static partial Regex Number();

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();
}
