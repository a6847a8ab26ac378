namespace Bakery;

/// <summary>Chance that depends on a name alone, so that a sound bakes to the same bytes whatever is baked beside it.</summary>
internal sealed class Dice(string seed)
{
    private uint _state = seed.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619) | 1;

    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 up to 1; one after another they are white noise.</summary>
    public float Swing() => Next() * 2 - 1;

    /// <summary>A smooth drift between -1 and 1 that turns so many times a second.</summary>
    public Contour Drift(float seconds, float turns) => new([.. Enumerable.Range(0, (int)(seconds * turns) + 2).Select(_ => Swing())]);
}
