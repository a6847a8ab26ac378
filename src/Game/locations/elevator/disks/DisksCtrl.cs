/*
 * Finds the destination that the two disks point at and shows its sector and glow. Check reads the
 * angles after a turn, SetDisksState places the disks without one, and Disconnect clears the
 * result when they leave. Only Check and Disconnect write State, where 0 means no destination.
 */
namespace Game;

public sealed class DisksCtrl : Component, IDisks
{
    public const int AtRest = 7;

    private const float RestAngle = 60;

    public required SceneObject BigDiskHandler, SmallDiskHandler;
    public float Precision = 7.5f;
    public required MultiObjectAnimation Sectors, Lamps;

    /// <summary>
    /// Never lowered again, so a later call for rest hides the glows but leaves the disks where
    /// they are.
    /// </summary>
    private bool _placedByArrival;

    public int State { get; private set; }

    public bool HasLamp(string lampName) => Lamps.GetSprite(lampName) is { Owner.Active: true };

    public void Disconnect()
    {
        Log.Info("disconnect");
        Sectors.DisableObjects();
        // Also stops a glow that is still waiting for its delay.
        State = 0;
        HideGlows();
    }

    public void Check(Action? onComplete)
    {
        Sectors.Disable();
        // Both disks must be near their angles. At the default precision, 64 and 115 give Tech,
        // being 4 and 5 degrees off 60 and 120.
        var found = Array.Find(Destination.All, it => IsAt(BigDiskHandler, it.Big) && IsAt(SmallDiskHandler, it.Small));
        // Set even when the lamp is missing, so callers must ask HasLamp as well.
        State = found?.State ?? 0;
        if (found != null && HasLamp(found.Lamp))
            Light(found);
        // Called back whether or not anything was found, because ElevatorDisks keeps the disks
        // locked until it is.
        Delay.Instance.InvokeWithDelay(() => onComplete?.Invoke(), 0.5f);
    }

    public void SetDisksState(int state)
    {
        Log.Info($"LOCAL= Set disks state::{state}");
        if (Destination.Of(state) is { } destination)
        {
            _placedByArrival = true;
            // Place puts the sectors out, so the new one is switched on after it.
            Place(destination.Big, destination.Small);
            Sectors.ActivateObject(destination.Sector, true);
        }
        else if (state == AtRest)
        {
            // An arrival sets its position before the location has finished loading, and must keep it.
            if (!_placedByArrival)
                Place(RestAngle, RestAngle);
            HideGlows();
        }
    }

    private bool IsAt(SceneObject disk, float angle) => disk.LocalAngle.isNearAngle(angle, Precision);

    private void Place(float big, float small)
    {
        (BigDiskHandler.LocalAngle, SmallDiskHandler.LocalAngle) = (big, small);
        Sectors.DisableObjects();
    }

    private void Light(Destination destination)
    {
        Sectors.ActivateObject(destination.Sector, true);
        // The glow comes a second later, after the disks may have been freed. If they were turned
        // away meanwhile, State no longer matches and the glow stays off.
        Delay.Instance.InvokeWithDelay(() =>
        {
            if (State == destination.State)
                Lamps.ActivateSprite(destination.Glow, true);
        }, 1);
    }

    private void HideGlows() => Array.ForEach(Destination.All, it => Lamps.ActivateSprite(it.Glow, false));
}
