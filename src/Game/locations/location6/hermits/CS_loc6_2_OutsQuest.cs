namespace Game;

/// <summary>Ziv talks up at the hermits; they have nothing for him unless he brings something.</summary>
public sealed class CS_loc6_2_OutsQuest : CutsceneBase
{
    protected override Steps Cutscene()
    {
        yield return BeginInPlace();
        yield return CommonZivSpeak();
        yield return End();
    }
}
