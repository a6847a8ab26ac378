namespace Game;

/// <summary>The snow lamp answers: the cabin turns ice blue, its light stutters, and the start button comes up.</summary>
public sealed class CS_loc4_SnowOn : CabinModeScene
{
    protected override Steps Cutscene() => SwitchOn(new(-36.3f, -4.8f));
}
