namespace Game;

/// <summary>The party on the shore. Ziv only ever comes here by the elevator.</summary>
public sealed class Enter_Location4 : ElevatorStopEntry
{
    /// <summary>Left of this the hero is in the cabin, whatever the flags say: the shaman's house sets "inside" too.</summary>
    public const float CabinEdge = -30;

    public required CS_loc4_PartyStartElevatorArrive ElevatorArrive;
    public required CircleArea MusicSoundArea;
    public required CS_loc4_ArriveSecond ArriveSecond;

    protected override void OnFirstFrame() => Run(EnterStart(FirstStart(), LoadLevel()));

    private Steps FirstStart()
    {
        yield return FirstLanding();
        View.Zoom = View.DefaultZoom = 1.5f;
        OfferAstral();
        FadeIn(1.25f);
        LoopAt("ptichki", "Pti4ki", 0.5f);
        LoopAt("seashore", "Seashore", 0.4f);
        Sounds.MusVolume = 0.5f;
        Sounds.PlayMusic("4_loc", 5, 1);
        Sounds.SetMusicArea(MusicSoundArea, View.Owner);
        HelpManager.Instance.HelpEnabled = true;
        ElevatorArrive.Play();
    }

    private Steps LoadLevel()
    {
        yield return LoadDefault(SaveManager.BRANCH_LEV4);
        Log.Info("LOCAL= load level 4");
        Sounds.SetMusicArea(MusicSoundArea, View.Owner);
        Restored(3, ArriveSecond, aboard: InCabin);
    }

    /// <summary>Saved aboard, and not merely saved with the flag up.</summary>
    public static bool InCabin() => SceneEventsManager.Instance.GetState("inside") && Ziv.Instance.Owner.Position.X < CabinEdge;

    private static void LoopAt(string channel, string sound, float volume)
    {
        Sounds.AddChannel(channel, SoundManager.MixerGroups.Loop);
        Sounds.PlaySoundLoop(channel, sound);
        Sounds.SetChannelVolume(channel, volume);
    }
}
