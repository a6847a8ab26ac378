namespace Game;

/// <summary>The hero's second sight: a circle that spreads from him, turns the world to sepia and shows its spirits.</summary>
public sealed partial class AstralController : Component
{
    public static readonly int StateClosed = StateMachine.Hash("Closed");
    public static readonly int StateOpen = StateMachine.Hash("Open");
    public static readonly int StateOpened = StateMachine.Hash("Opened");
    public static readonly int StateClose = StateMachine.Hash("Close");

    private const string PulseChannel = "astrpuls";
    private const string GhostChannel = "astrghost";
    private const float UsualFilterIntensity = 0.2f;

    /// <summary>Shown only while the view is open.</summary>
    public SceneObject[] AstralLayerHolders = [];

    /// <summary>Hidden while the view is open.</summary>
    public SceneObject[] AstralIncompatible = [];

    public bool DisableInCutscene = true;
    public bool SwitchShaders = true;

    /// <summary>When above 0, the layer holders are hidden so many seconds into the scene.</summary>
    public float HideAstralOnStart;

    private bool _musicLowered;

    public enum States
    {
        Closed,
        Open,
        Opened,
        Close,
    }

    /// <summary>An opening has begun; a closing has finished.</summary>
    public static event Action? OnAstralOpen, OnAstralClose;

    /// <summary>None in a scene without astral view.</summary>
    public static AstralController Instance { get; private set; } = null!;

    public States State { get; internal set; }

    /// <summary>The request, which the states act on in the next frame.</summary>
    public bool EnableAstral
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            AbilityManager.Instance.UseAbility(AbilityManager.Abilities.Astral, value);
        }
    }

    public float AstralSize { get; private set; } = 1;

    /// <summary>A factor on every duration, so 2 is slower.</summary>
    public float AstralSpeed { get; private set; } = 1;

    public float FilterIntensity { get; private set; } = UsualFilterIntensity;

    public bool Mute { get; private set; }

    public void SetSettings(float size, float speed, float filterIntens, bool disableInCutscene, bool mute, bool switchShaders)
    {
        (AstralSize, AstralSpeed, FilterIntensity) = (size, speed, filterIntens);
        (DisableInCutscene, Mute, SwitchShaders) = (disableInCutscene, mute, switchShaders);
        foreach (var (particles, startSize, _) in Swirls)
            particles.StartSize = startSize * size;
    }

    public void ResetSettings()
    {
        StopOpening();
        SetSettings(1, 1, UsualFilterIntensity, disableInCutscene: true, mute: false, switchShaders: true);
    }

    internal void ShowLayers(bool open)
    {
        AstralHole.Active = AstralFilter.Owner.Active = open;
        AstralLayerHolders.SetActiveObjects(open);
        AstralIncompatible.SetActiveObjects(!open);
    }

    internal void AstralOnSfx()
    {
        if (Mute)
            return;
        var sounds = SoundManager.Instance;
        LowerMusic(true);
        sounds.PlaySoundWithDelay("in_out_swoosh", 0.15f);
        sounds.PlaySoundLoop(PulseChannel, "lowpulsating");
        sounds.PlaySoundLoop(GhostChannel, "ghostbreath1");
    }

    internal void AstralOffSfx()
    {
        if (Mute)
            return;
        var sounds = SoundManager.Instance;
        LowerMusic(false);
        sounds.PlaySound("in_out_swoosh");
        sounds.StopChannel(PulseChannel);
        sounds.StopChannel(GhostChannel);
    }

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var behaviour in Owner.Need<StateMachine>().Behaviours<AstralState>())
            behaviour.Controller = this;
    }

    protected override void OnFirstFrame()
    {
        CalmParticles();
        GatherMarks();
        if (HideAstralOnStart > 0)
            Delay.Instance.InvokeWithDelay(HideLayers, HideAstralOnStart);
        Delay.Instance.InvokeWaitUntil(AddChannels, () => Globals.Instance.AllLoaded);
    }

    // The music channel outlives the scene, and must not stay slow when the scene is left with the view open.
    protected override void OnDisable()
    {
        if (_musicLowered && SoundManager.HasInstance)
            LowerMusic(false);
        Instance = Instance == this ? null! : Instance;
    }

    private static void AddChannels()
    {
        foreach (var channel in new[] { PulseChannel, GhostChannel }.Where(channel => !SoundManager.Instance.HasChannel(channel)))
            SoundManager.Instance.AddChannel(channel);
    }

    private void HideLayers()
    {
        Log.Info("Hide");
        AstralLayerHolders.SetActiveObjects(false);
    }

    private void LowerMusic(bool lowered)
    {
        var sounds = SoundManager.Instance;
        _musicLowered = lowered;
        sounds.SetChannelVolume(SoundManager.MusicChannel, sounds.MusVolume * (lowered ? 0.5f : 1));
        sounds.SetChannelPitch(SoundManager.MusicChannel, lowered ? 0.7f : 1);
    }
}
