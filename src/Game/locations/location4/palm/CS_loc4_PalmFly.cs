namespace Game;

/// <summary>The palm lets go at full bend and throws the hero up onto the hill, by the shaman's house.</summary>
public sealed class CS_loc4_PalmFly : HillScene
{
    public const float LandingX = 27.88168f, LandingY = 13.37316f, LandingTilt = 17.38334f;

    public required SceneObject ShamanCntr;
    public required ClickBubble JumpClickBubble;

    protected override Steps Cutscene()
    {
        yield return BeginInPlace();
        // This later move stops the one below, so the camera comes to rest at (30, 16).
        After(0.25f, () => View.MoveTo(30, 16, 1.4f, 0.65f, Ease.Linear));
        HouseEnterCA.Active = true;
        JumpClickBubble.Enabled = true;
        Open(left: 20, right: 47.62f, floor: "HouseOut");
        View.TraectoryHeightOffset = 4;
        View.TraectoryHeight = false;
        View.MaxFreeViewSpeed = 0;
        View.DragDropEnabled = false;
        Sfx("l04_sc11-6_palm_rustle_and_throw");
        Sfx("l04_sc11-6_Ziv_flight_and_bump", at: 0.3f);
        Sfx("l04_sc11-6_Ziv_chpok_slide", at: 1.25f);
        Palm.ActivateAdditional("onpalm", false);
        var fly = Palm.Play("fly");
        View.MoveTo(36, 16.5f, 1.4f, 1.5f, Ease.InOutQuad);
        yield return fly;

        Hero.PlaceZiv(LandingX, LandingY, Directions.RIGHT);
        Hero.Owner.LocalAngle = LandingTilt;
        ReturnHero();
        Palm.Play("hurtidle");
        ShamanCntr.Active = true;
        yield return Seconds(0.2f);

        ShamanHouse.GetSprite("black")?.DoFade(0, 2, disableOnFinish: true);
        yield return Seconds(2.2f);

        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        View.DragDropEnabled = true;
        ArmHint(HelpManager.NoHint);
        yield return End();

        View.Zoom = 1.5f;
        Autosave();
    }
}
