namespace Game;

/// <summary>
/// Ziv takes the drum off the branch and wakes the frozen shaman with it. Awake, he starts to slip into the crack he is stuck in,
/// and cries for a hand: the second bubble has a few seconds before he falls.
/// </summary>
public sealed class CS_loc5_HelpChoo3 : FrozenShamanScene
{
    public const float TimeToHelp = 3.9f;
    public const string ScreamChannel = "choo3help";

    private static readonly string[] Screams = ["l05_s03c1_scream-1", "l05_s03c2_scream-2", "l05_s03c3_scream-3", "l05_s03c4_scream-4"];

    public required ClickBubble Choo3HelpClickBubble, Choo3RoarClickBubble, Choo3Help2ClickBubble;

    /// <summary>At the fire; the drum can be set up there from now on.</summary>
    public ClickBubble? InstallDrumClickBubble;

    protected override Steps Cutscene()
    {
        yield return BeginAtShaman();
        Enable(Choo3Help2ClickBubble);
        Disable(Choo3HelpClickBubble, Choo3RoarClickBubble);
        InstallDrumClickBubble?.Enable();
        var taken = Choo3.Play("saving1", onStart: () =>
        {
            HideHero();
            Sfx("l05_s02_trum_taking__guy_wakes_up", at: 0.25f);
        });
        yield return Choo3.WaitForAnimationTrigger();
        Choo3.ActivateSprite("branch1", false);
        yield return Choo3.WaitForAnimationTrigger();
        Choo3.ActivateSprite("branch2", true);
        Inventory.Add(ItemTypes.Drum);
        yield return taken;

        Sounds.AddChannel(ScreamChannel);
        Sounds.PlayRndSoundLoop(ScreamChannel, Screams, 10, 0.05f);
        ReturnHero();
        Choo3.Play("loop");
        Sfx("l05_s03a_rescue_hand_bubble");
        Choo3.PlayAdditional("help", hideAfterFinish: true);
        Choo3.PlayAdditional("timer", hideAfterFinish: true);
        yield return SettleView();
        yield return End();
        After(TimeToHelp, FallUnlessHelped);
    }

    // The second bubble is switched off as soon as the rescue begins; then this is too late to matter.
    private void FallUnlessHelped()
    {
        if (!Choo3Help2ClickBubble.Enabled)
            return;
        Log.Info("LOCAL= Choo3 falls");
        Disable(Choo3Help2ClickBubble);
        Sounds.RemoveChannel(ScreamChannel);
        Sfx("l05_s06_round_guy_falls");
        Choo3.Play("drop", onComplete: () => Choo3.ActivateAnimation("drop", false));
        After(2, () => Hero.AddSpikes(1));
        CountTheKill();
    }
}
