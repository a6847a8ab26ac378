using Rehearsal;

namespace Game.Tests;

/// <summary>Puts Ziv up on the bough by the pearl machine, as the way up through the hollow trunk leaves him.</summary>
public static class PearlBough
{
    public static void StandOnTheBough(this Player player, float x = -8)
    {
        player.LandInLushForest();
        player.LeaveCabin(-30);
        // As it has been since the cave of the second location: a game begun here has not been through it.
        InventoryController.Instance.Enabled = true;
        player.ClimbOntoTheBough(x);
    }

    public static void ClimbOntoTheBough(this Player player, float x)
    {
        player.Sight.Named("GroundFloor")[0].Active = false;
        player.Sight.Named("UpperFloor")[0].Active = true;
        Ziv.Instance.PlaceZiv(x, 1.2f, Directions.RIGHT);
        FollowingCamera.Instance.Owner.Position = new Vector3(x, 2, FollowingCamera.Instance.Owner.Position.Z);
        player.Wait(1);
        player.UntilInControl();
    }

    public static void GivePearls(this Player player, int count)
    {
        for (var i = 0; i < count; i++)
            InventoryController.Instance.Add(ItemTypes.Pearl, playAnim: false);
        player.Find<SO_loc7_InputCtrl>("PearlMachine").CheckPerlsCount();
    }
}
