namespace Game;

/// <summary>Where the camera may stand so that its view stays within four borders. A view too large for them crosses the limits.</summary>
internal readonly record struct CameraLimits(Vector2 Min, Vector2 Max)
{
    public static CameraLimits Of(SceneObject left, SceneObject right, SceneObject top, SceneObject bottom, Vector2 viewSize) =>
        new(new Vector2(left.Position.X, bottom.Position.Y) + viewSize / 2, new Vector2(right.Position.X, top.Position.Y) - viewSize / 2);

    /// <summary>Crossed limits meet in their middle.</summary>
    public CameraLimits Uncrossed => new(Vector2.Min(Min, (Min + Max) / 2), Vector2.Max(Max, (Min + Max) / 2));

    public Vector3 Crop(Vector3 position) => new(Maths.Clamp(position.X, Min.X, Max.X), Maths.Clamp(position.Y, Min.Y, Max.Y), position.Z);
}
