namespace Game;

/// <summary>The disks leave the snow: the cabin pales again and the eye comes back up. The player keeps control throughout.</summary>
public sealed class CS_loc4_SnowOff : CabinModeScene
{
    protected override Steps Cutscene() => SwitchOff();
}
