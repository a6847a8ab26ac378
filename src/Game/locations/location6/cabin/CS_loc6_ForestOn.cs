namespace Game;

/// <summary>The tree lamp answers: the cabin turns blue, its light stutters, and the start button comes up.</summary>
public sealed class CS_loc6_ForestOn : CabinModeScene
{
    // At this cabin: the view must not wander off to another stop's.
    protected override Steps Cutscene() => SwitchOn(new(49.5f, -1.5f));
}
