namespace Bakery;

/// <summary>Values at times, as a channel writes them. A key such as ".5 back" also names the ease that leads to it.</summary>
internal sealed class Keys
{
    private static readonly Dictionary<string, Func<float, float>> Eases = new()
    {
        ["linear"] = share => share,
        ["step"] = share => share < 1 ? 0 : 1,
        ["in"] = share => Ease.InQuad.At(share),
        ["out"] = share => Ease.OutQuad.At(share),
        ["smooth"] = share => Ease.InOutSine.At(share),
        ["snap"] = share => 1 - MathF.Pow(1 - share, 4),
        ["windup"] = share => Ease.InBack.At(share),
        ["back"] = share => Ease.OutBack.At(share),
        ["bounce"] = share => Ease.OutBounce.At(share),
        ["elastic"] = share => Ease.OutElastic.At(share),
    };

    private readonly List<Key> _keys = [];

    /// <param name="isSeries">The value is a list of keys, to be spread evenly.</param>
    public Keys(Datum written, Timing timing, bool isSeries = false)
    {
        if (written.IsMap)
            _keys.AddRange(written.Pairs.Select(pair => Read(pair.Key, pair.Value)).OrderBy(key => key.Time));
        else if (isSeries && written.Items.Count > 1)
            _keys.AddRange(written.Items.Select((item, i) => new Key(timing.Seconds * i / (written.Items.Count - 1), item)));
        else
            _keys.Add(new Key(0, written));

        if (_keys.Count == 0 || _keys.DistinctBy(key => key.Time).Count() < _keys.Count)
            throw written.Wrong("Keys need times that differ, in a clip that says how many seconds it lasts.");
        if (_keys[^1].Time > timing.Seconds + Timing.Slack)
            throw written.Wrong($"The key at {_keys[^1].Time} s lies beyond the clip's {timing.Seconds} seconds.");
    }

    public int Count => _keys.Count;

    public IEnumerable<Datum> Values => _keys.Select(key => key.Value);

    public float TimeOf(int key) => _keys[key].Time;

    public Func<float, float>? EaseTo(int key) => _keys[key].Ease;

    /// <summary>In a loop, leads back from the last key to the first.</summary>
    public Keys Closed(Timing timing)
    {
        if (timing.Loops && Count > 1 && _keys[^1].Time < timing.Seconds - Timing.Slack)
            _keys.Add(_keys[0] with { Time = timing.Seconds });
        return this;
    }

    /// <summary>The last key that has been reached, or the first.</summary>
    public int At(float time)
    {
        var key = Count - 1;
        while (key > 0 && _keys[key].Time > time + Timing.Slack)
            key--;
        return key;
    }

    /// <summary>The keys on either side of a time, and the share of the time between them that has passed.</summary>
    public (int From, int To, float Share) Around(float time)
    {
        var from = At(time);
        return from == Count - 1 ? (from, from, 0) : (from, from + 1, Math.Max(time - TimeOf(from), 0) / (TimeOf(from + 1) - TimeOf(from)));
    }

    public (int From, int To, float Share) EasedAround(float time)
    {
        var (from, to, share) = Around(time);
        return (from, to, (EaseTo(to) ?? Eases["smooth"])(share));
    }

    /// <summary>A curve through one number of each key. It flows through keys on its way, and comes to rest where it turns back.</summary>
    public Func<float, float> Curve(Func<Datum, float> number, bool loops)
    {
        var values = Values.Select(number).ToArray();
        var slopes = values.Select((_, key) => Slope(key)).ToArray();
        return time =>
        {
            var (from, to, t) = Around(time);
            if (EaseTo(to) is { } ease)
                return float.Lerp(values[from], values[to], ease(t));
            var drift = (TimeOf(to) - TimeOf(from)) * t * (1 - t) * (slopes[from] * (1 - t) - slopes[to] * t);
            return float.Lerp(values[from], values[to], t * t * (3 - 2 * t)) + drift;
        };

        float Slope(int key)
        {
            var isEnd = key == 0 || key == Count - 1;
            if (Count < 3 || (isEnd && !loops))
                return 0;
            var (before, after) = isEnd ? (Rise(Count - 2), Rise(0)) : (Rise(key - 1), Rise(key));
            return before * after <= 0 ? 0 : 3 * before * after / (before + after);
        }

        float Rise(int key) => (values[key + 1] - values[key]) / (TimeOf(key + 1) - TimeOf(key));
    }

    private static Key Read(Datum key, Datum value) => key.Words() switch
    {
        [var time] => new Key(time.Number, value),
        [var time, var ease] when Eases.TryGetValue(ease.Text, out var known) => new Key(time.Number, value, known),
        _ => throw key.Wrong($"'{key}' is not a time, followed or not by one of {string.Join(", ", Eases.Keys)}."),
    };

    private sealed record Key(float Time, Datum Value, Func<float, float>? Ease = null);
}
