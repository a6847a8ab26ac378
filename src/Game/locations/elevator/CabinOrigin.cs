namespace Game;

/// <summary>Lets the elevator's scenes give their places from the cabin's floor, wherever a location puts it.</summary>
public sealed class CabinOrigin : Component
{
    public required SceneObject Scripts;
    public required FloorArea Floor;

    protected override void OnCreate()
    {
        var origin = Owner.Position.XY();
        Floor.Clamp += new Vector2(origin.X);
        foreach (var scene in Scripts.GetAll<CutsceneBase>(includeInactive: true))
        {
            scene.PlayPosition += origin.X;
            scene.CameraPosition += origin;
            if (scene is CabinScene inside)
                (inside.CamPos, inside.ZivPos) = (inside.CamPos + origin, inside.ZivPos + origin);
            if (scene is CS_com_PlugSpaceLamp flight)
                flight.CameraHeight += origin;
        }
    }
}
