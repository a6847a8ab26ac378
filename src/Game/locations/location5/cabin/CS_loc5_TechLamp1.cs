namespace Game;

/// <summary>The socket hangs too high: Ziv stretches and hops with the lamp, and comes down without it in place.</summary>
public sealed class CS_loc5_TechLamp1 : TechLampScene
{
    public required ClickBubble TechLamp1ClickBubble;

    protected override Steps Cutscene()
    {
        BeginAtPanel();
        Disable(TechLamp1ClickBubble);
        Enable(TechLamp2ClickBubble);
        yield return Attempt("techlamp1", "l08d_sound_08");
        SetState("lamp1");
        yield return Wait.For(Finish());
    }
}
