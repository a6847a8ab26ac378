namespace Bakery;

/// <summary>Values spread evenly over a sound's length, with a smooth glide from each to the next.</summary>
internal readonly record struct Contour(float[] Values)
{
    /// <param name="t">From 0 to 1.</param>
    public float At(float t)
    {
        if (Values.Length == 1 || t >= 1)
            return Values[^1];
        var place = t * (Values.Length - 1);
        var (index, part) = ((int)place, place - (int)place);
        return float.Lerp(Values[index], Values[Math.Min(index + 1, Values.Length - 1)], part * part * (3 - 2 * part));
    }
}
