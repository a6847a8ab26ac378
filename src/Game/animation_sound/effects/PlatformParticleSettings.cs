namespace Game;

/// <summary>Thins particles out, or thickens them, for this build.</summary>
public sealed class PlatformParticleSettings : Component
{
    public Particles?[] Particles = [];
    public float RateScale = 1;

    protected override void OnFirstFrame()
    {
        foreach (var emitter in Particles)
            emitter?.Rate *= RateScale;
    }
}
