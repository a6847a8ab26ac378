namespace Bakery;

/// <summary>A piece of a drawing that can move by itself. Lengths are the drawing's pixels, with y down.</summary>
internal sealed record Part(string Name, Origin Origin)
{
    public Matrix3x2 Rest { get; init; } = Matrix3x2.Identity;

    public Vector2 Pivot { get; init; }

    /// <summary>Where a part that bends ends; it begins at its pivot.</summary>
    public Vector2? Tip { get; init; }

    /// <summary>The part that the tip stays on, unless a clip sends it elsewhere.</summary>
    public string? Reaches { get; init; }

    public float Opacity { get; init; } = 1;

    public bool IsHidden { get; init; }

    /// <summary>Shows one of its parts at a time.</summary>
    public bool IsSwap { get; init; }

    public Extra Extra { get; init; }

    /// <summary>The puppet, or "collection/picture", that stands here.</summary>
    public string? Guest { get; init; }

    /// <summary>The clip that the guest plays unless it is told another.</summary>
    public string? GuestPlays { get; init; }

    /// <summary>From back to front: parts, and between them the numbers of this part's own cutouts.</summary>
    public List<(Part? Part, int Cutout)> Layers { get; } = [];

    public IEnumerable<Part> Parts => Layers.Select(layer => layer.Part).OfType<Part>();

    public float Length => Tip is { } tip ? Vector2.Distance(Pivot, tip) : 0;

    /// <summary>Lays the line from pivot to tip along x.</summary>
    public Matrix3x2 Axis =>
        Tip is { } tip ? Matrix3x2.CreateTranslation(-Pivot) * Matrix3x2.CreateRotation(-Plane.Heading(tip - Pivot)) : Matrix3x2.Identity;
}
