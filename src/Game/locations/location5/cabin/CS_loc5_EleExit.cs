namespace Game;

/// <summary>Ziv walks out under the player's own control, and the cabin dozes off behind him. It takes one frame.</summary>
public sealed class CS_loc5_EleExit : SnowDoorwayScene
{
    protected override Steps Cutscene()
    {
        Disable(PlugSpaceLamp, TechLamp1ClickBubble, TechLamp2ClickBubble);
        StepOut(-37.28f, State("cave") ? 149.6f : 135);
        yield return Wait.EndOfFrame;
    }
}
