namespace Game;

/// <summary>What the fire cave's scenes share: where the crystal has to stand, and the camera's borders out on the field.</summary>
public static class FireCave
{
    /// <summary>The crystal's holder stands here when the crystal is at the fire.</summary>
    public const float CristalHome = 0;

    public const float Tolerance = 0.25f;

    /// <summary>The field's soft borders, which the game narrows to the cave.</summary>
    public const float FieldLeft = -37.28f, FieldRight = 149.6f, FieldRightBeforeCave = 135;

    public const float CaveLeft = 42, CaveRight = 65;

    /// <summary>The hard left border of the field.</summary>
    public const float HardLeft = -38.08f;

    public static bool IsAtFire(SceneObject cristalHolder) => Math.Abs(cristalHolder.Position.X - CristalHome) < Tolerance;
}
