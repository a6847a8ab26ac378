namespace Bakery;

/// <summary>A two-pole filter that stays calm while it is retuned.</summary>
internal sealed class Filter
{
    private float _slope, _damping, _scale, _band, _low;

    public Filter(float hertz = 1000, float q = 1) => Tune(hertz, q);

    public void Tune(float hertz, float q)
    {
        _slope = MathF.Tan(MathF.PI * Math.Clamp(hertz / Wave.Rate, 0.0003f, 0.45f));
        _damping = 1 / q;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public float Low(float sample) => Step(sample).Low;

    /// <summary>Leaves its own frequency as loud as it was.</summary>
    public float Band(float sample) => Step(sample).Band * _damping;

    public float High(float sample) => Step(sample).High;

    private (float Low, float Band, float High) Step(float sample)
    {
        // The speck keeps a dying tail clear of denormal numbers, which are very slow.
        var high = (sample + 1e-15f - (_damping + _slope) * _band - _low) * _scale;
        var band = _slope * high + _band;
        var low = _slope * band + _low;
        (_band, _low) = (band + _slope * high, low + _slope * band);
        return (low, band, high);
    }
}
