namespace Game;

/// <summary>Keeps its object beside another, at its own depth.</summary>
public sealed class LinkTransform : Component
{
    public required SceneObject Target;
    public Vector2 Offset;

    protected override void OnFrame() => Owner.Position = (Target.Position.XY() + Offset).WithZ(Owner.Position.Z);
}
