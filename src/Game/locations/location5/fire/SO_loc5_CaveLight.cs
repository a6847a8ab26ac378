namespace Game;

/// <summary>
/// Firelight on a cave's walls: a brightness that wanders at random above a base level, copied into the alpha of its
/// sprites every frame. The fire game sets the level with the fire, and each beat flashes it.
/// </summary>
public sealed class SO_loc5_CaveLight : Component
{
    private const int Swings = 30;

    public Sprite[] Lights = [];

    /// <summary>Shortest and longest time of one swing, in seconds.</summary>
    public Vector2 Freq = new(0.08f, 0.3f);

    /// <summary>Least and most brightness that a swing adds above the level.</summary>
    public Vector2 Ampl = new(0.02f, 0.12f);

    private float _power;
    private float _val;
    private Tween? _seq;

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

    /// <summary>What the sprites show now.</summary>
    public float Brightness => _val;

    public void Flicker()
    {
        _seq?.Kill();
        var swings = new Sequence();
        for (var i = 0; i < Swings; i++)
        {
            var (top, up, down) = (_power + Chance.Between(Ampl.X, Ampl.Y), Chance.Between(Freq.X, Freq.Y), Chance.Between(Freq.X, Freq.Y));
            swings.Then(Tween.To(() => _val, v => _val = v, top, up)).Then(Tween.To(() => _val, v => _val = v, _power, down));
        }
        _seq = swings.Looped(Tween.Forever, yoyo: true).On(this);
    }

    /// <summary>A flash, after which the flicker takes up again about the level.</summary>
    public void Spark()
    {
        _seq?.Kill();
        _seq = new Sequence().Then(Tween.To(() => _val, v => _val = v, 1, 0.25f)).Pause(0.15f).On(this).OnComplete(Flicker);
    }

    protected override void OnFirstFrame()
    {
        Power = 0.25f;
        Flicker();
    }

    protected override void OnLateFrame()
    {
        foreach (var light in Lights)
            light.SetAlpha(_val);
    }
}
