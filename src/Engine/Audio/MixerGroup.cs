/*
 * Multiplies its own gain by the mixer's, computed at each read, so fading MainVolume reaches
 * every group.
 */
namespace Engine;

public sealed class MixerGroup(Mixer mixer, string name, float decibels)
{
    public string Name => name;

    public float Decibels => decibels;

    internal float Gain => Mixer.GainOf(decibels) * Mixer.GainOf(mixer.MainVolume);
}
