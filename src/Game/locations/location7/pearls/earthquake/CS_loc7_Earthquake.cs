namespace Game;

/// <summary>
/// Ziv takes the energon from its leaf, and the forest answers: his spikes grow three at once, the ground shakes him off the
/// bough, the light turns a sickly green, Mr Cap's log breaks under him, the spider turns angry, and the energon is his.
/// </summary>
public sealed class CS_loc7_Earthquake : CutsceneBase
{
    private const int MaxSpikes = 13, Theft = 3, LitGroup = 1;
    private static readonly Vector2 Floor = new(-5.507f, -30.749f), MrCapsPerch = new(15.5f, -17);

    /// <summary>Overlays "up1", "edownloop", "up2", "down" and "Spike0" + n for each spike; sprite "stop".</summary>
    public required MultiObjectAnimation Take;

    public required MultiObjectAnimation MrCap;
    public required MultiObjectAnimation Spider;
    public MultiObjectAnimation? Pals;
    public required MultiObjectAnimation BrokTree;
    public required MultiObjectAnimation PewTree;
    public ClickBubble[] DisableClickBubbles = [], EnableClickBubbles = [];
    public required ClickBubble MrCapHelpCB, MrCapEatCB;
    public SceneObject[] DisableObjects = [], ActivateObjects = [];
    public required SO_loc7_SpiderCtrl SpiderCtrl;
    public required ElevatorLocalCtrl ElevatorLocCtrl;
    public CircleArea? MrCapLoopSfxArea, FoolsSfxArea;

    /// <summary>Whatever shakes the camera for as long as the forest stays here.</summary>
    private readonly ShakeEvent _onShake = new();

    protected override Steps Cutscene()
    {
        yield return Begin();

        Enable(MrCapEatCB, MrCapHelpCB);
        SetState("earthquake");
        WorldEvents.Instance.AddEvent(WorldEventsList.STEAL_ENERGON, "", true, 0, "");
        Disable(DisableClickBubbles);
        Enable(EnableClickBubbles);
        Pals?.Play("dead");
        BrokTree.ActivateAdditional("face", false);
        BrokTree.PlayAdditional("face2");
        Hide(DisableObjects);
        yield return Take.PlayAdditional("up1",
            onStart: () =>
            {
                Take.ActivateAdditional("edownloop", false);
                HideHero();
                Sfx("ziv_take_energon2");
            },
            onTrigger: _ => Take.ActivateSprite("stop", true));

        Quake();
        var spikes = Hero.SpikesCount;
        var grown = new List<string>();
        for (var n = spikes + 1; n <= Math.Min(spikes + Theft, MaxSpikes); n++)
        {
            Sfx("wood-creak");
            var spike = $"Spike0{n}";
            grown.Add(spike);
            yield return Take.PlayAdditional(spike);
        }
        Hero.SpikesCount = Math.Min(spikes + Theft, MaxSpikes);
        View.MoveTo(-4, 0.3f, 1.7f, 0.6f);
        yield return Seconds(0.5f);

        _onShake.Invoke();
        AddMark("wait");
        foreach (var spike in grown)
            Take.ActivateAdditional(spike, false);
        View.MoveTo(-4, -29, 1.7f, 4);
        Take.PlayAdditional("up2", hideAfterFinish: true,
            onStart: () => Take.ActivateAdditional("up1", false),
            onTrigger: _ => Take.PlayAdditional("down", onComplete: () => RemoveMark("wait"), hideAfterFinish: true));
        yield return WaitForAllMarks();

        ReturnHero(Floor.X, Floor.Y, Directions.RIGHT);
        yield return Seconds(1);
        // Up to Mr Cap, shaking on his log, before it breaks.
        yield return View.MoveTo(MrCapsPerch.X, MrCapsPerch.Y, 1.6f, 2).Done;
        yield return Seconds(0.5f);

        View.MoveTo(16, -26, 1.2f, 1);
        Sfx("l07_mrcap2");
        yield return MrCap.Play("falling", onTrigger: _ => MrCap.ActivateSprite("brevno1", false));
        MrCap.Play("loop", onTrigger: _ =>
        {
            if (MrCapLoopSfxArea != null)
                Sounds.PlaySound2D("mrcap", "l07_mrcap3", MrCapLoopSfxArea);
        });
        View.MoveTo(16, -29, 2, 2);
        yield return Seconds(3);

        var hero = Hero.Owner.Position;
        View.MoveTo(hero.X, hero.Y + 1, 1.5f, 1.5f);
        Spider.Play("angryidle");
        SpiderCtrl.Angry();
        PewTree.ActivateSprite("mouth", false);
        PewTree.ActivateSprite("eyes", false);
        PewTree.Play("loop");
        Inventory.Add(ItemTypes.Energon);
        while (!Inventory.HasItem(ItemTypes.Energon))
            yield return Seconds(0.5f);
        ElevatorLocCtrl.Refresh();
        yield return Seconds(1);

        yield return End();
        yield return Wait.NextFrame;
        Autosave();
    }

    // The forest's sounds turn to a rumble and screams, and its light to green; all of it starts at once.
    private void Quake()
    {
        View.MoveTo(-4, 1, 2, 0.7f);
        After(1, () => Show(ActivateObjects));
        After(2, () => Tween.Value(0.25f, 0, 5, volume => Sounds.MusVolume = volume).Eased(Ease.Linear));
        Sounds.GetChannelAudio("forest")?.FadeTo(0, 3);
        foreach (var channel in (ReadOnlySpan<string>)["earthquake", "animals", "earthquake2"])
            Sounds.AddChannel(channel);
        Sounds.PlaySoundLoop("earthquake", "EartQuake-5sec");
        Sounds.PlaySoundLoop("animals", "animals_screams");
        Sounds.PlaySoundLoop("earthquake2", "EarthQuake-only-forest-30sec");
        if (FoolsSfxArea != null)
            Sounds.PlaySound2D("fools", "l08d_sound_65", FoolsSfxArea, loop: true);

        var shaders = ShaderSwitcher.Instance;
        Tween.Value(1, 0.25f, 1.5f, power => shaders.SetFloat("_Power", power, LitGroup));
        Tween.To(() => Color.White, AstralController.Instance.SetWorldColor, Enter_Location7.Sickly, 1.5f);
        shaders.Switch(2, "physT");
        shaders.SetFloat("_Light", 1, LitGroup);
        shaders.SetFloat("_Shift", 10, LitGroup);
    }

    public sealed class ShakeEvent : EventList;
}
