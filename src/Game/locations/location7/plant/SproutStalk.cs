namespace Game;

/// <summary>
/// Stretches the sprout's stalk from its root to its tip, wherever a drag has taken the tip. While the tip is still down in
/// the earth, neither the stalk nor the bud at its end shows.
/// </summary>
public sealed class SproutStalk : Component
{
    /// <summary>The stalk's drawing, upright from its origin, is this long.</summary>
    public float DrawnLength = 4.65f;

    /// <summary>Where the stalk leaves the ground, in the world.</summary>
    public Vector2 Root;

    public required SceneObject Tip, Bud;

    protected override void OnLateFrame()
    {
        var reach = Tip.Position.XY() - Root;
        var above = reach.Y > 0;
        Bud.Active = above;
        Owner.Position = Root.WithZ(Owner.Position.Z);
        Owner.Angle = above ? -MathF.Atan2(reach.X, reach.Y) / Maths.Radians : 0;
        Owner.LocalScale = new Vector3(1, above ? reach.Length() / DrawnLength : 0, 1);
    }
}
