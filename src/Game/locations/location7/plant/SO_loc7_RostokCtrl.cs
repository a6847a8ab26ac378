namespace Game;

/// <summary>
/// The bending puzzle, kept beside the winding one that the forest uses: drag the sprout's tip up until the sprout stands
/// at full height, then bend it from side to side until the fruit drops. A drag that moved the sprout ends the puzzle's
/// area, so there is one try per opening of it.
/// </summary>
public sealed class SO_loc7_RostokCtrl : SproutPuzzle
{
    private const float LeftmostX = 71, RightmostX = 76.5f, LowestY = -27, RootBelowTip = 5;

    public static readonly Vector3 FruitRest = new(2.518f, -4.706f, 0);

    public required DragArea RostokDragArea;

    /// <summary>The dragged tip, the root that rises with it, and a bone of the stalk that the tip may not sink below.</summary>
    public required SceneObject RostokHandler, Root, RostokBone;

    public required Collider BranchCollider, RostokCollider;

    private bool _fixed, _side;
    private float _rootStartY;
    private Vector3 _dragPos;

    protected override float FinishThreshold => 4;

    protected override void Prepare() => _rootStartY = Root.LocalPosition.Y;

    /// <summary>A tap on the sprout does nothing.</summary>
    public void Tap()
    {
    }

    public void OnDrag(Drag gest)
    {
        if (!_enabled)
            return;
        _fixed = false;
        View.DragDropEnabled = false;
    }

    public void OnDragUpdate(Drag gest)
    {
        if (gest.Position.Y <= gest.StartPosition.Y)
            return;
        _dragPos = TouchPoint(gest);
        if (_drag)
            return;
        _drag = true;
        RostokHandler.Position = _dragPos.WithZ(RostokHandler.Position.Z);
    }

    public void OnDrop(Drag gest)
    {
        if (!_enabled)
            return;
        _dragPos = Vector3.Zero;
        if (_drag)
            Hide();
        if (FoolsShaking)
            FoolsCalm();
    }

    protected override void WhileDragged()
    {
        var p = _dragPos;
        _side = RostokHandler.Position.X > Root.Position.X;
        if (_fixed)
        {
            var belowBone = RostokBone.Position.Y > RostokHandler.Position.Y;
            if (belowBone)
            {
                if (_side && p.X < RightmostX)
                    p.X = RightmostX;
                else if (!_side && p.X > LeftmostX)
                    p.X = LeftmostX;
                p.Y = Math.Max(p.Y, LowestY);
            }
            BranchCollider.Running = belowBone;
        }
        else
        {
            Root.MoveToLocalY(_rootStartY + RostokHandler.LocalPosition.Y + RootBelowTip);
            if (RostokHandler.LocalPosition.Y > 0)
            {
                _fixed = true;
                RostokCollider.Running = true;
            }
        }

        RostokHandler.Position = new Vector3(Math.Clamp(p.X, LeftmostX, RightmostX), p.Y, RostokHandler.Position.Z);
        FoolsShake();
        RustleIfFruitStirs();
    }

    private void Hide()
    {
        _drag = false;
        RostokDragArea.Deactivate();
        RostokCollider.Running = false;
        RostokHandler.MoveLocalY(1, 0.5f).Eased(Ease.InOutQuad);
        Root.MoveLocalY(_rootStartY, 1).Eased(Ease.InOutQuad);
        After(0.25f, () => RostokHandler.MoveLocalX(0, 5).Eased(Ease.OutElastic));
    }

    public override void FinishRostok()
    {
        _enabled = false;
        RostokDragArea.Deactivate();
        Hide();
        After(1, () => View.DragDropEnabled = true);
        LoosenFruit();
        Sfx("l07_fr2-3");
        var fruit = Fruit.Owner;
        fruit.MoveLocalTo(FruitRest.WithZ(fruit.LocalPosition.Z), 0.7f).Eased(Ease.OutBounce);
        fruit.TurnTo(277, 0.4f);
        TakeFruitClickBubble.Enable();
        FoolsCalm();
    }
}
