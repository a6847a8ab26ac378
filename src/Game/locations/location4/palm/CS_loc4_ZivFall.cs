namespace Game;

/// <summary>The hero slides off the hill's edge, bounces off the snail and lands at the foot of the hill, by the palm.</summary>
public sealed class CS_loc4_ZivFall : HillScene
{
    public const float FootX = 10.05f, FootY = -9.25f, FootTilt = 25;

    /// <summary>The snail with the hookah, on whom he lands.</summary>
    public required MultiObjectAnimation Kalyanchik;

    public required SceneObject PalmCtrl;

    protected override Steps Cutscene()
    {
        BeginInPlace();
        Open(left: -48, right: 26, floor: "Whole");
        View.TraectoryHeight = true;
        View.TraectoryHeightOffset = 4;
        View.MaxFreeViewSpeed = 10;
        View.DragDropEnabled = true;
        HouseEnterCA.Active = false;
        // The slide draws the palm as he tumbles past it, so its own picture steps aside meanwhile.
        var palm = Palm.GetMainAnimator("hurtidle")!.Sprite;
        yield return ShamanHouse.PlayAdditional("fall", onStart: () =>
        {
            HideHero();
            View.MoveTo(14, -6, 1, 1.7f, Ease.InOutQuad);
            After(0.75f, () => Kalyanchik.ActivateAnimation("idle", false));
            After(1.5f, () => palm.Running = false);
            After(1.65f, () => Kalyanchik.Play("idle"));
            Sfx("l04_sc11-7_Ziv_slide_and_bump");
            Sfx("l04_sc11-7_Ziv_scream", at: 0.9f);
            Sfx("l04_sc11-7_snail_squeak", 1, 1.5f);
        });

        Hero.PlaceZiv(FootX, FootY, Directions.LEFT);
        Hero.Owner.Angle = FootTilt;
        ReturnHero();
        yield return Seconds(0.1f);

        palm.Running = true;
        ShamanHouse.ActivateAdditional("fall", false);
        PalmCtrl.Active = true;
        var hero = Hero.Owner.Position;
        yield return View.MoveTo(new Vector3(hero.X, hero.Y + 1, FollowingCamera.Depth), 1.5f, 1, Ease.InOutQuad);
        yield return End();
        Autosave();
    }
}
