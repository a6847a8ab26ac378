namespace Engine;

public sealed class Line : Ribbon
{
    /// <summary>In the world, unless <see cref="Local"/>.</summary>
    public List<Vector2> Points { get; set; } = [];

    /// <summary>The points are in the object's own space.</summary>
    public bool Local { get; set; }

    protected override void Trace(List<Vector2> path)
    {
        foreach (var point in Points)
            path.Add(Local ? Vector2.Transform(point, Owner.Matrix) : point);
    }
}
