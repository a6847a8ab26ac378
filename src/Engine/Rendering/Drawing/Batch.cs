namespace Engine;

/// <summary>A run of quads that can be drawn in one go.</summary>
/// <param name="Clip">What may be drawn on, in the pass's own units.</param>
public readonly record struct Batch(Material Material, Texture Texture, Rect? Clip, int FirstQuad, int Quads);
