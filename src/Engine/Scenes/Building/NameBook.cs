namespace Engine;

/// <summary>
/// Finds the object that a name means: the nearest one, looking below the asker first and then below each of its parents.
/// That is what lets a template speak of its own parts however often it is placed. "Plant/Idle" goes on from there,
/// "/Plant" starts at the top, "." is the asker and ".." its parent.
/// </summary>
internal sealed class NameBook
{
    private readonly Dictionary<string, List<SceneObject>> _objects = [];

    public void Add(SceneObject named) => (_objects[named.Name] = _objects.GetValueOrDefault(named.Name) ?? []).Add(named);

    /// <param name="suits">Lets the last name pass over nearer objects that could not serve.</param>
    public SceneObject Find(string path, SceneObject? asker, Datum source, Func<SceneObject, bool>? suits = null)
    {
        var names = path.Split('/');
        var found = asker;
        for (var i = 0; i < names.Length; i++)
        {
            found = names[i] switch
            {
                "" => null,
                "." => found,
                ".." => found?.Parent,
                var name => Nearest(name, found, outwards: i == 0, source, i == names.Length - 1 ? suits : null)
                    ?? throw source.Wrong($"There is no object '{path}'."),
            };
        }
        return found ?? throw source.Wrong($"There is no object '{path}'.");
    }

    private static int StepsUp(SceneObject from, SceneObject? to)
    {
        var steps = 0;
        for (SceneObject? at = from; at != to; at = at.Parent, steps++)
            if (at == null)
                return -1;
        return steps;
    }

    private SceneObject? Nearest(string name, SceneObject? scope, bool outwards, Datum source, Func<SceneObject, bool>? suits)
    {
        if (!_objects.TryGetValue(name, out var named))
            return null;
        if (suits != null && named.Any(suits))
            named = [.. named.Where(suits)];

        for (; ; scope = scope.Parent)
        {
            var below = named.Select(it => (It: it, Steps: StepsUp(it, scope))).Where(it => it.Steps > 0)
                .OrderBy(it => it.Steps).Take(2).ToList();
            if (below is [var first, var second] && first.Steps == second.Steps)
                throw source.Wrong($"'{name}' could mean '{first.It.Path}' or '{second.It.Path}'.");
            if (below.Count > 0)
                return below[0].It;
            if (scope == null || !outwards)
                return null;
        }
    }
}
