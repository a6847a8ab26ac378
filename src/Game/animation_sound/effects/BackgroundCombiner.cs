namespace Game;

/// <summary>Merges the meshes below its object into one.</summary>
public sealed class BackgroundCombiner : Component
{
    protected override void OnCreate() => Helpers.CombineMeshes(Owner);
}
