namespace Game;

public sealed class Enter_Location2 : CaveEntry
{
    public required CS_HandToSceneLoc2 HandToScene;
    public required CS_HandToSceneSpike HandToSceneSpike;
    public required TimelinePlayer GuruLevitation;
    public required ClickBubble KickClickBubble, EatRollersClickBubble;

    // The rollers have been won and are gone again, so they must be what hid a spike from the hand.
    private bool SmugglesSpike => KickClickBubble.Enabled && !EatRollersClickBubble.Enabled
        && !InventoryController.Instance.HasItem(ItemTypes.Rollers) && !SceneEventsManager.Instance.GetState("AssPrick");

    protected override void OnFirstFrame() => Run(Enter());

    private Steps Enter()
    {
        yield return Wait.For(EnterStart(FirstStart(), LoadLevel()));
        GuruLevitation.Play();
    }

    private Steps FirstStart()
    {
        yield return FirstStartDefault("ass", astral: false);
        FadeIn(1);
        StartDrips();
        Sounds.SetChannelVolume(SoundManager.MusicChannel, Sounds.MusVolume / 5);
        HelpManager.Instance.HelpEnabled = true;
        HandToScene.Play();
    }

    private Steps LoadLevel()
    {
        yield return LoadDefault(1);
        // A ceiling and not a factor, because the volume is saved and would sink with every load.
        Sounds.MusVolume = Math.Min(Sounds.MusVolume, FaintMusic);
        FadeIn(1);
        if (Globals.Instance.IsTransition && !Depo.LoadCard)
            ArriveByHand();
    }

    private void ArriveByHand()
    {
        var hero = Ziv.Instance;
        hero.isActive = false;
        hero.Hide();
        if (SmugglesSpike)
        {
            hero.SpikesCount = 1;
            HandToSceneSpike.Play();
        }
        else
        {
            HandToScene.Play();
        }
    }
}
