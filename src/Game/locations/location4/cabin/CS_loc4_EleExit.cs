namespace Game;

/// <summary>Ziv steps out onto the shore: the disks rest, astral view is ordinary again, and the view follows him.</summary>
public sealed class CS_loc4_EleExit : ShoreDoorway
{
    protected override Steps Cutscene()
    {
        Disable(PlugSpaceLamp);
        CabinView.Release();
        CrossThreshold(inside: false);
        DisksController.Enabled = false;
        EnterElevatorClickArea.Activate();
        yield break;
    }
}
