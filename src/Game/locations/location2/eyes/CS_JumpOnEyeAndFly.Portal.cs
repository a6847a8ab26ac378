/*
 * Carries the ride that Cutscene chooses when TubesWork is set. RideTheAirStream waits for
 * GotoPortal to raise its flag or for the hero to climb too high. With the flag up it returns with
 * him still on the eye, and Cutscene goes on to EnterPortal; otherwise he falls off and the scene
 * closes.
 */
namespace Game;

// With the fans on, the eye rises past the portal, which shows only in astral view.
public sealed partial class CS_JumpOnEyeAndFly
{
    private const float TooHigh = 2.9f;

    public required ClipAnimator PortalAnimator;

    private bool _gotoPortal;

    public void GotoPortal() => _gotoPortal = true;

    private Steps RideTheAirStream(FlyingEyeController eye)
    {
        // It may have hatched before the fans started, and be bound elsewhere.
        eye.Path = Chance.Pick(Incubator.PathTrue);
        View.CameraAct = CameraAction.CutScene;
        View.MoveTo(-3.5f, 1, zoom: 2, time: 5);
        yield return Wait.Until(() => _gotoPortal || Hero.Owner.Position.Y > TooHigh);
        // Tested before the fall, so the portal wins if the flag and the height limit are met
        // together.
        if (_gotoPortal)
            yield break;

        Mode = Globals.GameModes.Cutscene;
        Look(-3, 0, zoom: 1.4f, time: 1);
        yield return Wait.For(FallOff(eye, "JumpDownTrue", -4.18f, -3.66f));
        yield return BackOnTheGround();
    }

    private Steps EnterPortal()
    {
        Mode = Globals.GameModes.Cutscene;
        DropHint("fly");
        // Taken off the eye first, or its flight would carry him along while he is drawn to the
        // portal.
        Hero.Owner.SetParent(Parallax.Instance.BlackHolder);
        (Astral.DisableInCutscene, Astral.EnableAstral) = (false, true);
        yield return Hero.Owner.MoveLocalTo(new Vector3(-4.1f, 2, Hero.Owner.Position.Z), 0.35f).Eased(Ease.InQuad).Done;

        HideHero();
        Sfx("portal_begin", at: 0.15f);
        Sfx("portal", at: 0.7f);
        yield return EyeRidge.Play("ZivToPortal");
        PortalAnimator.Play();
        EyeRidge.Stop();
        yield return Seconds(1.25f);

        Astral.EnableAstral = false;
        View.CameraAct = CameraAction.CutScene;
        yield return View.MoveTo(0, 0, zoom: 1, time: 1).Done;
        Hide(PortalAnimator.Owner);
        Globals.Instance.AnalyticsEvent(AnalyticsEvents.EVENT_THROUGH_PORTAL);
        FadeTo("location3", 1.5f);
    }
}
