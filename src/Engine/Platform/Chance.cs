namespace Engine;

/// <summary>The game's one source of randomness.</summary>
public static class Chance
{
    private static Random _dice = new(0);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => _dice.NextSingle();

    public static void Seed(int seed) => _dice = new Random(seed);

    public static float Between(float from, float to) => from + (to - from) * Value;

    /// <summary>From <paramref name="from"/> up to but not including <paramref name="below"/>.</summary>
    public static int Index(int from, int below) => below > from ? _dice.Next(from, below) : from;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Index(0, choices.Count)];
}
