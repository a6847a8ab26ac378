namespace Game;

/// <summary>Plays the current scene's sounds by name, on named channels. One manager lives through all locations.</summary>
public sealed partial class SoundManager : Component
{
    public const string EffectsChannel = "sfx";
    public const string MusicChannel = "mus";

    private static SoundManager? _instance;

    private readonly Dictionary<string, Sound> _soundLib = [];
    private float _musVolume = 0.25f;
    private float _sfxVolume = 0.75f;
    private bool _sfxLoaded;
    private bool _warmedUp;
    private bool _mute;

    public static SoundManager Instance => Managers.Summon(ref _instance, "SoundManager");

    /// <summary>Asks without bringing one into being.</summary>
    public static bool HasInstance => _instance.Exists();

    /// <summary>The scene's library is built and the volumes are applied.</summary>
    public bool SoundManagerReady { get; private set; }

    public Mixer? Mixer { get; private set; }

    public Voice SfxAudio => GetChannelAudio(EffectsChannel) ?? AddChannel(EffectsChannel);

    public Voice MusAudio => GetChannelAudio(MusicChannel) ?? AddChannel(MusicChannel, MixerGroups.Music);

    public float SfxVolume
    {
        get => _sfxVolume;
        set => SfxAudio.Volume = _sfxVolume = value;
    }

    public float MusVolume
    {
        get => _musVolume;
        set => MusAudio.Volume = _musVolume = value;
    }

    private bool CanPlay => SoundManagerReady && _sfxLoaded;

    /// <summary>Takes up the sound bank of the scene just loaded. The wait ends when the manager is ready.</summary>
    public Wait LoadSfx()
    {
        Log.Info("AUDIO=Start loading sounds");
        SoundManagerReady = false;
        ClearLib();
        Run(Init());
        RemoveCustomChannels();

        if (Scenes.Find<SoundBank>() is { } bank)
            bank.CommonSounds.Concat(bank.LocationSounds).ToList().ForEach(Learn);
        else
            Log.Error("AUDIO=This scene has no SoundBank");
        _sfxLoaded = true;
        return Wait.Until(() => SoundManagerReady);
    }

    public Steps Init()
    {
        Log.Info("AUDIO=Start Sound Manager");
        AddChannel(MusicChannel, MixerGroups.Music);
        AddChannel(EffectsChannel);
        if (!_warmedUp)
            yield return Wait.Seconds(1);
        _warmedUp = true;
        yield return Wait.Until(() => _sfxLoaded);

        Log.Info("AUDIO=Sfx loaded");
        ApplyVolume();
        SoundManagerReady = true;
    }

    /// <summary>Silences every custom channel for good. Their names stay taken until <see cref="RemoveCustomChannels"/>.</summary>
    public void ResetSoundManager()
    {
        foreach (var (name, channel) in Channels)
            if (IsCustom(name))
                channel.Destroy();
        ClearLib();
    }

    public void ClearLib()
    {
        _soundLib.Clear();
        _sfxLoaded = false;
    }

    /// <summary>Adds sounds to the library by their asset names.</summary>
    public void LoadSounds(string[] sfxList)
    {
        foreach (var path in sfxList.Where(path => path != ""))
        {
            if (Assets.Load<Sound>(path) is not { } sound)
                Log.Error($"AUDIO={path}::::Dont finded in resources !");
            else if (_soundLib.TryAdd(sound.Name, sound))
                Log.Info($"AUDIO=Add sfx::{sound.Name}::{sound.Name}");
        }
        _sfxLoaded = true;
    }

    public void Test()
    {
        foreach (var name in _soundLib.Keys)
            Log.Info($"AUDIO=sfx_clip::{name}");
    }

    public void ApplyVolume()
    {
        SfxAudio.Volume = SfxVolume;
        MusAudio.Volume = MusVolume;
        Log.Info("AUDIO=Change Music and Sfx volume");
    }

    public void SaveVolume()
    {
        Preferences.Set("SfxVolume", SfxVolume);
        Preferences.Set("MusVolume", MusVolume);
        Log.Info("AUDIO=Save Music and Sfx volume");
    }

    public void Mute(bool mute)
    {
        _mute = mute;
        foreach (var channel in Channels.Values)
            channel.Mute = mute;
    }

    /// <summary>Fades the whole mix, in decibels: 0 is its normal level and -80 silence.</summary>
    public Tween? FadeAllSounds(float fadeStart, float fadeTarget, float fadeDuration, Ease ease = Ease.Linear)
    {
        Log.Info("AUDIO=  Try to fade all sounds");
        if (Mixer is not { } mixer)
        {
            Log.Error("AUDIO=  Try to fade all sounds but mixer is NULL");
            return null;
        }
        mixer.MainVolume = fadeStart;
        return Tween.Value(fadeStart, fadeTarget, fadeDuration, level => mixer.MainVolume = level).Eased(ease);
    }

    // The mixer is wanted before any location has been entered: leaving the menu already fades it.
    protected override void OnCreate()
    {
        Scenes.KeepAcrossScenes(Owner);
        Mixer = Assets.Load<Mixer>("Sound/Mixer");
    }

    private void Learn(Sound sound)
    {
        if (!_soundLib.TryAdd(sound.Name, sound))
            Log.Info($"AUDIO=Already have sound::{sound.Name}");
    }
}
