namespace Game;

/// <summary>The guru tells once more how to reach the portal.</summary>
public sealed class CS_GuruSpeakThird : GuruTalk
{
    protected override Steps Cutscene()
    {
        yield return BeginTalk();
        yield return CommonZivSpeak();
        yield return GuruOpensMouth();
        yield return GuruSays("Bubble3");
        End();
    }
}
