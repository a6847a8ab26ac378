namespace Game;

/// <summary>A scene that only takes control and gives it back; nothing in the gate starts it.</summary>
public sealed class CS_loc8_BackToLoc2 : CutsceneBase
{
    public MultiObjectAnimation? Misc, Aura;

    protected override Steps Cutscene()
    {
        yield return Begin();
        yield return End();
    }
}
