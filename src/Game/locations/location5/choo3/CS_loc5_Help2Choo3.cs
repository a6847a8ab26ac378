namespace Game;

/// <summary>In time: Ziv pulls the shaman out of the crack by his hand, and the shaman, still shivering, follows him from now on.</summary>
public sealed class CS_loc5_Help2Choo3 : FrozenShamanScene
{
    public required MultiObjectAnimation Choo3Walk;
    public required ClickBubble Choo3Help2ClickBubble;
    public required SceneObject Choo3Ctrl;
    public required ClickArea Choo3IceClickArea;

    /// <summary>Once the shaman has fallen the bubble is off, and a tap that was already on its way does nothing.</summary>
    public override void Play()
    {
        if (Choo3Help2ClickBubble.Enabled)
            base.Play();
        else
            Log.Info("LOCAL= Choo3 is beyond help");
    }

    protected override Steps Cutscene()
    {
        Choo3.ActivateAdditional("timer", false);
        Choo3.ActivateAdditional("help", false);
        Disable(Choo3Help2ClickBubble);
        yield return BeginAtShaman();
        var pulled = Choo3.Play("saving2", onStart: () =>
        {
            HideHero();
            Sounds.RemoveChannel(CS_loc5_HelpChoo3.ScreamChannel);
            Sfx("l05_s04_round_guy_rescue", at: 0.2f);
        });
        yield return Choo3.WaitForAnimationTrigger();
        Choo3.ActivateSprite("snow2", true);
        Choo3.ActivateSprite("snow", false);
        yield return pulled;

        ReturnHero();
        yield return Choo3.Play("end");
        Choo3.ActivateAnimation("end", false);
        Choo3Walk.Play("freeze");
        Show(Choo3IceClickArea.Owner, Choo3Ctrl);
        SetState("choo3");
        yield return SettleView();
        EndAndSave();
    }
}
