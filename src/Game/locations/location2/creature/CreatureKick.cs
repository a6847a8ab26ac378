namespace Game;

/// <summary>A scene in which Ziv kicks the sleeper that blocks the cave.</summary>
public abstract class CreatureKick : CutsceneBase
{
    public required MultiObjectAnimation Ass;

    protected Routine BeginKick() => Begin(-5, -2.5f, zoom: 1.91f, time: 0.5f);

    protected Wait Kick(Action<ClipFrame>? onImpact = null)
    {
        HideHero();
        Sfx("punch", at: 0.29f);
        return Ass.PlayAdditional("KickAss", onTrigger: onImpact);
    }

    protected void StepBack()
    {
        ReturnHero();
        Ass.ActivateAdditional("KickAss", false);
    }
}
