namespace Rehearsal;

/// <summary>A way through the game. The class <c>OpeningRoute</c> is the route "opening", and <c>BadEndRoute</c> "bad-end".</summary>
public abstract class Route
{
    public static IEnumerable<Route> All => typeof(Route).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Route)) && !type.IsAbstract)
        .Select(type => (Route)Activator.CreateInstance(type)!).OrderBy(route => route.Name);

    public string Name => System.Text.Json.JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name[..^nameof(Route).Length]);

    /// <summary>One line for the list of routes.</summary>
    public abstract string Summary { get; }

    /// <summary>The scene that the game is launched into.</summary>
    public virtual string Scene => ZivGame.FirstScene;

    /// <summary>Chapter cards that a story begun at <see cref="Scene"/> would have made on its way there.</summary>
    public virtual int[] EarlierCards => [];

    /// <summary>Whether it plays with the fixtures laid over the game's own content.</summary>
    public virtual bool UsesFixtures => false;

    public abstract void Play(Player player);
}
