namespace Game;

/// <summary>
/// Firelight on a cave's walls: one brightness that wanders at random above a level, copied into the alpha of its sprites every
/// frame. The fire sets the level, and each drum beat flashes it.
/// </summary>
public sealed class SO_loc5_CaveLight : StoryScript
{
    private const int Swings = 30;
    private const float StartPower = 0.25f;

    public required Sprite[] Lights;

    /// <summary>How long one swing takes, at least and at most, in seconds.</summary>
    public Vector2 Freq = new(0.15f, 0.4f);

    /// <summary>How far above the level a swing reaches, at least and at most.</summary>
    public Vector2 Ampl = new(0.05f, 0.2f);

    private float _power, _val;
    private Tween? _seq;

    /// <summary>A new level starts a new flicker about it; the same level leaves the flicker as it is.</summary>
    public float Power
    {
        get => _power;
        set
        {
            if (value == _power)
                return;
            _power = value;
            Flicker();
        }
    }

    /// <summary>The brightness of the moment.</summary>
    public float Value => _val;

    public void Flicker()
    {
        _seq?.Kill();
        var swings = new Sequence();
        for (var i = 0; i < Swings; i++)
        {
            var peak = _power + Chance.Between(Ampl.X, Ampl.Y);
            var rise = Chance.Between(Freq.X, Freq.Y);
            var fall = Chance.Between(Freq.X, Freq.Y);
            swings.Then(To(peak, rise)).Then(To(_power, fall));
        }
        _seq = swings.Looped(Tween.Forever, yoyo: true).On(this);
    }

    public void Spark()
    {
        _seq?.Kill();
        _seq = new Sequence().Then(To(1, 0.25f)).Pause(0.15f).On(this).OnComplete(Flicker);
    }

    protected override void OnFirstFrame()
    {
        Power = StartPower;
        Flicker();
    }

    protected override void OnFrame()
    {
        foreach (var light in Lights)
            light.SetAlpha(_val);
    }

    private Tween To(float value, float seconds) => Tween.To(() => _val, set => _val = set, value, seconds);
}
