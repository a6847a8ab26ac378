namespace Bakery;

/// <summary>What poses a bone and cannot be added up: the motion that speaks last wins.</summary>
internal struct Switches
{
    public bool? Visible;
    public string? Shown;

    /// <summary>Depth within the bone's own puppet, and among the parts of that puppet's host.</summary>
    public float Depth, DepthInHost;

    public Tether? On, Follow, Reach;
    public Dictionary<string, int>? Wears;
}
