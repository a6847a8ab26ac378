namespace Engine;

/// <summary>One cutout of an atlas, laid into a sprite.</summary>
/// <param name="Atlas">A guest's cutouts stay in the guest's own atlas.</param>
public readonly record struct Patch(string Atlas, int Cutout, Matrix3x2 Place, Color Tint, Bend Bend = default, Extra Extra = default);
