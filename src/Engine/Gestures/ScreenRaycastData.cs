namespace Engine;

/// <summary>Every collider under a point of the screen, at any depth.</summary>
public readonly record struct ScreenRaycastData(Collider[]? Hit2D)
{
    public bool Is2D => Hit2D is [_, ..];

    /// <summary>The object with the smallest z, and the first of equals.</summary>
    public SceneObject? NearObject => Hit2D?.MinBy(hit => hit.Owner.Position.Z)?.Owner;
}
