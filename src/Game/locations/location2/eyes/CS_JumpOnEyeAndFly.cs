namespace Game;

/// <summary>Ziv rides a flying eye: up the air stream to the portal while the fans run, and otherwise across to the last rope.</summary>
public sealed partial class CS_JumpOnEyeAndFly : CutsceneBase
{
    private const float HeroDepth = 1.9f;

    private static readonly Vector2 Saddle = new(-0.22f, 1.57f);

    /// <summary>Draws all his jumps but the one to the rope.</summary>
    public required MultiObjectAnimation EyeRidge;

    public required EyesIncubator Incubator;
    public required SceneObject CameraBorderTop;

    private FlyingEyeController? _flyingEye;

    private static AstralController Astral => AstralController.Instance;

    public void GetEye() => _flyingEye = Incubator.GetEye();

    protected override Steps Cutscene()
    {
        // It can leave between the tap and the end of the bubble's blink.
        if (_flyingEye is not { } eye)
            yield break;

        yield return Begin(-3.5f, -3, zoom: 1.91f);
        CameraBorderTop.Position = new Vector3(0, 6.5f, 0);
        HideHero();
        Sfx("swish_fast", at: 0.25f);
        Sfx("vargan_fast", at: 0.7f);
        yield return EyeRidge.Play("JumpOnEye");

        Mount(eye);
        yield return Wait.For(State("TubesWork") ? RideTheAirStream(eye) : RideToTheRope(eye));
        if (_gotoPortal)
            yield return Wait.For(EnterPortal());
        yield return Close();
    }

    /// <summary>From here on a clip draws him, wherever the eye goes.</summary>
    private static void Dismount()
    {
        HideHero();
        Hero.Owner.SetParent(Parallax.Instance.BlackHolder);
    }

    private void Mount(FlyingEyeController eye)
    {
        Hero.Rig.Kinematic = true;
        Hero.Owner.SetParent(eye.Owner);
        Hero.Owner.Angle = 0;
        ReturnHero(Saddle.X, Saddle.Y);
        EyeRidge.Stop();
        eye.WaitForZiv = false;

        View.CameraAct = CameraAction.Following;
        View.CamAnimator?.Running = false;
        Mode = Globals.GameModes.ActionScene;
        AbilityManager.Instance.ShowHidenAbility(AbilityManager.Abilities.Astral);
    }

    private Steps FallOff(FlyingEyeController eye, string fall, float x, float y)
    {
        Dismount();
        eye.Kill();
        yield return EyeRidge.Play(fall, onTrigger: SfxOfFrame);
        ReturnHero(x, y, Directions.RIGHT);
    }

    private Wait BackOnTheGround()
    {
        Hero.Owner.SetDepth(HeroDepth, local: false);
        Hero.Rig.Kinematic = false;
        EyeRidge.DisableMain();
        return Close();
    }

    private Wait Close()
    {
        CameraBorderTop.Position = new Vector3(0, 3, 0);
        return End();
    }
}
