namespace Game;

/// <summary>The cone of a beam of light, kept as a data file.</summary>
public sealed class LightbeamSettings
{
    public float RadiusTop = 1;
    public float RadiusBottom = 5;
    public float Length = 10;
    public int Subdivisions = 25;
    public int SubdivisionsHeight = 6;
}
