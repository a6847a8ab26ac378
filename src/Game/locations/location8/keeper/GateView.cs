namespace Game;

/// <summary>
/// Before the gatekeeper the view leaves Ziv's feet for a wider one a little higher, which holds the warden from his hem to
/// the tip of his hat together with Ziv and the search bubble; at Ziv's own height and zoom the hat was cut by the top.
/// Once Ziv has been searched the view is his own again.
/// </summary>
public sealed class GateView : Component
{
    // The following view's lead, so that the hand-over to this view and back does not jerk.
    private const float Lead = 5;

    /// <summary>Where the view rests with Ziv before the gatekeeper, and how near.</summary>
    public Vector2 Frame = new(-10.5f, -28.6f);
    public float FrameZoom = 1.3f;

    /// <summary>East of this the view begins to turn to the frame, and east of <see cref="Full"/> it holds it.</summary>
    public float Start = -20, Full = -14;

    public float Speed = 1.5f;

    public required FollowingCamera View;
    public required SO_loc8_Controller Gate;

    private float _ownSpeed, _ownZoom;

    protected override void OnCreate() => _ownSpeed = View.FollowSpeed;

    protected override void OnFrame()
    {
        var hero = Ziv.Instance;
        if (!hero.Exists() || Globals.Instance.GameMode != Globals.GameModes.Game || View.CameraAct != CameraAction.Following)
            return;
        var mine = View.PursuitObject == Owner;
        var followsHero = View.PursuitObject == null || View.PursuitObject == hero.Owner;
        var share = Gate.Passed ? 0 : Maths.Clamp01((hero.Owner.Position.X - Start) / (Full - Start));
        if (share <= 0)
        {
            if (!mine)
                return;
            (View.PursuitObject, View.FollowSpeed) = (null, _ownSpeed);
            // The search leaves the view at its own zoom; only a walk back down the road gets Ziv's back.
            if (!Gate.Passed)
                View.Zoom = _ownZoom;
            return;
        }
        if (!mine && !followsHero)
            return;
        if (!mine)
            _ownZoom = View.Zoom;

        var own = hero.Owner.Position.XY() + new Vector2(hero.isMoving ? Lead * hero.Facing : 0, 0);
        var eased = share * share * (3 - 2 * share);
        Owner.Position = Vector2.Lerp(own, Frame, eased).WithZ(Owner.Position.Z);
        View.Zoom = Maths.Lerp(_ownZoom, FrameZoom, eased);
        (View.PursuitObject, View.FollowSpeed) = (Owner, Speed);
    }
}
