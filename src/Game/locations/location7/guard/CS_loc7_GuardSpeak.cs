namespace Game;

/// <summary>Ziv asks to pass. The first time the guard only shakes his head; once he has been roared at, he shoves Ziv away.</summary>
public sealed class CS_loc7_GuardSpeak : GuardScene
{
    public required ClickBubble GuardSpeakClickBubble, GuardRoarClickBubble;

    protected override Steps Cutscene()
    {
        yield return GuardBegin();
        yield return CommonZivSpeak();
        if (State("guardspeak"))
        {
            yield return Wait.For(ThrowBack());
        }
        else
        {
            Sfx("l07_guard1");
            yield return Guard.Play("nope");
            Disable(GuardSpeakClickBubble);
            Enable(GuardRoarClickBubble);
        }
        Guard.Play("idle");
        EndAndSave();
    }
}
