namespace Game;

/// <summary>
/// Ziv touches the eel to the big bully. It jolts him stiff, his crony bolts and trips on the road, and the little nerd whom
/// they teased gets his glasses back and dances. A good deed, if a rough one: one spike fewer.
/// </summary>
public sealed class CS_loc6_ShockNerd1 : CutsceneBase
{
    public required MultiObjectAnimation Nerds;
    public required ClickBubble ShockNerd1ClickBubble, Nerd2ShockClickBubble;
    public required SO_loc6_NerdsCtrl NerdsCtrl;
    public required CircleArea SfxArea;

    protected override Steps Cutscene()
    {
        yield return Begin(-7.5f, 0.5f, zoom: 1);
        Disable(ShockNerd1ClickBubble);
        Enable(Nerd2ShockClickBubble);
        After(2, () => View.MoveTo(10, 0.5f, 1, 2));
        yield return Nerds.Play("nerdsshock",
            onStart: () =>
            {
                HideHero();
                Sounds.StopChannel(NerdSounds.Nerds);
                Sfx("l_06.1__14_Ziv_the_punisher-1");
                Sfx("l_06.1__14_2nd_gopnik_runaway");
            },
            onTrigger: _ => ReturnHero());

        Nerds.PlayAdditional("nerd2fall", onStart: () => Nerds.ActivateSprite("hat", true));
        Sounds.AddChannel(NerdSounds.Shock);
        Nerds.PlayAdditional("nerd1shoked", onTrigger: frame =>
            Sounds.PlaySound2D(NerdSounds.Shock, frame.Int == 0 ? "botan1_slun" : "botan1_electring_short", SfxArea));
        Sfx(NerdSounds.Wins);
        yield return Nerds.Play("win");

        Nerds.Play("winloop");
        SetState("nerd1shock");
        NerdsCtrl.PlayBotanWinSfx();
        yield return Hero.AddSpikes(-1);

        WorldEvents.Instance.AddKill(WorldEventsList.KILL_GOMER);
        // The view was left on the fallen crony, and Ziv stands beyond its left edge.
        yield return Wait.For(EndOnZiv());
        Autosave();
    }
}
