namespace Engine;

/// <summary>A value over time through keys: smooth, never overshooting a key, and level beyond both ends.</summary>
public sealed class Curve
{
    private readonly Vector2[] _keys;
    private readonly bool _straight;

    /// <param name="keys">Time in X, value in Y.</param>
    /// <param name="straight">Join the keys with straight lines.</param>
    public Curve(IEnumerable<Vector2> keys, bool straight = false)
    {
        _keys = [.. keys.OrderBy(key => key.X)];
        _straight = straight;
    }

    public float Length => _keys.Length > 0 ? _keys[^1].X : 0;

    public static Curve Line(float from, float to) => new([new(0, from), new(1, to)], straight: true);

    public float At(float time)
    {
        if (_keys.Length == 0)
            return 0;
        if (time <= _keys[0].X)
            return _keys[0].Y;
        if (time >= _keys[^1].X)
            return _keys[^1].Y;

        var next = 1;
        while (_keys[next].X <= time)
            next++;
        var (a, b) = (_keys[next - 1], _keys[next]);
        var span = b.X - a.X;
        var t = (time - a.X) / span;
        if (_straight)
            return float.Lerp(a.Y, b.Y, t);
        return float.Lerp(a.Y, b.Y, t * t * (3 - 2 * t)) + span * t * (1 - t) * ((1 - t) * Slope(next - 1) - t * Slope(next));
    }

    // The harmonic mean of the neighbouring slopes, and flat at a peak, is what keeps the curve from overshooting.
    private float Slope(int key)
    {
        if (key == 0 || key == _keys.Length - 1)
            return 0;
        var (before, after) = (_keys[key] - _keys[key - 1], _keys[key + 1] - _keys[key]);
        var (left, right) = (before.Y / before.X, after.Y / after.X);
        return left * right > 0 ? 2 * left * right / (left + right) : 0;
    }
}
