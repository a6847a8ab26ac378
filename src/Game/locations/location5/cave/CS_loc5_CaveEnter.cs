namespace Game;

/// <summary>
/// Ziv goes in to the lamp-man, dug out of the snow first if the rhino left him buried. Behind the door the snow and rock fall
/// away from the cave, the lamp-man wakes to his visitor, and the game is saved.
/// </summary>
public sealed class CS_loc5_CaveEnter : CaveScene
{
    public const float InsideX = 118, DoorX = 110;
    public const float DugOutX = 98.71f, DugOutY = -2.238f;

    public required ClickBubble GetLampCB;

    /// <summary>The snow heap over a buried Ziv, and the cave front whose overlay "zivsnow" digs him out.</summary>
    public ClickArea? ZivUnderSnowClickArea;

    public MultiObjectAnimation? Nosorog;
    public required SO_loc5_Radio RadioCtrl;

    protected override void OnFirstFrame() => this.WhenLoaded(() =>
    {
        if (State("cave"))
            DressInside();
    });

    protected override Steps Cutscene()
    {
        yield return CommonCutsceneBegin(111, -0.5f, Ease.InOutQuad, 1, 0.75f, null, syncZivLayerPos: true);
        if (State("trash") && !State("head") && !GetLampCB.Enabled)
            SetOutTheLamp();
        if (!Hero.isActive)
            yield return Wait.For(DigOut());

        Disable(CaveEnterClickBubble);
        Enable(CaveExitClickBubble);
        Hero.MoveToPoint(InsideX);
        Hero.ExecuteCommands();
        while (Hero.Owner.LocalPosition.X < DoorX)
            yield return Seconds(1);
        yield return Look(125, 1.5f, 1.5f, 2.5f);

        LifterCtrl.Active = true;
        Hero.PlaceZiv(InsideX, Hero.Owner.LocalPosition.Y, Directions.RIGHT);
        MakeCaveChannels();
        WakeTheCave();
        Darken();
        View.Zoom = 1.3f;
        Sounds.MusAudio.FadeTo(0, 1);
        yield return Seconds(1.5f);

        yield return FadeOut(FadeLayer1).Done;
        Sounds.PlaySound("aqua", "l05_cave_s08a_fish_airbubbles_loop");
        SetState("cave");
        Sounds.StopMusic();
        yield return FadeOut(FadeLayer2).Done;

        OpenCave();
        if (Inventory.HasItem(ItemTypes.Fish))
        {
            Enable(GetFishCB);
            DropHint("fish");
            Log.Info("LOCAL= have fish");
        }
        ArmHint("cave");
        yield return Seconds(0.5f);
        EndAndSave();
    }

    private void SetOutTheLamp()
    {
        Enable(GetLampCB);
        Lifter.ActivateSprite("lamp1", false);
        Lifter.ActivateSprite("lamp2", true);
    }

    private Steps DigOut()
    {
        ZivUnderSnowClickArea?.Owner.Active = false;
        if (Nosorog?.GetAdditional("zivsnow") is { } heap)
        {
            // Evenly, as the heap's clip lifts Ziv out of it.
            heap.Owner.MoveLocalY(-2.53f, 1.5f).Eased(Ease.Linear);
            yield return Nosorog.PlayAdditional("zivsnow", hideAfterFinish: true);
        }
        ReturnHero(DugOutX, DugOutY, Directions.RIGHT);
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        Ground.Active = true;
    }

    // Each by where the story stands: the lamp-man with the radio on his head, the dance still on, or his own radio to read by.
    private void WakeTheCave()
    {
        if (State("head"))
        {
            LifterCtrl.Active = false;
            Radio.Disable();
            Lifter.Disable(additional: false, sprites: false);
            Lifter.PlayAdditional("rheadloop");
            Aqua.Play("fish12");
            Sounds.PlaySoundLoop("lifter", "l05_cave_s11_Lman_spittle_loop");
        }
        else if (State("disco"))
        {
            After(2, () => Sounds.PlaySoundLoop(SO_loc5_Radio.StereoChannel, "lifter_radio_4loc_music"));
            var fish = State("fish");
            Aqua.Play(fish ? "disco" : "change");
            Sounds.PlayChannel(fish ? "show" : "aquachange", loop: true);
            Radio.Play("ridle");
        }
        else
        {
            RadioCtrl.Smack();
            Aqua.Play(State("fish") ? "fish12" : "fish1");
            Radio.Play("ridle");
        }
        Aqua.PlayAdditional("vodo1");
        Aqua.PlayAdditional("vodo2");
    }

    // A game saved inside the cave comes back to the cave as it stood: its own sheets, floor, light and keeper.
    private void DressInside()
    {
        foreach (var sheet in FadeLayer1.Concat(FadeLayer2))
            sheet.SetAlpha(0).Owner.Active = false;
        Hide(FadeLayerHolders);
        Darken();
        OpenCave();
        LifterCtrl.Active = !State("head");
    }
}
