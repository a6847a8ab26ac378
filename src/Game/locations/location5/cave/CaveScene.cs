namespace Game;

/// <summary>
/// Through the lamp-man's door, one way or the other. Outside, two sheets of snow and rock stand over the cave; inside they are
/// gone, the dark closes round it, and its own floor, lights and sounds take over from the field's.
/// </summary>
public abstract class CaveScene : CutsceneBase
{
    public const float CaveLeft = 105, CaveRight = 149, CaveRightTough = 150;
    public const float FieldRight = 137, FieldRightTough = 138, FieldLeftTough = -38.08f;
    private const float FadeSeconds = 0.5f;

    private static readonly (string Name, SoundManager.MixerGroups Group)[] CaveChannels =
    [
        ("liftercave", SoundManager.MixerGroups.Sfx), ("aqua", SoundManager.MixerGroups.Sfx), ("lifter", SoundManager.MixerGroups.Loop),
        ("lifter_veter", SoundManager.MixerGroups.Loop), ("lifter_drops", SoundManager.MixerGroups.Loop), ("kamin_fire", SoundManager.MixerGroups.Loop),
    ];

    public required MultiObjectAnimation Lifter, Radio, Aqua;
    public required ClickBubble CaveEnterClickBubble, CaveExitClickBubble, GetFishCB;

    /// <summary>The snow over the cave, and the rock under it.</summary>
    public required Sprite[] FadeLayer1, FadeLayer2;

    public required SceneObject[] FadeLayerHolders;
    public required SceneObject BorderLeftTough, BorderRight, BorderRightTough;
    public required SceneObject CaveFloor, Ground;

    /// <summary>The snow that falls on the field.</summary>
    public SceneObject? SnowHolder;

    public required SceneObject LifterCtrl;
    public required ZivStepSfx StepSfx;
    public required SceneObject[] HideObjects, ShowObjects;
    public required SceneObject CaveLight;

    /// <summary>The dark round the cave, once Ziv is in.</summary>
    public required Sprite BlackCover;

    protected static void MakeCaveChannels()
    {
        foreach (var (name, group) in CaveChannels)
            Sounds.AddChannel(name, group);
        Sounds.SetChannelVolume("kamin_fire", 0.5f);
        Sounds.PlaySoundLoop("lifter_veter", "veter-v-peshere");
        Sounds.PlaySoundLoop("lifter_drops", "dropsInLifterCave");
        Sounds.PlaySoundLoop("kamin_fire", "l05_s08a_loop_fire_low");
    }

    /// <summary>The dark closes round the cave, and the field's own things make way for the cave's.</summary>
    protected void Darken()
    {
        BlackCover.SetColor(Color.Black).Owner.Active = true;
        Hide(HideObjects);
        Show(ShowObjects);
        SnowHolder?.Active = false;
    }

    protected static Tween FadeOut(Sprite[] layer) => layer.DoFade(0, FadeSeconds, disableOnFinish: true);

    protected Tween FadeIn()
    {
        FadeLayer2.SetActiveSprites(true);
        FadeLayer1.SetActiveSprites(true);
        FadeLayer2.DoFade(1, FadeSeconds);
        return FadeLayer1.DoFade(1, FadeSeconds);
    }

    /// <summary>What stands once the sheets are gone: the cave's borders, floor, steps and light.</summary>
    protected void OpenCave()
    {
        Hide(FadeLayerHolders);
        BorderRight.MoveToX(CaveRight);
        BorderRightTough.MoveToX(CaveRightTough);
        BorderLeftTough.MoveToX(CaveLeft);
        CaveFloor.Active = true;
        (StepSfx.SfxName, StepSfx.SfxCount) = ("step", 4);
        Ground.Active = false;
        CaveLight.Active = true;
    }

    protected void CloseCave()
    {
        BlackCover.Owner.Active = false;
        Lifter.Disable(additional: false, sprites: false);
        Radio.Disable(additional: false, sprites: false);
        Aqua.Disable(sprites: false);
        Hide(HideObjects);
        Show(ShowObjects);
        LifterCtrl.Active = false;
        SnowHolder?.Active = true;
        CaveFloor.Active = false;
        (StepSfx.SfxName, StepSfx.SfxCount) = ("snow_walk", 6);
    }

    protected static void SilenceCave()
    {
        foreach (var channel in new[] { "liftercave", "aqua", "lifter", SO_loc5_Radio.LeftChannel, SO_loc5_Radio.RightChannel,
            SO_loc5_Radio.StereoChannel, "noise", "noiseloop", "reading", "whisling", "tentacles", "show", "aquachange" })
            Sounds.StopChannel(channel);
        foreach (var channel in new[] { "lifter_veter", "lifter_drops", "kamin_fire" })
            Sounds.RemoveChannel(channel);
    }

    protected void RestoreField()
    {
        BorderRight.MoveToX(FieldRight);
        BorderRightTough.MoveToX(FieldRightTough);
        BorderLeftTough.MoveToX(FieldLeftTough);
        CaveLight.Active = false;
    }
}
