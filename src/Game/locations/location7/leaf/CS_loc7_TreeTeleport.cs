/*
 * Carries Ziv from one door to the other in a fixed order: walk in, optional dive, placement while
 * hidden, camera move, optional masked walk out, two events, optional pop-out. The optional steps
 * depend on which fields are set, so one class serves doors with masks, with leaf dives or with
 * neither. The leaf's clips are drawn at a holder that is moved separately from Ziv.
 */
namespace Game;

/// <summary>
/// A way through a tree, between the forest floor and the bough: Ziv goes in at one door, the camera follows him up or down
/// the trunk, and he comes out at the other. Masks hide him in the doorways; the leaf's dives may draw him instead.
/// </summary>
public sealed class CS_loc7_TreeTeleport : LeafPassage
{
    private const float NearTheDoor = 3;

    public Vector2 CamStartPosition, CamFinishPosition;
    public required SceneObject EnterPivot;
    public SceneObject? EnterTarget;
    public required SceneObject ExitTarget;
    public SceneObject? ExitPivot, ExitPivot2;
    public bool AnimEnter, AnimExit;
    public Directions NewPositionDir = Directions.RIGHT;

    /// <summary>Shown while he walks in, and while he walks out.</summary>
    public SceneObject? Mask, MaskOut;

    public float MoveMaskDist;
    public float ExitMoveShift;
    public float DelayAfterFocus = 1;
    /// <summary>
    /// _onFocus fires 1.5 seconds after the camera move or masked walk; _onArrive follows
    /// DelayAfterFocus later, still ahead of any pop-out.
    /// </summary>
    public EventList _onFocus = new(), _onArrive = new();

    protected override Steps Cutscene()
    {
        yield return BeginAt(CamStartPosition);
        if (Mask != null)
        {
            Mask.Active = true;
            yield return MoveZiv(PlayPosition + MoveMaskDist, Hero.Direction);
            Mask.Active = false;
        }
        else if (Vector2.Distance(Hero.Owner.Position.XY(), EnterPivot.Position.XY()) > NearTheDoor)
        {
            yield return MoveZiv(PlayPosition, Hero.Direction);
        }

        if (AnimEnter && EnterTarget != null)
        {
            yield return StepUpTo(EnterTarget);
            HideHero();
            HolderOnHero();
            FaceDive("in2");
            Sfx("l07_leaf2");
            yield return Leaf.PlayAdditional("in2", hideAfterFinish: true,
                onTrigger: _ => OverTheHole(EnterTarget, 1.3f, 1.4f, EnterTarget.Angle, 0.1f));
        }

        // Needed for entries without a dive, where nothing has hidden him yet.
        HideHero();
        SwapPlaces();
        Hero.PlaceZiv(ExitTarget.Position.X, ExitTarget.Position.Y + 1.35f, NewPositionDir);
        Hero.Owner.Angle = ExitTarget.Angle;
        LookAt(CamFinishPosition);
        if (MaskOut != null)
        {
            MaskOut.Active = true;
            yield return Seconds(1);
            ReturnHero();
            // Measured from ExitPivot when there is one, otherwise from ExitTarget: a door at X 10
            // with a shift of -2 sends him to 8.
            yield return MoveZiv((ExitPivot ?? ExitTarget).Position.X + ExitMoveShift, Hero.Direction);
            MaskOut.Active = false;
        }
        yield return Seconds(1.5f);

        _onFocus.Invoke();
        yield return Seconds(DelayAfterFocus);

        _onArrive.Invoke();
        if (AnimExit && ExitPivot != null)
            yield return Wait.For(PopOut(ExitPivot));
        ReturnHero();
        yield return End();
    }

    private Steps PopOut(SceneObject pivot)
    {
        PutOutHolder(pivot.Position.X - 0.2f, pivot.Position.Y + 1.2f);
        string clip;
        Vector2 landing;
        if (Chance.Value < 0.5f)
        {
            (clip, landing) = ("out2", new Vector2(0, 1));
            Sfx("l07_leaf4");
            // Only "out2" can use the second pivot, which replaces the holder position set above.
            if (ExitPivot2 != null)
                PutOutHolder(ExitPivot2.Position.X, ExitPivot2.Position.Y + 1.3f);
        }
        else
        {
            (clip, landing) = ("out1", new Vector2(0.05f, 1.14f));
            Sfx("l07_leaf3");
        }

        var animator = Leaf.GetAdditional(clip)!;
        // Assigned for both directions, so a flip from an earlier exit does not linger.
        animator.Sprite.FlipX = NewPositionDir == Directions.LEFT;
        var target = ExitTarget.Position;
        // On the trigger the holder glides to the landing point, keeping its depth: for "out1", a
        // target at (10, 5) gives (10.05, 6.14).
        yield return Leaf.PlayAdditional(clip, hideAfterFinish: true, onTrigger: _ =>
            OutHolder.MoveTo(new Vector3(target.X + landing.X, target.Y + landing.Y, OutHolder.Position.Z), 0.1f));
        animator.Triggered = null;
    }
}
