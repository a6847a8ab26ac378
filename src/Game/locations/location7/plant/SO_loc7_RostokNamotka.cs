namespace Game;

/// <summary>
/// The winding puzzle: pull the sprout up far enough and it winds itself round the branch that holds the fruit; then shake it
/// up and down until the fruit drops.
/// </summary>
public sealed class SO_loc7_RostokNamotka : SproutPuzzle
{
    // The tip's heights: under the ground, planted, and wound round the branch.
    private const float Unplanted = -33.3f, Planted = -32.5f, Wound = -28.25f;
    private const float PullReach = 4.35f, ShakeReach = 0.2f;

    public const float FruitRestAngle = 277, FallSeconds = 0.7f;

    public static readonly Vector3 FruitRest = new(75.2f, -30.1f, 0);

    public required DragArea RostokDragAreaPull, RostokDragAreaShake;

    /// <summary>The sprout's tip, and the branch from which the fruit hangs.</summary>
    public required SceneObject RostokHandler, BranchHandler;

    /// <summary>Overlay "namotka" and sprite "namotka_end".</summary>
    public required MultiObjectAnimation RostokAnims;

    private float _dragPos, _dragPosStart;

    protected override float FinishThreshold => 2;

    protected override void Dress()
    {
        RostokHandler.MoveToLocalY(RostokDragAreaPull.Owner.Active ? Planted
            : RostokDragAreaShake.Owner.Active || State("rostok") ? Wound
            : Unplanted);
        // Neither the fruit's place nor its loosening is saved: once down, it lies where it fell.
        if (State("rostok"))
            LayFruitDown();
    }

    public void OnDragPull(Drag gest)
    {
        if (!_enabled)
            return;
        _dragPosStart = TouchPoint(gest).Y;
        View.DragDropEnabled = false;
    }

    public void OnDragUpdatePull(Drag gest)
    {
        if (gest.Position.Y <= gest.StartPosition.Y)
            return;
        _dragPos = TouchPoint(gest).Y;
        RostokHandler.MoveToLocalY(Math.Clamp(_dragPos - _dragPosStart, 0, PullReach) + Planted);
        _drag = true;
    }

    public void OnDropPull(Drag gest)
    {
        View.DragDropEnabled = true;
        if (!_enabled)
            return;
        Log.Info($"Drop rostok::{RostokHandler.LocalPosition.Y}");
        _dragPos = 0;
        if (RostokHandler.LocalPosition.Y > Wound)
            Namotka();
        else if (_drag)
            Hide();
    }

    /// <summary>Too short a pull: the sprout sinks back, and may be pulled again.</summary>
    public void Hide()
    {
        _drag = false;
        RostokHandler.MoveLocalY(Planted, 0.3f).Eased(Ease.InOutQuad);
    }

    public void Namotka()
    {
        RostokHandler.MoveLocalY(Wound, 0.15f).Eased(Ease.InOutQuad);
        RostokDragAreaPull.Deactivate();
        RostokDragAreaShake.Activate();
        RostokAnims.PlayAdditional(
            "namotka", hideAfterFinish: true, onComplete: () => RostokAnims.ActivateSprite("namotka_end", true), onTrigger: SfxOfFrame);
    }

    public void OnDragShake(Drag gest)
    {
        _dragPosStart = TouchPoint(gest).Y;
        View.DragDropEnabled = false;
        _drag = true;
    }

    public void OnDragUpdateShake(Drag gest)
    {
        _dragPos = TouchPoint(gest).Y;
        // How far the touch has gone down since the drag began.
        var c = Math.Clamp(_dragPosStart - _dragPos, -ShakeReach, ShakeReach);
        RostokHandler.MoveToLocalY(Wound - c);
        BranchHandler.MoveToLocalY(-c);
        Log.Info($"shake::{c}");
    }

    public void OnDropShake(Drag gest)
    {
        View.DragDropEnabled = true;
        Settle();
        _drag = false;
        if (FoolsShaking)
            FoolsCalm();
    }

    // The fools shake along, and the leaves rustle, as they do for the other way of shaking the sprout.
    protected override void WhileDragged()
    {
        if (!RostokDragAreaShake.Owner.Active)
            return;
        FoolsShake();
        RustleIfFruitStirs();
    }

    public override void FinishRostok()
    {
        _enabled = false;
        RostokDragAreaShake.Deactivate();
        View.DragDropEnabled = true;
        Settle();
        LoosenFruit();
        Sfx("l07_fr2-3");
        var fruit = Fruit.Owner;
        fruit.MoveTo(FruitRest.WithZ(fruit.Position.Z), FallSeconds).Eased(Ease.OutBounce);
        fruit.TurnTo(FruitRestAngle, 0.4f);
        TakeFruitClickBubble.Enable();
        if (FoolsShaking)
            FoolsCalm();
        else
            FoolsChatter();
        SetState("rostok");
    }

    private void LayFruitDown()
    {
        LoosenFruit();
        var fruit = Fruit.Owner;
        fruit.Position = FruitRest.WithZ(fruit.Position.Z);
        fruit.Angle = FruitRestAngle;
    }

    private void Settle()
    {
        BranchHandler.MoveLocalY(0, 0.15f).Eased(Ease.InOutQuad);
        RostokHandler.MoveLocalY(Wound, 0.15f).Eased(Ease.InOutQuad);
    }
}
