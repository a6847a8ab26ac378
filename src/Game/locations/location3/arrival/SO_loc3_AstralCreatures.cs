/*
 * Subscribes to the opening and closing of astral view once the scene is loaded, and unsubscribes
 * when disabled. Opening starts the clips, raises _enabled and runs two routines: one moves the
 * creatures frame by frame, the other sends up jumpers one at a time. Closing disables the
 * creatures and lowers _enabled, and each routine ends when it next tests that flag. Nothing
 * starts before the "portal" state is set.
 */
namespace Game;

/// <summary>The giant's dreams, which swim, leap and circle about him for as long as astral view is open.</summary>
public sealed class SO_loc3_AstralCreatures : StoryScript
{
    /// <summary>
    /// Creatures drift between x = -20 and x = 20.
    /// </summary>
    private const int Edge = 20;

    public required SceneObject AroundEyeHolder;
    public float SpeedAroundEye = 1;
    public required MultiObjectGroup AroundEyeGroup;
    public required MultiObjectAnimation[] FlyCreatures, JumpCreatures;
    public required MultiObjectAnimation ArrowCreature, RoketCreature;
    public required float FlySpeed, ArrowSpeed;

    private bool _enabled;

    protected override void OnFirstFrame() => this.WhenLoaded(() =>
    {
        AstralController.OnAstralOpen += OnAstralOpen;
        AstralController.OnAstralClose += OnAstralClose;
        Log.Info("LOCAL=SO_loc3_AstralCreatures enable");
    });

    protected override void OnDisable()
    {
        AstralController.OnAstralOpen -= OnAstralOpen;
        AstralController.OnAstralClose -= OnAstralClose;
        Log.Info("LOCAL=SO_loc3_AstralCreatures disable");
    }

    private static void Drift(MultiObjectAnimation creature, float speed)
    {
        var x = creature.Owner.Position.X + speed * Clock.Delta;
        // Only the right edge is tested, so speeds must be positive. A creature that reaches 20.1
        // reappears at exactly -20, and the overshoot is dropped.
        creature.Owner.MoveToX(x > Edge ? -Edge : x);
    }

    private void OnAstralOpen()
    {
        Log.Info("LOCAL=AC loc3 enable");
        if (!State("portal"))
            return;
        foreach (var flyer in FlyCreatures)
        {
            // The range stays inside both edges, so no flyer begins at the point where it would
            // wrap.
            flyer.Owner.MoveToX(Chance.Index(1 - Edge, Edge - 1));
            flyer.Play("sprite");
        }

        var (shown, hidden) = State("ruchka") ? (RoketCreature, ArrowCreature) : (ArrowCreature, RoketCreature);
        shown.Play("sprite");
        hidden.Disable();
        if (State("ruchka"))
            AroundEyeGroup.Play("sprite");

        // A view that is reopened while it closes has never stopped them.
        StopRoutines();
        // This must come before the routines start, since each of them ends as soon as it finds
        // the flag down.
        _enabled = true;
        Run(StartJumpAC());
        Run(AstralCreaturesUpdate());
    }

    private void OnAstralClose()
    {
        Log.Info("LOCAL= AC loc3 disable");
        foreach (var creature in FlyCreatures.Append(ArrowCreature).Append(RoketCreature))
            creature.Disable();
        AroundEyeGroup.Stop();
        StopJumpAC();
        _enabled = false;
    }

    private Steps AstralCreaturesUpdate()
    {
        while (_enabled)
        {
            AroundEyeHolder.Angle += SpeedAroundEye * Clock.Delta;
            foreach (var flyer in FlyCreatures)
                Drift(flyer, FlySpeed);
            Drift(ArrowCreature, ArrowSpeed);
            yield return Wait.EndOfFrame;
        }
    }

    private Steps StartJumpAC()
    {
        Log.Info($"LOCAL= Update jump creature 1{_enabled}");
        while (_enabled)
        {
            Log.Info("LOCAL= Update jump creature 2");
            yield return Seconds(Chance.Between(0.25f, 1));
            var jumper = Chance.Pick(JumpCreatures);
            // The view may have closed during the pause, so the flag is tested again. A jumper
            // with a clip still active is passed over, and the loop simply pauses and picks anew.
            if (_enabled && jumper.GetActiveAnimation() == null)
                yield return jumper.Play(Chance.Value < 0.5f ? "st1" : "st2", () => jumper.Disable());
        }
    }

    private void StopJumpAC() => Array.ForEach(JumpCreatures, jumper => jumper.Disable());
}
