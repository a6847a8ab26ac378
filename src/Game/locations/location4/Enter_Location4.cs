namespace Game;

/// <summary>The party on the shore. Ziv only ever comes here by the elevator.</summary>
public sealed class Enter_Location4 : EnterLocationBase
{
    /// <summary>Left of this the hero is in the cabin, whatever the flags say: the shaman's house sets "inside" too.</summary>
    public const float CabinEdge = -30;

    public required CS_loc4_PartyStartElevatorArrive ElevatorArrive;
    public required CircleArea MusicSoundArea;
    public required CS_loc4_ArriveSecond ArriveSecond;

    private static SoundManager Sounds => SoundManager.Instance;

    private static FollowingCamera View => FollowingCamera.Instance;

    protected override void OnFirstFrame() => Run(EnterStart(FirstStart(), LoadLevel()));

    private Steps FirstStart()
    {
        yield return FirstStartDefault("na", astral: true);
        View.Zoom = View.DefaultZoom = 1.5f;
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        AstralController.Instance.SetSettings(2, 1, 0.2f, disableInCutscene: true, mute: false, switchShaders: true);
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
        FadeIn(3);
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        if (Globals.Instance.IsTransition && !Depo.LoadCard)
        {
            var hero = Ziv.Instance;
            hero.isActive = false;
            hero.Hide();
            ArriveSecond.Play();
        }
        if (InCabin())
            View.PursuitObject = View.Owner;
    }

    /// <summary>Saved aboard, and not merely saved with the flag up.</summary>
    public static bool InCabin() => SceneEventsManager.Instance.GetState("inside") && Ziv.Instance.Owner.Position.X < CabinEdge;

    private static void FadeIn(float seconds) => Sounds.FadeAllSounds(-80, 0, seconds);

    private static void LoopAt(string channel, string sound, float volume)
    {
        Sounds.AddChannel(channel, SoundManager.MixerGroups.Loop);
        Sounds.PlaySoundLoop(channel, sound);
        Sounds.SetChannelVolume(channel, volume);
    }
}
