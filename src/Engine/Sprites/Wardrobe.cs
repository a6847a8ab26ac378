namespace Engine;

/// <summary>How many of each kind of <see cref="Extra"/> are worn, so that a puppet looks the same as a guest in any clip.</summary>
public static class Wardrobe
{
    private static readonly Dictionary<string, int> Counts = [];

    public static void Wear(string kind, int count) => Counts[kind] = count;

    public static bool IsWorn(Extra extra) => extra.Kind == null || extra.Rank <= Counts.GetValueOrDefault(extra.Kind);

    internal static void Reset() => Counts.Clear();
}
