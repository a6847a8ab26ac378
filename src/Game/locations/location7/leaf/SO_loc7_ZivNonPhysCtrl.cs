namespace Game;

/// <summary>
/// Under the leaf Ziv has no body to fall with: each frame this stands him on the curved ground that two rays find under his
/// feet, leaning with it. Where a ray finds nothing he keeps his pose.
/// </summary>
public sealed class SO_loc7_ZivNonPhysCtrl : Component
{
    private const float FootApart = 0.25f, FootDrop = 0.7f, Reach = 10;

    /// <summary>The layers of the ground that the rays may land on.</summary>
    public string[] Mask = [];

    /// <summary>How high his origin stands above the ground.</summary>
    public float Shift = 1;

    /// <summary>Its slope in degrees: negative where the ground rises to the right.</summary>
    public static float Slope(Vector2 normal) =>
        (normal.X >= 0 ? 1 : -1) * MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(normal), Vector2.UnitY), -1, 1)) / Maths.Radians;

    // Switched on under the leaf, also when a load finds it so: whatever he stands on there, his body would fall through.
    protected override void OnEnable() => Run(Unbodied());

    protected override void OnLateFrame()
    {
        var hero = Ziv.Instance;
        if (hero == null || !hero.isActive)
            return;
        var at = hero.Owner.Position;
        if (Ground(at.X - FootApart, at.Y) is not { } left || Ground(at.X + FootApart, at.Y) is not { } right)
            return;
        hero.Owner.Angle = -(Slope(left.Normal) + Slope(right.Normal)) / 2;
        hero.Owner.Position = at with { Y = left.Point.Y + Shift };
    }

    private static Steps Unbodied()
    {
        yield return Globals.Instance.WaitForLoad();
        var hero = Ziv.Instance;
        hero.Rig.FreezeY = true;
        hero.Rig.Velocity = Vector2.Zero;
        hero.Owner.Need<PolygonShape>().Running = false;
    }

    private RayHit? Ground(float x, float y) => Physics.Cast(new Vector2(x, y - FootDrop), -Vector2.UnitY, Reach, Mask);
}
