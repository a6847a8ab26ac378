namespace Game;

/// <summary>Marks the spot that a tap on the floor sends the hero to.</summary>
public sealed class CursorManager : TapListener
{
    private const float TapMarkDelay = 0.5f;

    public required ClipAnimator TapMark;

    /// <summary>Set by scenes in which the hero cannot walk.</summary>
    public bool IgnoreFloor;

    private Routine? _marking;

    public static CursorManager Instance { get; private set; } = null!;

    public HashIDs_CursorManager HashIDs { get; } = new();

    /// <summary>The pointer has one look, so there is nothing to prepare.</summary>
    public void Init()
    {
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDisable()
    {
        base.OnDisable();
        Instance = null!;
    }

    protected override void Tap(Touch tap)
    {
        if (IgnoreFloor || !FloorArea.IsOpen || !Ziv.Instance.isActive || tap.Selection?.Get<FloorArea>() is not { } floor)
            return;
        _marking?.Stop();
        _marking = Run(Mark(GroundAt(floor.Destination(tap))));
    }

    // Where grounds lie above one another, the one nearest to the hero's feet is meant.
    private static Vector2 GroundAt(float x)
    {
        var feet = new Vector2(x, Ziv.Instance.Owner.Position.Y - 1);
        RayHit?[] hits = [Physics.Cast(feet, Vector2.UnitY, 20, "ground"), Physics.Cast(feet, -Vector2.UnitY, 20, "ground")];
        return hits.MinBy(hit => hit?.Distance ?? float.MaxValue)?.Point ?? feet;
    }

    private Steps Mark(Vector2 spot)
    {
        TapMark.Owner.Position = spot.WithZ(TapMark.Owner.Position.Z);
        TapMark.Owner.Active = true;
        TapMark.Stop();
        TapMark.Play("WalkMark");
        SoundManager.Instance.PlaySound("walk_mark");
        yield return Wait.Seconds(TapMarkDelay);
        TapMark.Stop();
        TapMark.Owner.Active = false;
    }
}
