/*
 * Sets up the cabin on arrival, by a first-start routine or a load routine, both handed to
 * EnterStart. Each runs its default steps first and then Board, so Board has the last word on
 * inventory and camera.
 */
namespace Rehearsal;

/// <summary>Arrives as the later locations do: in the cabin, with the disks already on this stop.</summary>
public sealed class CabinEntry : EnterLocationBase
{
    protected override void OnFirstFrame() => Run(EnterStart(FirstStart(), LoadLevel()));

    private static void Board()
    {
        InventoryController.Instance.Enabled = true;
        // The camera pursues its own object and its free speed is 0, which keeps it in place.
        var view = FollowingCamera.Instance;
        (view.PursuitObject, view.DragDropEnabled, view.MaxFreeViewSpeed) = (view.Owner, false, 0);
    }

    private Steps FirstStart()
    {
        yield return FirstStartDefault();
        Board();
        Ziv.Instance.isActive = true;
        SceneEventsManager.Instance.SetState("inside", true);
        AstralController.Instance.SetSettings(2, 1.5f, 0.05f, disableInCutscene: false, mute: false, switchShaders: true);
        Scenes.FindAll<DisksCtrl>().Single().SetDisksState(Destination.Snow.State);
        Scenes.Find("Eye1")!.Need<MultiObjectAnimation>().LookOut();
    }

    private Steps LoadLevel()
    {
        yield return LoadDefault();
        Board();
    }
}
