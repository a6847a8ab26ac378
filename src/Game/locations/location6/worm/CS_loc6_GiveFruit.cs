namespace Game;

/// <summary>
/// Ziv throws the fruit up to the worm. A crow swoops on it and gets away with the berry alone; the worm gulps the rest, the
/// rider shakes his fist after the crow, and the worm shakes itself so that what its rider had stowed flies off its back,
/// an electric eel among it.
/// </summary>
public sealed class CS_loc6_GiveFruit : CutsceneBase
{
    private const int HurriedFps = 50, Fps = 24;

    public required MultiObjectAnimation Worm;
    public required ClickBubble WormGiveFruitClickBubble, GetElectrugClickBubble;

    /// <summary>Where the worm sounds while hungry, and once fed.</summary>
    public required CircleArea SfxWorm, SfxWorm2;

    protected override Steps Cutscene()
    {
        yield return Begin(23, -1, zoom: 1);
        Disable(WormGiveFruitClickBubble);

        // The idle hurries on to its next beat, so that the throw starts from a settled pose.
        AddMark("wait");
        Worm.SetAnimFps(HurriedFps);
        Worm.DoOnTrigger(() => RemoveMark("wait"));
        yield return WaitForAllMarks();

        Worm.SetAnimFps(Fps);
        Inventory.Remove(ItemTypes.Fruit);
        yield return Worm.Play("fruit", onStart: Throw, onTrigger: Falls);

        Worm.Play("idle2");
        Sounds.PlaySound2D(WormSounds.Worm, WormSounds.RiderGrumble, SfxWorm2);
        SetState("fruit");
        Enable(GetElectrugClickBubble);
        ArmHint("eel");
        // The view was left on the road, on what the worm shook off: Ziv stands beyond its right edge.
        yield return Wait.For(EndOnZiv());
        Autosave();
    }

    private void Throw()
    {
        HideHero();
        Sounds.StopChannel(WormSounds.Worm);
        Sfx("l_06.1__12_Ziv_berry_throw");
        Sfx("l_06.1__12_Crow_flight_and_catch", at: 0.7f);
        Sfx("l_06.1__12_Crow_croak_slowdown", at: 0.8f);
        Sfx("l_06.1__12_Crow_flyaway_croak", at: 3.3f);
        Sfx("l_06.1__12_Crow_flyaway_wings", at: 3.3f);
        Sfx("l_06.1__12_Rider_curse", at: 3.35f);
        Sfx("l_06.1__12_Worm_moving", at: 5.2f);
        Sfx("l_06.1__12_things_fall-1", at: 5.9f);
        Sfx("l_06.1__12_things_fall-2", at: 7);
        Sfx("l_06.1__12_eel_flipping", at: 7.1f);
        Sfx("l_06.1__12_things_fall-3", at: 8.3f);
        Sounds.AddChannel(WormSounds.Eel);
        After(6.7f, () => Sounds.PlaySound2D(WormSounds.Eel, "l_06.1__12_eel_electroloop", SfxWorm, loop: true));
        View.MoveTo(12, -1, 1, 5);
    }

    // What flies off the worm's back lands on the road, where it stays.
    private void Falls(ClipFrame frame)
    {
        switch (frame.Int)
        {
            case 0:
                ReturnHero();
                break;
            case 1 or 2 or 4:
                Worm.ActivateSprite($"thing{(frame.Int == 4 ? 3 : frame.Int)}", true);
                break;
            case 3:
                Worm.PlayAdditional("electrug");
                break;
        }
    }
}
