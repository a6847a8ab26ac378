namespace Engine;

/// <summary>What a shake along a line and a shake about an angle share: how many jolts, how strong, and the path between them.</summary>
internal static class Jolts
{
    /// <summary>Room for a shake's jolts, with rest (the default) at either end.</summary>
    public static T[] For<T>(float seconds, int vibrato) => new T[Math.Max((int)(vibrato * seconds), 2) + 1];

    /// <summary>The strength of the jolt at this place, as a share of the first: each a little less than the last, if it fades.</summary>
    public static float Share(int index, int count, bool fade) => fade ? 1 - (index - 1f) / (count - 1) : 1;

    /// <summary>Where the shake stands at this share of its time: on the straight way from one jolt to the next.</summary>
    public static T At<T>(T[] jolts, float progress, Func<T, T, float, T> lerp)
    {
        var step = Maths.Clamp01(progress) * (jolts.Length - 1);
        var index = Math.Min((int)step, jolts.Length - 2);
        return lerp(jolts[index], jolts[index + 1], step - index);
    }
}
