namespace Engine;

/// <summary>
/// An outline that taps and rays can hit. It takes part in the simulation only when it is <see cref="Solid"/> or its
/// object has a <see cref="Body"/>, so a mere tap target costs nothing between taps.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Bodies bump into it although it has no body of its own.</summary>
    public bool Solid;

    /// <summary>Off, taps go through it, as for a body that only drifts about and bumps.</summary>
    public bool Tappable = true;

    public Vector2 Offset;
    public float Friction = 0.6f;
    public float Bounce;

    /// <summary>Another collider has begun to touch this one.</summary>
    public event Action<Collider>? Touched;

    /// <summary>The upright rectangle around it in the world.</summary>
    public Rect Bounds
    {
        get
        {
            var matrix = Matrix;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in Outline)
            {
                var point = Vector2.Transform(corner, matrix);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
            return Rect.Between(min, max);
        }
    }

    /// <summary>From the outline's space to the world.</summary>
    internal Matrix3x2 Matrix => Matrix3x2.CreateTranslation(Offset) * Owner.Matrix;

    internal abstract Vector2[] Outline { get; }

    internal virtual bool IsClosed => true;

    public bool Contains(Vector2 point) =>
        IsClosed && Matrix3x2.Invert(Matrix, out var inverse) && Geometry.Encloses(Outline, Vector2.Transform(point, inverse));

    internal void Touch(Collider other) => Touched?.Invoke(other);

    protected override void OnEnable()
    {
        Physics.Colliders.Add(this);
        Reshaped();
    }

    protected override void OnDisable()
    {
        Physics.Colliders.Remove(this);
        Reshaped();
    }

    private void Reshaped()
    {
        if (Solid || Owner.Get<Body>() != null)
            Simulation.Rebuild(Owner);
    }
}
