namespace Game;

/// <summary>The disks leave the tree: the cabin pales again and the eye comes back up. The player keeps control throughout.</summary>
public sealed class CS_loc6_ForestOff : CabinModeScene
{
    protected override Steps Cutscene() => SwitchOff();
}
