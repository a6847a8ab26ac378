namespace Game;

/// <summary>The rapper takes the flowers, breaks his chain and lets Ziv have the snow lamp that hung on it.</summary>
public sealed class CS_loc4_RaperGiveFlowers : RaperScene
{
    /// <summary>The lamp comes this long after the flowers have left the panel, whatever the scene is doing by then.</summary>
    private const float LampDelay = 5;

    public required ClickBubble GiveFlowersClickBubble, PlugLampClickBubble;

    protected override Steps Cutscene()
    {
        yield return BeginAtRaper();
        Hush();
        GiveFlowersClickBubble.Enabled = false;
        PlugLampClickBubble.Enabled = true;
        Sfx("l04_sc01_tirangle_groan");
        Sfx("l04_sc01_chain_breakup");
        Sfx("l04_sc01_Ziv_aap_takes_chain", at: 5.4f);
        Sfx("l04_sc01_chain_on_Zivs_tongue", at: 5.4f);
        Sfx("l04_sc01_mouse_stealing_rings", at: 7.1f);
        Sfx("l04_sc01_Ziv_aap_gives_beads", at: 7.5f);
        Sfx("l04_sc01_beads_rumble", at: 9.7f);
        Sfx("l04_sc01_triangle_dreads_spread", at: 11.9f);
        Sfx("l04_sc01_triangle_MMM_blblbl_new", at: 12);
        Raper.Play("getbtn", onStart: HideHero);
        Inventory.Remove(ItemTypes.Flowers, callback: () => After(LampDelay, () => Inventory.Add(ItemTypes.LampSnow)));
        yield return Raper.WaitForAnimationTrigger();

        ReturnHero();
        yield return Raper.WaitForAnimationCompleted();

        RaperChain.Wear(false);
        Raper.Play("idle2");
        Unhush();
        EndAndSave();
    }
}
