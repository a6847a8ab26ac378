namespace Engine;

/// <summary>A streak along the way its object has lately come.</summary>
public sealed class Trail : Ribbon
{
    private readonly Queue<Vector2> _wake = [];

    public Trail() => (Width, EndWidth, Additive) = (.3f, 0, true);

    /// <summary>How many seconds back it reaches; 0 wipes it.</summary>
    public float Time { get; set; } = 1;

    protected internal override void OnBeforeDraw()
    {
        _wake.Enqueue(Owner.Position.XY());
        while (_wake.Count > Clock.FramesIn(Time))
            _wake.Dequeue();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _wake.Clear();
    }

    protected override void Trace(List<Vector2> path)
    {
        foreach (var point in _wake)
            path.Add(point);
        path.Reverse();
    }
}
