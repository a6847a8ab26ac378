namespace Bakery;

/// <summary>A sawtooth without aliasing. Roughness makes each period a little unlike the last, as in a throat or a hinge.</summary>
internal sealed class Saw(Dice dice, float rough)
{
    private float _phase = 0.5f;
    private float _haste = 1;
    private bool _odd;

    /// <summary>Where it is in its period, from 0 to 1.</summary>
    public float Phase => _phase;

    public float Next(float hertz)
    {
        var step = Math.Clamp(hertz * _haste / Wave.Rate, 1e-5f, 0.4f);
        if ((_phase += step) >= 1)
        {
            _phase -= 1;
            _odd = !_odd;
            _haste = MathF.Exp(rough * (0.45f * dice.Swing() + (_odd ? 0.6f : -0.6f)));
        }

        var (after, before) = (1 - _phase / step, 1 - (1 - _phase) / step);
        return 2 * _phase - 1 + (after > 0 ? after * after : before > 0 ? -before * before : 0);
    }
}
