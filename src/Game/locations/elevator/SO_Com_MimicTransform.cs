namespace Game;

/// <summary>Gives one object the scale of another, and switches it on and off with it.</summary>
public sealed class SO_Com_MimicTransform : Component
{
    public required SceneObject SrcTransform, DistTransform;

    protected override void OnLateFrame() =>
        (DistTransform.LocalScale, DistTransform.Active) = (SrcTransform.LocalScale, SrcTransform.Active);
}
