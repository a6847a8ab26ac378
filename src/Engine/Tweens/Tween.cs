namespace Engine;

/// <summary>A change over time. It plays from the moment it is made and reads its starting value when its time comes.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private const float Slack = 1e-4f;

    private IPerishable? _target;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Curve? _curve;
    private Ease _ease;
    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private int _lap = -1;
    private int _age;

    private protected Tween(float seconds, Ease ease)
    {
        (Seconds, _ease) = (seconds, ease);
        Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>Ends when the tween completes or is killed.</summary>
    public Wait Done => Wait.Until(() => !IsPlaying);

    /// <summary>The length of one loop.</summary>
    public float Seconds { get; private protected set; }

    internal float TotalSeconds => _loops == Forever ? float.PositiveInfinity : _delay + Seconds * _loops;

    /// <summary>A sequence has taken it over.</summary>
    internal bool IsAdopted { get; set; }

    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(get, set, _ => to, float.Lerp, seconds);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(get, set, _ => to, Vector2.Lerp, seconds);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(get, set, _ => to, Vector3.Lerp, seconds);

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(get, set, _ => to, Color.Lerp, seconds);

    public Tween Eased(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    public Tween Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween After(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays a number of times, or <see cref="Forever"/>; with <paramref name="yoyo"/> every second time backwards.</summary>
    public Tween Looped(int times, bool yoyo = false)
    {
        (_loops, _yoyo) = (times < 0 ? Forever : Math.Max(times, 1), yoyo);
        return this;
    }

    /// <summary>Is dropped, without completing, once the target is destroyed.</summary>
    public Tween On(IPerishable target)
    {
        _target = target;
        return this;
    }

    public Tween OnUpdate(Action? action)
    {
        _onUpdate = action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete = action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsPlaying = false;

    internal bool Targets(IPerishable target) => _target == target;

    internal void Step()
    {
        if (Seek(++_age * Clock.Delta))
            Kill();
    }

    /// <summary>Shows the tween at a time from its start. True once that is past its end.</summary>
    internal bool Seek(float time)
    {
        if (_target is { IsDestroyed: true })
            Kill();
        if (!IsPlaying || time + Slack < _delay)
            return false;

        var over = time + Slack >= TotalSeconds;
        var laps = Seconds > 0 ? Math.Max(time - _delay, 0) / Seconds : 0;
        var lap = over ? _loops - 1 : (int)laps;
        if (lap != _lap)
        {
            if (_lap >= 0 && lap > _lap)
                Show(_lap, 1);
            if (_lap < 0 || !_yoyo)
                BeginLap();
            _lap = lap;
        }
        Show(lap, over ? 1 : laps - lap);
        _onUpdate?.Invoke();

        if (!over || !IsPlaying)
            return false;
        if (!IsAdopted)
            Kill();
        _onComplete?.Invoke();
        return true;
    }

    private protected abstract void BeginLap();

    private protected abstract void Apply(float progress);

    private void Show(int lap, float share)
    {
        var forward = _yoyo && lap % 2 == 1 ? 1 - share : share;
        Apply(_curve?.At(forward * _curve.Length) ?? _ease.At(forward));
    }
}
