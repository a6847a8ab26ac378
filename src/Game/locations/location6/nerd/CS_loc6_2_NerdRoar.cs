namespace Game;

/// <summary>Ziv roars at the nerd, who drops his supper and runs off into the rain, leaving his wrench by the fire.</summary>
public sealed class CS_loc6_2_NerdRoar : CutsceneBase
{
    private const float RunTo = -12, RunSeconds = 3;

    public required MultiObjectAnimation Nerd;
    public required ClickBubble NerdRoarCB, GetWrenchCB;

    protected override Steps Cutscene()
    {
        yield return Begin();
        Disable(NerdRoarCB);
        Enable(GetWrenchCB);
        DropHint("nerdroar");
        HeroPlays("Roar", Directions.LEFT);
        Sfx("l08d_sound_2_3");
        Nerd.GetAdditional("worm")?.Stop();
        yield return Nerd.Play("afraid");

        Nerd.Play("run");
        Nerd.CurrentAnimation!.Owner.MoveLocalX(RunTo, RunSeconds).Eased(Ease.Linear).OnComplete(() => Nerd.DisableMain());
        Nerd.ActivateSprite("key", true);
        SetState("afraid");
        yield return Seconds(RunSeconds);
        yield return End();
        Autosave();
    }
}
