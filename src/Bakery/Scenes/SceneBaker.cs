/*
 * Bakes data files, templates and scenes into one Pack. Data files are packed as written, while
 * templates and scenes pass through Finished, which expands them into Blueprints, adds the derived
 * fields and runs the checks. Every file is baked in its own attempt, and faults are gathered in
 * the problems. Derived fields can add to the same Pack, as the atlas loader does with its bundle.
 */
namespace Bakery;

/// <summary>
/// Bakes scenes, templates and data files. It runs after the other bakers, because it builds each scene against their assets.
/// </summary>
internal sealed class SceneBaker(ContentTree content, Problems problems)
{
    private static readonly IDerived[] Derived =
    [
        new DerivedSoundBank(),
        new DerivedAtlasLoader(),
        new DerivedSaveObserver(),
    ];

    private static readonly ISceneCheck[] Checks =
    [
        new OwnFaultsCheck(),
    ];

    private readonly Shelf _threads = new(content, "thread", problems);
    private readonly Shelf _templates = new(content, "template", problems);
    private readonly Pack _pack = new();

    public Pack Bake()
    {
        Each(new Shelf(content, "data", problems), BakeData);
        Each(_templates, BakeTemplate);
        Each(new Shelf(content, "scene", problems), BakeScene);
        return _pack;
    }

    private void Each(Shelf shelf, Action<SourceFile> bake)
    {
        foreach (var file in shelf.Files)
            problems.Attempt(() => bake(file));
    }

    private void BakeData(SourceFile file)
    {
        var record = file.Yaml.Without("resource");
        // Built only for the faults it reports. The result is dropped, and the record itself is
        // packed.
        new Builder(problems.Add).BuildRecord(record);
        _pack.Add<DataAsset>(file.Yaml.Need("resource").Text, record.Write);
    }

    private void BakeTemplate(SourceFile file)
    {
        // A template without a resource is only for use by "from", so nothing is packed for it.
        if (file.Yaml["resource"] is not { } resource)
            return;
        var name = resource.Text.Split('/')[^1];
        // Wraps the template in a scene of one object that is placed from it: "Props/Lamp" makes
        // an object Lamp. If its expansion fails there is no root, and nothing is packed.
        if (Finished(file, resource.Says((name, resource.Says(("from", resource.Says(file.Stem)))))) is [var root])
            _pack.Add<Template>(resource.Text, root.Write);
    }

    private void BakeScene(SourceFile file)
    {
        // The index is taken out because every other key at this level is read as an object. A
        // scene without one gets -1.
        var scene = new Scene(file.Stem, file.Yaml["index"]?.Integer ?? -1, Finished(file, file.Yaml.Without("index")));
        _pack.Add<Scene>(scene.Name, scene.Write);
    }

    private Blueprint[] Finished(SourceFile file, Datum objects)
    {
        // A new one for each file, so that its areas are those of this file alone.
        var expander = new Expander(_threads, _templates, problems);
        var blueprints = expander.Objects(objects);

        // The first build only shows what the scene holds; the second has the derived fields, and is the one that is judged.
        var sketch = new SceneDraft(file, content, expander.Areas, blueprints, _ => { });
        blueprints = [.. blueprints.Select(blueprint => Completed(blueprint, sketch))];
        var draft = new SceneDraft(file, content, expander.Areas, blueprints, problems.Add);
        foreach (var check in Checks)
            check.Check(draft, problems);
        return blueprints;
    }

    private Blueprint Completed(Blueprint blueprint, SceneDraft sketch) => blueprint with
    {
        Components = Datum.Map(blueprint.Components.Pairs.Select(pair => (pair.Key, Completed(pair.Key, pair.Value, sketch)))),
        Children = [.. blueprint.Children.Select(child => Completed(child, sketch))],
    };

    /// <summary>
    /// Written fields lie over the derived ones, so a list written by hand replaces the derived
    /// list whole. An empty component takes the derived fields as they are. This runs on the sketch
    /// alone, so a bundle is not added again for the second draft.
    /// </summary>
    private Datum Completed(Datum component, Datum fields, SceneDraft sketch) =>
        Array.Find(Derived, derived => derived.Component == component.Text)?.Fields(component, sketch, _pack) is { } derived
            ? fields.IsNothing ? derived : fields.Over(derived)
            : fields;
}
