using static Game.HermitSounds;

namespace Game;

/// <summary>
/// Ziv asks the hermits for a way on. They chatter back with a picture of the lamp plugged into the cabin, and the eldest
/// hands him the forest lamp.
/// </summary>
public sealed class CS_loc6_OutSpeak : CutsceneBase
{
    public const float ViewX = -59.25f, ViewY = 4.5f, ViewZoom = 1.8f;

    /// <summary>The idea that follows the talk: the lamp goes into the cabin.</summary>
    public const string PlugHint = "plugforest";

    /// <summary>The talk plays the music at this share of its volume.</summary>
    private const float MusicShare = 0.2f;

    /// <summary>Holds "speak", "getlamp", "idle", the pictures "bubziv" and "bub1", and the answer's pivot "bubpivot".</summary>
    public required MultiObjectAnimation Outs;

    public required ClickBubble Speak1ClickBubble;

    private float _musicVolume;

    protected override Steps Cutscene()
    {
        yield return Begin(ViewX, ViewY, ViewZoom);
        Disable(Speak1ClickBubble);
        _musicVolume = Sounds.MusVolume;
        Sounds.MusVolume = _musicVolume * MusicShare;
        Hero.DisableIdlesOnTime(30);
        Hero.PlayZivAnim("Speak2");
        Chatter(ZivChannel, ZivVoice);
        yield return Outs.PlayAdditional("bubziv", hideAfterFinish: true);

        Hero.PlayZivAnim("Idle");
        Meanwhile(ZivChannel, Hush(ZivChannel, 0.5f));
        Chatter(TalkChannel, HermitsVoice);
        Sounds.SetChannelVolume(TalkChannel, 0.5f);
        Outs.Play("speak");
        View.MoveTo(-56, 5.6f, 1.25f, 15);
        Outs.GetObject("bubpivot")?.ScaleTo(1.6f, 30);
        yield return Outs.PlayAdditional("bub1", hideAfterFinish: true);

        Sounds.PlaySound("l_06.1__00_lamp-giveout", 0.5f);
        yield return Outs.Play("getlamp", onStart: HideHero);

        Sounds.RemoveChannel(TalkChannel);
        ReturnHero();
        Outs.Play("idle", onTrigger: frame => Sounds.PlaySound(OfIdle(frame), 0.5f));
        Inventory.Add(ItemTypes.LampForest);
        Sounds.MusVolume = _musicVolume;
        ArmHint(PlugHint);
        yield return WaitForAllMarks();
        yield return End();
        SaveManager.Instance.Save();
    }

    // The fade alone would leave the chatter's loop running, unheard, for the rest of the visit.
    private static Steps Hush(string channel, float seconds)
    {
        if (Sounds.GetChannelAudio(channel) is { } audio)
            yield return audio.FadeTo(0, seconds).Done;
        Sounds.RemoveChannel(channel);
    }
}
