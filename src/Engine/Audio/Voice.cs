namespace Engine;

/// <summary>Plays one sound at a time, and any number of one-shots over it. All of them follow its settings as they change.</summary>
public sealed class Voice : Component
{
    private Playback? _playback;

    /// <summary>Giving it another clip stops the one that plays.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (value != field)
                _playback?.Cut();
            field = value;
        }
    }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set => field = Maths.Clamp(value, -1, 1); }

    /// <summary>The speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Without one the voice bypasses the mixer and its main volume.</summary>
    public MixerGroup? Group { get; set; }

    /// <summary>Of the clip; one-shots do not count.</summary>
    public bool IsPlaying => _playback is { IsOver: false };

    /// <summary>From the start, even when it is playing already.</summary>
    public void Play()
    {
        _playback?.Cut();
        _playback = Clip != null && IsLive ? Audio.Start(new Playback(this, Clip, 1, isOneShot: false)) : null;
    }

    public void PlayOneShot(Sound sound, float volume = 1)
    {
        if (IsLive)
            Audio.Start(new Playback(this, sound, Math.Max(volume, 0), isOneShot: true));
    }

    /// <summary>Stops the one-shots too.</summary>
    public void Stop() => Audio.Cut(this);

    public Tween FadeTo(float volume, float seconds) => Tween.To(() => Volume, value => Volume = value, volume, seconds).On(this);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
