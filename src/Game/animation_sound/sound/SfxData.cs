namespace Game;

/// <summary>A sound as a location's own records describe it.</summary>
public sealed class SfxData
{
    public required string SoundName;
    public float Delay;
    public float Volume;
    public CircleArea? SfxArea;

    /// <summary>From its area at once, or, having none, after its delay.</summary>
    public void Play()
    {
        if (SfxArea == null)
            SoundManager.Instance.PlaySoundWithDelay(SoundName, Delay);
        else
            SoundManager.Instance.PlaySound2D(SoundName, SfxArea);
    }
}
