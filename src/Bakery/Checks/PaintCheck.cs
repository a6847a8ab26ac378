/*
 * Reports colour attributes of an SVG whose trimmed value is neither a form that the pattern knows
 * nor a named colour.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Bakery;

/// <summary>A misspelt colour would be drawn black, or not at all.</summary>
internal sealed partial class PaintCheck : IFileCheck
{
    private static readonly string[] Paints = ["fill", "stroke", "color", "stop-color", "flood-color"];

    public string Ending => ".svg";

    public IEnumerable<ContentException> Faults(SourceFile file) =>
        from paint in Markup.Read(file).DescendantsAndSelf().Attributes()
        where Paints.Contains(paint.Name.LocalName) && !IsColour(paint.Value.Trim())
        select paint.Parent!.Wrong($"'{paint.Value}' is not a colour.");

    /// <summary>
    /// FromName returns a colour even for an unknown name, so IsKnownColor decides. It knows "gray"
    /// only, hence the replacement: "darkgrey" is looked up as "darkgray".
    /// </summary>
    private static bool IsColour(string paint) =>
        Spelt().IsMatch(paint) || System.Drawing.Color.FromName(paint.Replace("grey", "gray")).IsKnownColor;

    [GeneratedRegex(@"^(#([\da-fA-F]{3,4}|([\da-fA-F]{2}){3,4})|none|inherit|currentColor|(url|rgba?|hsla?)\(.+\))$")]
    private static partial Regex Spelt();
}
