namespace Engine;

/// <summary>One playing of a sound, on game time. The device follows it and never answers back.</summary>
internal sealed class Playback(Voice voice, Sound sound, float scale, bool isOneShot)
{
    private double _position;

    public Voice Voice => voice;

    public Sound Sound => sound;

    public bool IsOver { get; private set; }

    /// <summary>Stopped before its end.</summary>
    public bool WasCut { get; private set; }

    /// <summary>A mix has taken it up.</summary>
    public bool IsHeard { get; set; }

    public bool Loops => voice.Loop && !isOneShot && !IsOver;

    public float Speed => Math.Max(voice.Pitch, 0);

    public float Gain => voice.Mute ? 0 : scale * voice.Volume * (voice.Group?.Gain ?? 1);

    public void Cut()
    {
        WasCut |= !IsOver;
        IsOver = true;
    }

    public void Advance()
    {
        _position += Speed / (double)Clock.FrameRate;
        if (_position < sound.Length - 1e-5)
            return;
        if (Loops)
            _position -= sound.Length;
        else
            IsOver = true;
    }
}
