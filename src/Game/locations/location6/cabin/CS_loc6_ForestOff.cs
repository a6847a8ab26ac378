namespace Game;

/// <summary>The disks leave the tree: the cabin pales again and the eye comes back up. The player keeps control throughout.</summary>
public sealed class CS_loc6_ForestOff : WoodModeScene
{
    protected override Steps Cutscene()
    {
        CabinLooks.Rinse();
        CabinLooks.Shade(ElevatorSprites, Color.White);
        yield return Elevator.DarkDoor().Blackout(blinks: 2);
        yield return Seconds(1.5f);
        yield return Eye1.Play("up");
        Eye1.Play("idle");
        // Only its own area: the others belong to modes that nobody has prepared.
        Button.FindObject(Area)?.Active = false;
        OnComplete?.Invoke();
    }
}
