namespace Bakery;

/// <summary>A scene that is built and wired but asleep, for looking at.</summary>
internal sealed class SceneDraft
{
    private readonly Builder _builder;
    private readonly ContentTree _content;

    public SceneDraft(SourceFile file, ContentTree content, IEnumerable<string> areas, Blueprint[] blueprints,
        Action<ContentException> report)
    {
        (Name, _content, _builder) = (file.Stem, content, new Builder(report));
        Objects = [.. _builder.Build(blueprints).SelectMany(top => top.Family())];
        Collections = [.. All<Sprite>().Select(sprite => sprite.Collection?.Name).OfType<string>().Distinct()];
        var drawings = content.EndingIn(".svg").Where(drawing => Collections.Contains(drawing.Stem));
        Areas = [file.Area, .. areas, .. drawings.Select(drawing => drawing.Area)];
    }

    public string Name { get; }

    /// <summary>In scene order.</summary>
    public IReadOnlyList<SceneObject> Objects { get; }

    public IReadOnlyList<string> Collections { get; }

    /// <summary>Every area that the scene draws a file from.</summary>
    public HashSet<string> Areas { get; }

    public IEnumerable<T> All<T>() => Objects.SelectMany(it => it.Components).OfType<T>();

    /// <summary>Where an object or a component was written.</summary>
    public Origin OriginOf(object built) => _builder.OriginOf(built);

    /// <summary>The sounds of some areas. One that failed to bake has been reported already.</summary>
    public IEnumerable<string> SoundsOf(Func<string, bool> areas) => _content.EndingIn(".sounds.yaml").Where(file => areas(file.Area))
        .SelectMany(file => file.Yaml.Pairs.Select(pair => pair.Key.Text)).Where(Assets.Has<Sound>);
}
