/*
 * Turns the written objects of a scene into Blueprints of settings, components and children.
 * Objects merges the included threads in, then Object lays each entry over its template, replaces
 * shorthands by what they stand for and sorts the keys. Children go through Objects again. Areas
 * and the nesting depth build up over the whole walk, so each scene needs an Expander of its own.
 */
namespace Bakery;

/// <summary>Spells out the threads, templates and shorthands of one scene.</summary>
internal sealed class Expander(Shelf threads, Shelf templates, Problems problems)
{
    /// <summary>
    /// Stops a template or thread that leads back to itself before the stack overflows, which .NET
    /// cannot catch.
    /// </summary>
    private const int DeepestNesting = 40;

    private static readonly string[] Settings = ["at", "depth", "angle", "scale", "active", "layer", "tag"];

    // Where two say something about the same field, the earlier wins.
    private static readonly IShorthand[] Shorthands =
    [
        new SpriteShorthand(),
        new ClipShorthand("play", plays: true),
        new ClipShorthand("clip", plays: false),
        new ActorShorthand(),
        new SheetShorthand(),
        new GroundShorthand(),
        new SavedShorthand(),
    ];

    private int _depth;

    /// <summary>The areas of the files that were drawn on.</summary>
    public HashSet<string> Areas { get; } = [];

    public Blueprint[] Objects(Datum objects)
    {
        var made = new List<Blueprint>();
        // Adding comes last, so an object that throws while it is expanded is left out of the
        // result.
        foreach (var (name, written) in Included(objects).Pairs)
            problems.Attempt(() => made.Add(Nested(name, () => Object(name, written))));
        return [.. made];
    }

    private Blueprint Object(Datum name, Datum written)
    {
        written = Placed(written);
        // Starts again from the first shorthand each time, because one may expand into another.
        // Its key is removed before it expands. What is already written lies over the expansion,
        // which is how the earlier shorthand and the object's own fields win.
        while (Shorthands.FirstOrDefault(shorthand => written[shorthand.Key] != null) is { } shorthand)
        {
            var value = written[shorthand.Key]!;
            written = written.Without(shorthand.Key);
            // A shorthand left empty is dropped without expanding, so an object can switch off one
            // from its template.
            if (!value.IsNothing)
                problems.Attempt(() => written = written.Over(shorthand.Expand(value)));
        }

        problems.Attempt(() =>
            written.Where(key => !IsComponent(key)).Only([.. Settings, "children", "from", .. Shorthands.Select(it => it.Key)]));
        var settings = Datum.Map(written.Where(Settings.Contains).Pairs.Where(pair => !pair.Value.IsNothing), name.Origin);
        return new Blueprint(name.Text, settings, written.Where(IsComponent), written["children"] is { } children ? Objects(children) : []);
    }

    private static bool IsComponent(string key) => key is [var first, ..] && char.IsUpper(first);

    /// <summary>
    /// Lays the object over its template, so its own keys win. The template's body is placed in
    /// turn, since it may have a "from" itself.
    /// </summary>
    private Datum Placed(Datum written)
    {
        if (written["from"] is not { } name)
            return written;
        var file = templates[name];
        Areas.Add(file.Area);
        // Includes come in before the blanks are filled, so a $name inside an included thread gets
        // its value as well.
        var body = WithIncludes(file.Yaml.Without("params", "resource")).Filled(Arguments(file.Yaml["params"], written["with"], name));
        return written.Without("from", "with").Over(Nested(name, () => Placed(body)));
    }

    /// <summary>
    /// With "size: 2" and "text: required" declared, giving only "text: Hi" yields size 2 and text
    /// Hi. Leaving the text out throws, blamed on the line that names the template.
    /// </summary>
    private static Datum Arguments(Datum? declared, Datum? given, Datum template)
    {
        var parameters = declared?.Pairs ?? [];
        given?.Only([.. parameters.Select(parameter => parameter.Key.Text)]);
        return Datum.Map(parameters.Select(parameter => (parameter.Key, given?[parameter.Key.Text]
            ?? (parameter.Value is { IsText: true, Text: "required" }
                ? throw template.Wrong($"The template '{template}' needs '{parameter.Key}'.")
                : parameter.Value))));
    }

    /// <summary>
    /// Spells out the includes among the children before any merging. Left as a key, the include
    /// list of an object would replace that of its template instead of adding to it.
    /// </summary>
    private Datum WithIncludes(Datum written) => written.IsMap
        ? Datum.Map(written.Pairs.Select(pair => pair.Key.Text == "children" && pair.Value.IsMap ? (pair.Key, Included(pair.Value)) : pair),
            written.Origin)
        : written;

    // An object that is named again is merged over the earlier one, so a scene can adjust a thread that it shares.
    private Datum Included(Datum objects)
    {
        var all = Datum.Map([], objects.Origin);
        foreach (var (name, written) in objects.Pairs)
        {
            if (name.Text != "include")
                all = Datum.Map([(name, WithIncludes(written))], objects.Origin).Over(all);
            else
                foreach (var thread in written.Items)
                    problems.Attempt(() => all = Nested(thread, () => Thread(thread, all)).Over(all));
        }
        return all;
    }

    /// <summary>
    /// Only an object written after the include can adjust the thread's. One that is there before,
    /// written or from another thread, is a clash, which is reported while the thread is still
    /// merged in.
    /// </summary>
    private Datum Thread(Datum name, Datum earlier)
    {
        var file = threads[name];
        Areas.Add(file.Area);
        var objects = Included(file.Yaml);
        foreach (var (clash, _) in objects.Pairs.Where(pair => earlier[pair.Key.Text] != null))
            problems.Add(clash.Wrong($"There is already an object '{clash}', in {earlier[clash.Text]!.Origin}."));
        return objects;
    }

    /// <summary>
    /// The count goes up inside the try, so the finally evens it out even when the expansion
    /// throws.
    /// </summary>
    private T Nested<T>(Datum name, Func<T> expand)
    {
        try
        {
            return ++_depth > DeepestNesting ? throw name.Wrong($"'{name}' contains itself.") : expand();
        }
        finally
        {
            _depth--;
        }
    }
}
