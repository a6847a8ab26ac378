namespace Game;

/// <summary>Ziv walks out under the player's own control, and the cabin dozes off behind him. It takes one frame.</summary>
public sealed class CS_loc6_EleExit : WoodDoorwayScene
{
    protected override Steps Cutscene()
    {
        Disable(PlugSpaceLamp);
        StepOut(WoodLeft, WoodRight);
        if (PlugForestClickBubble != null)
            Disable(PlugForestClickBubble);
        yield return Wait.EndOfFrame;
    }
}
