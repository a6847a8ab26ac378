namespace Engine;

/// <summary>The device's side of a <see cref="Playback"/>. It glides to each new setting, because a jump would click.</summary>
internal sealed class Strand(Playback playback, short[] samples, int rate)
{
    private const float GlideSeconds = 0.012f;
    private const float Inaudible = 1e-4f;

    private readonly short[] _samples = samples;
    private readonly int _channels = playback.Sound.Channels;
    private readonly int _frames = samples.Length / playback.Sound.Channels;
    private Vector2 _gain = GainOf(playback);
    private Vector2 _wantedGain;
    private float _speed = playback.Speed;
    private float _wantedSpeed;
    private double _position;
    private bool _loops;
    private bool _fading;

    public bool IsSpent => _position >= _frames || (_fading && _gain.X + _gain.Y < Inaudible);

    public void Follow()
    {
        // Once the game is done with it, it rings out as it was: the voice may already be set up for its next sound.
        _fading = playback.WasCut;
        _loops = playback.Loops || (_fading && _loops);
        if (_fading)
            _wantedGain = Vector2.Zero;
        else if (!playback.IsOver)
            (_wantedGain, _wantedSpeed) = (GainOf(playback), playback.Speed);
    }

    public void AddTo(Span<float> output)
    {
        var glide = 1 / (GlideSeconds * rate);
        var stride = playback.Sound.Rate / (double)rate;
        for (var i = 0; i < output.Length && !IsSpent; i += 2)
        {
            _gain += (_wantedGain - _gain) * glide;
            _speed += (_wantedSpeed - _speed) * glide;
            if (_gain.X + _gain.Y >= Inaudible)
            {
                var left = Read(0);
                output[i] += left * _gain.X;
                output[i + 1] += (_channels == 1 ? left : Read(1)) * _gain.Y;
            }
            else if (_wantedGain == Vector2.Zero)
            {
                _gain = Vector2.Zero;
            }

            _position += _speed * stride;
            if (_loops && _position >= _frames)
                _position %= _frames;
        }
    }

    /// <summary>Panning keeps the power even and leaves the middle as recorded.</summary>
    private static Vector2 GainOf(Playback playback) =>
        playback.Gain * new Vector2(MathF.Sqrt(1 - playback.Voice.Pan), MathF.Sqrt(1 + playback.Voice.Pan));

    /// <summary>A cubic through the four nearest samples.</summary>
    private float Read(int channel)
    {
        var frame = (int)_position;
        var t = (float)(_position - frame);
        var (a, b, c, d) = (At(frame - 1, channel), At(frame, channel), At(frame + 1, channel), At(frame + 2, channel));
        return (b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / short.MaxValue;
    }

    private float At(int frame, int channel) =>
        (uint)frame < _frames ? _samples[frame * _channels + channel]
        : _loops ? _samples[(frame + _frames) % _frames * _channels + channel]
        : 0;
}
