namespace Engine;

/// <summary>
/// Makes objects from blueprints and wires them, without waking them. The game and the bakery share it,
/// so whatever would go wrong when a scene loads has already gone wrong in the build.
/// </summary>
public sealed class Builder(Action<ContentException> report)
{
    private readonly Dictionary<object, Origin> _origins = new(ReferenceEqualityComparer.Instance);
    private readonly NameBook _names = new();

    /// <summary>Where an object or a component was written.</summary>
    public Origin OriginOf(object built) => _origins.GetValueOrDefault(built);

    public List<SceneObject> Build(IEnumerable<Blueprint> blueprints)
    {
        var unwired = new List<(Component Component, Datum Fields)>();
        var tops = blueprints.Select(blueprint => Make(blueprint, null, unwired)).ToList();
        foreach (var (component, fields) in unwired)
            new Binder(_names, component.Owner, report).Fill(component, fields, OriginOf(component));
        return tops;
    }

    /// <summary>From a map of one type name to its fields.</summary>
    public object? BuildRecord(Datum typed) => new Binder(_names, null, report).Try(typeof(object), typed);

    internal static Builder AtRunTime(string name) => new(problem => Log.Error($"{name}: {problem.Message}"));

    private static void Settle(SceneObject made, Datum settings)
    {
        var depth = settings["depth"]?.Number ?? 0;
        made.LocalPosition = settings["at"] is { } at ? Binder.Vector(at, depth) : new Vector3(0, 0, depth);
        made.LocalScale = settings["scale"] is { } scale ? Binder.Vector(scale, 1) : Vector3.One;
        made.LocalAngle = settings["angle"]?.Number ?? 0;
        made.Active = settings["active"]?.Flag ?? true;
        made.Layer = settings["layer"]?.Text ?? made.Parent?.Layer ?? "";
        made.Tag = settings["tag"]?.Text ?? "";
    }

    private SceneObject Make(Blueprint blueprint, SceneObject? parent, List<(Component, Datum)> unwired)
    {
        var made = SceneObject.Backstage(blueprint.Name, parent);
        _origins[made] = blueprint.Settings.Origin;
        _names.Add(made);
        Attempt(() => Settle(made, blueprint.Settings));
        foreach (var (type, fields) in blueprint.Components.Pairs)
        {
            Attempt(() =>
            {
                var component = made.Attach(TypeBook.Find(type, typeof(Component)));
                _origins[component] = type.Origin;
                unwired.Add((component, fields));
            });
        }
        foreach (var child in blueprint.Children)
            Make(child, made, unwired);
        return made;
    }

    private void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (ContentException problem)
        {
            report(problem);
        }
    }
}
