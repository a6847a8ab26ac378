namespace Game;

/// <summary>Walks the hero along the floor that he stands on for as long as a key is held.</summary>
public sealed class WasdController : Component
{
    /// <summary>Left empty, every floor of the scene counts, the nearest first as for a tap.</summary>
    public SceneObject[] FloorTapZones = [];

    private float _currentSpeed;

    public FloorTapZone[] TapZones { get; private set; } = [];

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
        else if (!Globals.Instance.isFloorDisabled && isCanMove(out var range))
        {
            FollowingCamera.Instance.CameraAct = CameraAction.Following;
            GetCurrentFloor(x)!.SendHeroTo(speed > 0 ? range.Y : range.X);
        }
    }

    /// <param name="range">From the left end of the hero's floor to its right.</param>
    public bool isCanMove(out Vector2 range)
    {
        var floor = GetCurrentFloor(Ziv.Instance.Owner.Position.X);
        range = floor?.Clamp ?? default;
        return floor != null;
    }

    public FloorArea? GetCurrentFloor(float x) =>
        TapZones.Select(zone => zone.Floor).FirstOrDefault(floor => floor.IsLive && floor.Clamp.X < x && x < floor.Clamp.Y);

    protected override void OnFirstFrame()
    {
        if (FloorTapZones is [])
            FloorTapZones = [.. Scenes.FindAll<FloorArea>(includeInactive: true).Select(floor => floor.Owner).OrderBy(it => it.Position.Z)];
        TapZones = [.. FloorTapZones.Select(zone => new FloorTapZone(zone, zone.Need<FloorArea>()))];
    }

    protected override void OnEnable() => InputController.OnWASD += Move;

    protected override void OnDisable() => InputController.OnWASD -= Move;

    public readonly record struct FloorTapZone(SceneObject Obj, FloorArea Floor);
}
