namespace Game;

/// <summary>Ziv says hello to the nerd by the fire, who clouts him with his wrench without a second look.</summary>
public sealed class CS_loc6_2_NerdSpeak : CutsceneBase
{
    public required MultiObjectAnimation Nerd;
    public required ClickBubble NerdSpeakCB, NerdRoarCB;

    protected override Steps Cutscene()
    {
        yield return Begin();
        Enable(NerdRoarCB);
        Disable(NerdSpeakCB);
        yield return CommonZivSpeak();

        HideHero();
        Nerd.ActivateAdditional("react", true);
        Sfx("l08d_sound_01");
        yield return Nerd.Play("hit", onTrigger: _ => Nerd.PlayAdditional("react"));

        Nerd.Play("idle");
        Nerd.ActivateAdditional("react", false);
        ReturnHero();
        ArmHint("nerdroar");
        yield return End();
        Autosave();
    }
}
