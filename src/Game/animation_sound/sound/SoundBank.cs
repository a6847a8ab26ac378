namespace Game;

/// <summary>The sounds that a scene can play by name. The bakery fills it in.</summary>
public sealed class SoundBank : Component
{
    /// <summary>These win over a location's sound of the same name.</summary>
    public List<Sound> CommonSounds = [];

    public List<Sound> LocationSounds = [];
}
