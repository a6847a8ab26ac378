namespace Game;

/// <summary>
/// What the ways under the big leaf share: the leaf actor that draws Ziv diving in and popping out at its two holders, the
/// objects swapped when he changes place, and the camera's look at a hole.
/// </summary>
public abstract class LeafPassage : CutsceneBase
{
    protected const float Zoom = 1.6f;

    /// <summary>Where he stands before the leaf, on the bough.</summary>
    protected const float MouthX = 11.15f, MouthY = -0.42f;

    /// <summary>So deep that the leaf's rim hides him as he goes in or comes out.</summary>
    protected const float BehindTheRim = 13.85f;

    public required MultiObjectAnimation Leaf;
    public SceneObject[] DisableObjects = [], ActivateObjects = [];

    protected SceneObject InHolder => Leaf.GetObject("InHolder")!;

    protected SceneObject OutHolder => Leaf.GetObject("OutHolder")!;

    protected static bool HeroFlipped => Hero.SpriteAnimator.Sprite.FlipX;

    protected Routine BeginAt(Vector2 at) => Begin(at.X, at.Y, zoom: Zoom);

    protected static Tween LookAt(Vector2 at, float time = 1.5f) => View.MoveTo(at.X, at.Y, Zoom, time);

    protected void SwapPlaces()
    {
        DisableObjects.SetActiveObjects(false);
        ActivateObjects.SetActiveObjects(true);
    }

    protected static Directions Toward(float x) => Hero.Owner.Position.X > x ? Directions.LEFT : Directions.RIGHT;

    protected static float DistanceTo(SceneObject spot) => Vector2.Distance(Hero.Owner.Position.XY(), spot.Position.XY());

    /// <summary>Walks him to two units short of a spot, on the side where he stands.</summary>
    protected Routine StepUpTo(SceneObject spot) =>
        Toward(spot.Position.X) == Directions.LEFT
            ? MoveZiv(spot.Position.X + 2, Directions.LEFT)
            : MoveZiv(spot.Position.X - 2, Directions.RIGHT);

    /// <summary>The in-holder takes his place and lean, so that the dive begins where he stood.</summary>
    protected void HolderOnHero()
    {
        InHolder.Position = Hero.Owner.Position with { Z = InHolder.Position.Z };
        InHolder.Angle = Hero.Owner.Angle;
    }

    /// <summary>The dive drawn the way he faces.</summary>
    protected void FaceDive(string clip) => Leaf.GetAdditional(clip)!.Sprite.FlipX = HeroFlipped;

    /// <summary>At the leap's event the holder swings over the mouth of the hole, so that he lands in it whatever the slope.</summary>
    protected void OverTheHole(SceneObject hole, float leftOff, float rightOff, float angle, float turnTime)
    {
        var x = hole.Position.X + (HeroFlipped ? leftOff : -rightOff);
        InHolder.TurnTo(angle, turnTime);
        InHolder.MoveTo(new Vector3(x, hole.Position.Y + 1.4f, InHolder.Position.Z), 0.1f);
    }

    /// <summary>At its own depth, just behind the leaf's fold, like the in-holder.</summary>
    protected void PutOutHolder(float x, float y) => OutHolder.Position = new Vector3(x, y, OutHolder.Position.Z);

    /// <summary>Under the leaf he is held where he is put, with nothing to collide with; rays keep him on the ground.</summary>
    protected static void Freeze() => SetBody(frozenY: true, collides: false);

    /// <summary>Back to falling and leaning by his body, sideways by his steps alone. Every way out from under the leaf needs it.</summary>
    public static void Unfreeze() => SetBody(frozenY: false, collides: true);

    private static void SetBody(bool frozenY, bool collides)
    {
        Hero.Rig.FreezeX = true;
        Hero.Rig.FreezeY = frozenY;
        Hero.Rig.Velocity = Vector2.Zero;
        Hero.Rig.AngularVelocity = 0;
        Hero.Owner.Need<PolygonShape>().Running = collides;
    }
}
