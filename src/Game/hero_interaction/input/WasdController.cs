namespace Game;

/// <summary>Walks the hero along the floor that he stands on for as long as a key is held.</summary>
public sealed class WasdController : Component
{
    /// <summary>Left empty, every floor of the scene counts, the nearest first as for a tap.</summary>
    public FloorArea[] FloorTapZones = [];

    private float _currentSpeed;

    // A walk to a scripted scene is not the keys' to bend or to stop.
    private static bool KeysCount =>
        Ziv.Instance is { isActive: true, HasActionQueued: false } && Globals.Instance.GameMode == Globals.GameModes.Game;

    public void Move(float speed)
    {
        if (!KeysCount)
        {
            _currentSpeed = 0;
            return;
        }
        if (speed == _currentSpeed)
            return;

        _currentSpeed = speed;
        var x = Ziv.Instance.Owner.Position.X;
        if (speed == 0)
        {
            Ziv.Instance.StopZiv(x, 0.1f);
            FollowingCamera.Instance.CameraAct = CameraAction.FreeView;
        }
        else if (!Globals.Instance.isFloorDisabled && GetCurrentFloor(x) is { } floor)
        {
            FollowingCamera.Instance.CameraAct = CameraAction.Following;
            floor.SendHeroTo(speed > 0 ? floor.Clamp.Y : floor.Clamp.X);
        }
    }

    public FloorArea? GetCurrentFloor(float x) =>
        Array.Find(FloorTapZones, floor => floor.IsLive && floor.Clamp.X < x && x < floor.Clamp.Y);

    protected override void OnFirstFrame()
    {
        if (FloorTapZones is [])
            FloorTapZones = [.. Scenes.FindAll<FloorArea>(includeInactive: true).OrderBy(floor => floor.Owner.Position.Z)];
    }

    protected override void OnEnable() => InputController.OnWASD += Move;

    protected override void OnDisable() => InputController.OnWASD -= Move;
}
