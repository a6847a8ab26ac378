/*
 * Checks the path data of an SVG by cutting it into commands and matching each against the count
 * of numbers that its letter needs. The first broken command of a path is reported.
 */
using System.Text.RegularExpressions;

namespace Bakery;

/// <summary>A path with a number too few would be drawn only as far as the mistake.</summary>
internal sealed partial class PathDataCheck : IFileCheck
{
    /// <summary>
    /// Atomic, so that backtracking cannot split a number: "M 12" must not pass as 1 and 2.
    /// </summary>
    private const string Number = @"(?>[-+]?(?:\d+\.?\d*|\.\d+)(?:[eE][-+]?\d+)?[\s,]*)";
    /// <summary>
    /// One digit only, as arc flags may be run together: "01" is two flags.
    /// </summary>
    private const string Flag = @"(?:[01][\s,]*)";

    public string Ending => ".svg";

    public IEnumerable<ContentException> Faults(SourceFile file) =>
        from path in Markup.Read(file).Descendants("path")
        let data = path.Text("d")?.Trim() ?? ""
        let fault = data is not ['M' or 'm', ..] ? "A path begins with M."
            : Commands().Matches(data).FirstOrDefault(command => !Whole().IsMatch(command.Value)) is { } broken
                ? $"The path goes wrong at '{broken.Value.Trim()}'."
                : null
        where fault != null
        select path.Wrong(fault);

    /// <summary>
    /// The letter e starts no command, because it belongs to exponents such as 1e-5.
    /// </summary>
    [GeneratedRegex("[a-df-z][^a-df-z]*", RegexOptions.IgnoreCase)]
    private static partial Regex Commands();

    [GeneratedRegex($$"""
        ^(z\s* | [hv]\s*{{Number}}+ | [mlt]\s*({{Number}}{2})+ | [sq]\s*({{Number}}{4})+ | c\s*({{Number}}{6})+
        | a\s*({{Number}}{3}{{Flag}}{2}{{Number}}{2})+)$
        """, RegexOptions.IgnoreCase | RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture)]
    private static partial Regex Whole();
}
