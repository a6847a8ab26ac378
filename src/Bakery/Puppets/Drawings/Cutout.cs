namespace Bakery;

/// <summary>Shapes that always move together, and so become one image.</summary>
/// <param name="Sheets">From back to front, each a whole SVG document.</param>
/// <param name="Size">How much the parts above enlarge it, which the paper's grain must not follow.</param>
/// <param name="Resolution">Texels to a pixel of the whole drawing.</param>
/// <param name="Axis">From the part's coordinates to the image's. A part that bends is laid along x.</param>
internal sealed record Cutout(Origin Origin, IReadOnlyList<(string Svg, Look Look)> Sheets, float Size, float Resolution, Matrix3x2 Axis)
{
    /// <summary>Texels to one of its own pixels.</summary>
    public float Density => Size * Resolution;

    public bool IsLight => Sheets[0].Look == Look.Light;

    public bool LooksLike(Cutout other) =>
        (Size, Resolution, Axis) == (other.Size, other.Resolution, other.Axis) && Sheets.SequenceEqual(other.Sheets);
}
