namespace Game;

/// <summary>Lets a tuft drift from one chance spot to the next, as in a light wind.</summary>
public sealed class MainMenuGrass : Component
{
    public required SceneObject Pivot;

    /// <summary>Its x and y are the middle of the range.</summary>
    public Rect MoveRange;

    /// <summary>The least and the most seconds between two spots.</summary>
    public Vector2 FreqRange = new(1, 2);
    public float Smooth = 1;

    private Vector3 _newPos;
    private float _timer;

    protected override void OnFrame()
    {
        _timer -= Clock.Delta;
        Pivot.LocalPosition = Vector3.Lerp(Pivot.LocalPosition, _newPos, Maths.Clamp01(Clock.Delta * Smooth));
        if (_timer >= 0)
            return;

        _timer = Chance.Between(FreqRange.X, FreqRange.Y);
        var (range, scale) = (Rect.Around(MoveRange.Min, MoveRange.Size), Owner.LocalScale);
        var x = Chance.Between(Math.Sign(scale.X) * range.Min.X, range.Max.X);
        _newPos = new Vector3(x / scale.X, Chance.Between(range.Min.Y, range.Max.Y) / scale.Y, 0);
    }
}
