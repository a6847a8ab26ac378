namespace Game;

/// <summary>After the quake, Mr Cap lies helpless under his cap, and Ziv sucks him up: a killing, and a spike.</summary>
public sealed class CS_loc7_MrCapEat : CutsceneBase
{
    public required MultiObjectAnimation MrCap;
    public required ClickBubble MrCapHelpCB;
    public required ClickBubble MrCapEatCB;

    protected override Steps Cutscene()
    {
        yield return Begin();

        Disable(MrCapEatCB, MrCapHelpCB);
        yield return MrCap.Play("suck", onStart: () =>
        {
            HideHero();
            Sounds.StopChannel("mrcap");
            Sfx("l07_mrcap4");
        });

        MrCap.ActivateSprite("brevno2", true);
        MrCap.Disable(common: true, additional: false, sprites: false);
        ReturnHero();
        yield return Hero.AddSpikes(1);

        var kills = WorldEvents.Instance.GetEventsByTag("kill").Length;
        WorldEvents.Instance.AddEvent(WorldEventsList.KILL_MRCAP, "kill", true, kills, "");
        yield return End();
        Autosave();
    }
}
