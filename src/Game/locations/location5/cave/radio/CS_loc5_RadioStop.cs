namespace Game;

/// <summary>For scene data: the antennas answer again, the aquarium calms, and the lamp-man, unless he dances, reads on.</summary>
public sealed class CS_loc5_RadioStop : CutsceneBase
{
    public required MultiObjectAnimation Lifter, Aqua;
    public required ClickArea AntLClickArea, AntRClickArea;

    protected override Steps Cutscene()
    {
        AntLClickArea.Owner.Active = AntRClickArea.Owner.Active = true;
        Aqua.Play(State("fish") ? "fish12" : "fish1");
        yield return Seconds(5);

        if (!State("disco"))
            Lifter.PlayInTurn("back", "readin", "readloop");
    }
}
