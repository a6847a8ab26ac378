namespace Bakery;

/// <summary>A share of the way from one anchor to the next.</summary>
internal sealed record Tether(Tether.Anchor From, Tether.Anchor To, float Share)
{
    /// <summary>A part, a point of the whole drawing, or neither for being left alone.</summary>
    public sealed record Anchor(Origin Origin, Bone? Bone = null, Vector2? Point = null);
}
