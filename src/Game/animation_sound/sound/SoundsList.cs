namespace Game;

/// <summary>Sound names, kept as a data file.</summary>
public sealed class SoundsList
{
    public List<string> Sounds = [];
}
