namespace Game;

/// <summary>Ziv's tongue snatches the cowering king, and he is swallowed whole. Nothing is saved: the deed is not yet set down.</summary>
public sealed class CS_loc7_2_EatKing : CutsceneBase
{
    public required MultiObjectAnimation King;
    public required RadioBubbles Bubbles;

    protected override Steps Cutscene()
    {
        Begin();
        Bubbles.DisableAll();
        AddMark("wait");
        King.DoOnTrigger(() => King.Play("ziv_eat", onComplete: () => RemoveMark("wait"), onStart: () =>
        {
            HideHero();
            Sfx("l08d_sound_47");
        }));
        yield return WaitForAllMarks();

        King.Disable(common: true, additional: false, sprites: false);
        ReturnHero();
        SetState("kill");
        yield return Hero.AddSpikes(1);
        WorldEvents.Instance.AddKill(WorldEventsList.KILL_KING);
        yield return End();
    }
}
