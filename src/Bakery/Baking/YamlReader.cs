/*
 * Parses YAML text with YamlDotNet and turns its node tree into Datum values, each carrying the
 * file and line for later error messages.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Bakery;

public static class YamlReader
{
    public static Datum Read(string text, string file)
    {
        var stream = new YamlStream();
        var parser = new Parser(new StringReader(text));
        try
        {
            stream.Load(parser);
        }
        catch (Exception failure) when (failure is YamlException or InvalidOperationException or ArgumentException)
        {
            // A YamlException knows its line; for the other failures, the end of the parser's
            // current event is the nearest hint.
            var line = (failure as YamlException)?.Start.Line ?? parser.Current?.End.Line ?? 1;
            throw new ContentException(new Origin(file, (int)line), $"This is not valid YAML. {failure.Message}");
        }
        return stream.Documents.Count > 0 ? Convert(stream.Documents[0].RootNode, file) : Datum.Nothing(new Origin(file, 1));
    }

    /// <summary>
    /// Recurses through lists and maps, keys included. Only an unquoted empty value or ~ becomes
    /// Nothing: a quoted "" stays text, and so does the word null.
    /// </summary>
    private static Datum Convert(YamlNode node, string file)
    {
        var origin = new Origin(file, (int)node.Start.Line);
        return node switch
        {
            YamlSequenceNode list => Datum.List(list.Select(item => Convert(item, file)), origin),
            YamlMappingNode map => Datum.Map(map.Select(pair => (Convert(pair.Key, file), Convert(pair.Value, file))), origin),
            YamlScalarNode { Style: ScalarStyle.Plain, Value: "" or "~" } => Datum.Nothing(origin),
            _ => Datum.Of(((YamlScalarNode)node).Value ?? "", origin),
        };
    }
}
