/*
 * Holds named groups at fixed levels and turns decibels into linear gain. Read looks in
 * Audio.Mixers first, so a MainVolume set while running survives another load until Audio.Reset
 * clears that table. MainVolume is not written and begins at 0, full volume.
 */
namespace Engine;

/// <summary>Balances groups of voices, and fades them all at once.</summary>
public sealed class Mixer : IAsset<Mixer>
{
    public const float Silence = -80;

    private readonly MixerGroup[] _groups;

    public Mixer(params (string Name, float Decibels)[] groups) =>
        _groups = [.. groups.Select(group => new MixerGroup(this, group.Name, group.Decibels))];

    /// <summary>In decibels, from <see cref="Silence"/> to 0.</summary>
    public float MainVolume { get; set; }

    /// <summary>
    /// Twenty decibels are a factor of ten: -20 gives 0.1. At Silence the result is exactly 0, not
    /// 0.0001.
    /// </summary>
    public static float GainOf(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    public static Mixer Read(AssetEntry entry)
    {
        if (Audio.Mixers.TryGetValue(entry.Name, out var known))
            return known;
        using var reader = entry.Open();
        return Audio.Mixers[entry.Name] = new Mixer(reader.ReadList(() => (reader.ReadString(), reader.ReadSingle())));
    }

    public void Write(BinaryWriter writer) => writer.WriteList(_groups, group =>
    {
        writer.Write(group.Name);
        writer.Write(group.Decibels);
    });

    public MixerGroup? Group(string name) => Array.Find(_groups, group => group.Name == name);
}
