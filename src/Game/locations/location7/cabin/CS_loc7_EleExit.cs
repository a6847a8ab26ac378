namespace Game;

/// <summary>Ziv walks out under the player's own control, and the cabin dozes off behind him. It takes one frame.</summary>
public sealed class CS_loc7_EleExit : LushDoorwayScene
{
    /// <summary>The forest's borders outside the cabin.</summary>
    public required float BorderRightX, BorderLeftX;

    protected override Steps Cutscene()
    {
        Disable(PlugSpaceLamp);
        EleBlockOut?.Active = false;
        TapZoneWhole?.Active = true;
        StepOut(BorderLeftX, BorderRightX);
        yield return Wait.EndOfFrame;
    }
}
