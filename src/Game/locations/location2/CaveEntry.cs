namespace Game;

/// <summary>What both visits to the cave begin with.</summary>
public abstract class CaveEntry : EnterLocationBase
{
    /// <summary>The music keeps its distance here, so that the cave itself is heard.</summary>
    protected const float FaintMusic = 0.1f;

    protected static SoundManager Sounds => SoundManager.Instance;

    protected static void FadeIn(float seconds) => Sounds.FadeAllSounds(-80, 0, seconds);

    protected static void StartDrips()
    {
        Sounds.AddChannel("drips");
        Sounds.PlaySoundLoop("drips", "cave_drips");
    }
}
