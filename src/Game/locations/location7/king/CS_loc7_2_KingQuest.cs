namespace Game;

/// <summary>Ziv greets the king, empty-handed; the king only goes on holding up his box for what belongs in it.</summary>
public sealed class CS_loc7_2_KingQuest : CutsceneBase
{
    protected override Steps Cutscene()
    {
        yield return BeginInPlace();
        yield return CommonZivSpeak();
        yield return End();
    }
}
