namespace Game;

/// <summary>After the quake, Ziv rolls Mr Cap back onto his feet; he scurries off a little way and stays there, trembling.</summary>
public sealed class CS_loc7_MrCapHelp : CutsceneBase
{
    private static readonly Vector3 Refuge = new(1.738f, -12.598f, 0);

    /// <summary>Main clips "help", "scared", "scaredloop"; sprite "brevno2".</summary>
    public required MultiObjectAnimation MrCap;

    public required ClickBubble MrCapHelpCB;
    public required ClickBubble MrCapEatCB;
    public required CircleArea SfxArea;

    protected override Steps Cutscene()
    {
        yield return Begin();

        Disable(MrCapEatCB, MrCapHelpCB);
        yield return MrCap.Play("help", onStart: () =>
        {
            HideHero();
            MrCap.ActivateSprite("brevno2", true);
            Sounds.StopChannel("mrcap");
            Sfx("l07_mrcap5");
        });

        ReturnHero();
        Sfx("l08d_sound_63");
        yield return MrCap.Play("scared", onTrigger: _ => MrCap.CurrentAnimation?.Owner.MoveLocalTo(Refuge, 0.25f));

        MrCap.Play("scaredloop");
        Sounds.PlaySound2D("mecap", "l08d_sound_64", SfxArea, loop: true);
        SetState("savecap");
        yield return Hero.AddSpikes(-1);
        yield return End();
        Autosave();
    }
}
