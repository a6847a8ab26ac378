namespace Game;

/// <summary>Ziv shocks the crony who lies dazed on the road as well. Nobody asked for that one: a spike for it.</summary>
public sealed class CS_loc6_ShockNerd2 : CutsceneBase
{
    public required MultiObjectAnimation Nerds;
    public required ClickBubble Nerd2ShockClickBubble;

    protected override Steps Cutscene()
    {
        yield return Begin(16, 0.5f, zoom: 1);
        Disable(Nerd2ShockClickBubble);
        yield return Nerds.PlayAdditional("nerd2shock", onStart: () =>
        {
            HideHero();
            Nerds.ActivateAdditional("nerd2fall", false);
            Sfx("l_06.1__14_Ziv_the_punisher-2");
        }, onTrigger: _ => ReturnHero());

        ReturnHero();
        SetState("nerd2shock");
        WorldEvents.Instance.AddKill(WorldEventsList.KILL_GOP1);
        yield return Hero.AddSpikes(1);
        yield return End();
        Autosave();
    }
}
