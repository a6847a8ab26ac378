namespace Game;

/// <summary>
/// On the way up to the hermits the view leaves Ziv's height for one that frames them on their boulder. Followed step by step,
/// it would still be climbing the ledge behind him when he stood before them, with their offers under the menu button, and at
/// 4:3 the eldest cut by the left edge.
/// </summary>
public sealed class WestEndView : Component
{
    // The same lead as the following view's, so that the hand-over to this view and back does not jerk.
    private const float Lead = 5;

    /// <summary>Where the view rests with Ziv before the hermits.</summary>
    public Vector2 Frame = new(-59.25f, 3.2f);

    /// <summary>West of this the view begins to turn to the frame, and west of <see cref="Full"/> it holds it.</summary>
    public float Start = -43, Full = -53;

    /// <summary>How fast the view follows meanwhile: fast enough to stand still with Ziv, who stops it where it is.</summary>
    public float Speed = 1.5f;

    public required FollowingCamera View;

    // The speed that the scene gives the view, taken before a save made up here can bring it back raised.
    private float _ownSpeed;

    protected override void OnCreate() => _ownSpeed = View.FollowSpeed;

    protected override void OnFrame()
    {
        var hero = Ziv.Instance;
        if (!hero.Exists())
            return;
        var mine = View.PursuitObject == Owner;
        var followsHero = View.PursuitObject == null || View.PursuitObject == hero.Owner;
        // On his way back east the view is his own again, or it would hold him at the edge of the picture.
        var goingBack = hero.isMoving && hero.Facing > 0;
        var share = goingBack ? 0 : Maths.Clamp01((Start - hero.Owner.Position.X) / (Start - Full));
        if (share <= 0)
        {
            if (mine)
                (View.PursuitObject, View.FollowSpeed) = (null, _ownSpeed);
            return;
        }
        if (!mine && !followsHero)
            return;

        var own = hero.Owner.Position.XY() + new Vector2(hero.isMoving ? Lead * hero.Facing : 0, 0);
        var eased = share * share * (3 - 2 * share);
        Owner.Position = Vector2.Lerp(own, Frame, eased).WithZ(Owner.Position.Z);
        (View.PursuitObject, View.FollowSpeed) = (Owner, Speed);
    }
}
