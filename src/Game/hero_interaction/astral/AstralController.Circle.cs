/*
 * Draws the astral circle and drives its animation. The states call Open, then OnUpdate on their
 * updates to keep the circle on the hero, and finally Close, whose callback moves the machine on.
 * Both directions go through Animate, which keeps its tweens in _tweens so that the next change
 * can kill them first. CloseImmediately puts the visible parts away at once and leaves the
 * remaining steps to the states. The sepia's width and strength live in the other half of the
 * class and are changed in step.
 */
namespace Game;

// The circle itself: how it grows from the hero, goes with him and shrinks away.
public sealed partial class AstralController
{
    private const float FilterDepth = -50;
    private const float ParticlesRateScale = 0.35f;

    private static readonly Vector3 ShutMask = new(1, 1, 50);
    private static readonly Vector3 ShutErasers = new(0, 1, 0);

    public required SceneObject AstralHole, HoleErasers, FrontMask;
    public required Particles AstralParticles1, AstralParticles2, AstralParticles3;
    public required Sprite AstralFilter;
    public required Curve CustomEaseIn, CustomEaseOut;

    /// <summary>Their distance on the screen limits the particles' size.</summary>
    public required SceneObject BorderLeft, BorderRight;

    public Vector2 AstralFilterOffset, SepiaOffset;
    /// <summary>
    /// Added to FilterDepth: -50 and -25 put the filter at Z -75, while the hole stays at -50.
    /// </summary>
    public float AstralFilterShift = -25;

    private Tween[] _tweens = [];

    /// <summary>
    /// The start sizes are read once, before SetSettings first scales them. It multiplies these
    /// stored sizes, so setting size 2 twice still gives double and not fourfold.
    /// </summary>
    private (Particles Particles, Spread StartSize, float ScreenShare)[] Swirls => field ??=
    [
        (AstralParticles1, AstralParticles1.StartSize, 1.75f),
        (AstralParticles2, AstralParticles2.StartSize, 1.36f),
        (AstralParticles3, AstralParticles3.StartSize, 1.35f),
    ];

    public void CloseImmediately()
    {
        // Withdraws the request too, so an open state goes on to Close at its next update and the
        // layers get hidden.
        EnableAstral = false;
        StopParticles();
        StopOpening();
        SepiaPower = 1;
        FrontMask.LocalScale = ShutMask;
        Shut();
    }

    internal void Open()
    {
        SetCamera(CameraAction.Following);
        SwitchGroups(AstralLook);
        SepiaPower = 0;
        SetOnGroups(ShiftId, 10);
        Shut();
        Array.ForEach(Swirls, swirl => swirl.Particles.Play());
        // A closing can be interrupted by a new request. Killing its tweens keeps its end from
        // playing Closed over the new opening.
        ClearTweens();
        OnAstralOpen?.Invoke();

        // AstralSize stretches the targets, not the times: size 2 gives a mask of 82, erasers of
        // 2.6 and a filter scale of 9.6.
        var size = AstralSize;
        Animate(CustomEaseOut, new Vector3(41 * size, 41 * size, 50), new Vector3(1.3f * size, 1, 1.3f * size), FilterIntensity,
            4.8f * size, SpreadSepia(-100, 2.25f));
    }

    internal void Close(Action closeCompleted)
    {
        SetCamera(CameraAction.FreeView);
        StopParticles();
        ClearTweens();
        // The sepia tween's end finishes the closing. The sprites get their red back first, then
        // the machine is sent to Closed, and only then do listeners hear of it.
        Animate(CustomEaseIn, ShutMask, ShutErasers, 0, 0, SpreadSepia(1, 0.3f).OnComplete(() =>
        {
            SepiaPower = 1;
            closeCompleted();
            OnAstralClose?.Invoke();
        }));
    }

    internal void OnUpdate()
    {
        var hero = Ziv.Instance.Owner.Position;
        AstralHole.Position = (hero.XY() + AstralFilterOffset).WithZ(FilterDepth);
        AstralFilter.Owner.Position = AstralHole.Position.WithZ(FilterDepth + AstralFilterShift);
        ScaleParticles();
        SetSepiaCentre(hero, SepiaOffset);
        // Only withdraws the request. StayOpen checks it right after this call, so the closing
        // starts in the same update.
        if (DisableInCutscene && Globals.Instance.GameMode == Globals.GameModes.Cutscene)
            EnableAstral = false;
    }

    private static void SetCamera(CameraAction mode)
    {
        // Outside normal play, as in a cutscene, the camera is left to whoever controls it.
        if (Globals.Instance.GameMode == Globals.GameModes.Game)
            FollowingCamera.Instance.CameraAct = mode;
    }

    private void Animate(Curve ease, Vector3 mask, Vector3 erasers, float filterAlpha, float filterScale, Tween sepia) => _tweens =
    [
        FrontMask.ScaleTo(mask, 0.35f * AstralSpeed).Eased(ease),
        HoleErasers.ScaleTo(erasers, 0.3f * AstralSpeed).Eased(ease),
        AstralFilter.DoFade(filterAlpha, 0.3f * AstralSpeed),
        AstralFilter.DoScale(new Vector2(filterScale), 0.3f * AstralSpeed).Eased(ease),
        sepia,
    ];

    /// <summary>
    /// Starts from the width last set, so a reopening or an early closing carries on from where the
    /// circle stands. With AstralSpeed 2, the 2.25 s of an opening become 4.5 s.
    /// </summary>
    private Tween SpreadSepia(float width, float seconds) =>
        Tween.To(() => _sepiaSize, SetSepiaSize, width, seconds * AstralSpeed).OnUpdate(ScaleParticles).On(this);

    private void ClearTweens() => Array.ForEach(_tweens, tween => tween.Kill());

    // A closing must run on, because only its end puts the spirits away.
    private void StopOpening()
    {
        if (State != States.Close)
            ClearTweens();
    }

    /// <summary>
    /// Leaves FrontMask alone: Open lets it grow from its present size, and CloseImmediately resets
    /// it itself.
    /// </summary>
    private void Shut()
    {
        Array.ForEach(Swirls, swirl => swirl.Particles.MaxScreenSize = 0);
        (AstralFilter.Scale, AstralFilter.Color, HoleErasers.LocalScale) = (Vector2.Zero, AstralFilter.Color.WithAlpha(0), ShutErasers);
    }

    private void CalmParticles()
    {
        // Multiplies the present rate, so it must run once only; a second run would leave about
        // 0.12 of the rate instead of 0.35.
        Array.ForEach(Swirls, swirl => swirl.Particles.Rate *= ParticlesRateScale);
        AstralParticles2.StartColor = AstralParticles3.StartColor = Color.White.WithAlpha(0.4f);
    }

    private void StopParticles() => Array.ForEach(Swirls, swirl => swirl.Particles.Stop());

    private void ScaleParticles()
    {
        var camera = Camera.Main!;
        // Measured in viewport units, so it follows the zoom. Borders at 0.3 and 0.7 on one height
        // give 0.4, and the first swirl may then fill 0.4 × 1.75 = 0.7.
        var span = Vector2.Distance(camera.WorldToViewport(BorderLeft.Position), camera.WorldToViewport(BorderRight.Position));
        foreach (var (particles, _, share) in Swirls)
            particles.MaxScreenSize = span * share;
    }
}
