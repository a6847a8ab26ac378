namespace Game;

// The drag that bends the palm: the further from where it began, the deeper the bend; a pull to the right lets go.
public sealed partial class PalmCtrlSM
{
    private float _bendRange;
    private Vector3 _bendPivot;

    public void DragStart(Drag gesture)
    {
        if (State != States.ZivOnPalm)
            return;
        _onDrag = true;
        _bendPivot = Camera.Main!.WorldToScreen(BendPivot.Position).WithZ(0);
        // A drag that begins level with the pivot would have no room to bend in.
        _bendRange = Math.Max(Math.Abs(gesture.StartPosition.Y - _bendPivot.Y), 1);
        Palm.ActivateAnimation("indahouse", true);
        _animator?.SetFrame(_frame = 0);
        Palm.ActivateAnimation("onpalmidle", false);
        Palm.ActivateAdditional("onpalm", false);
    }

    public void DragUpdate(Drag gesture)
    {
        if (State != States.BendPalm)
            return;
        var t = Maths.Clamp01(Vector2.Distance(gesture.Position, gesture.StartPosition) / _bendRange);
        if (gesture.Position.X > gesture.StartPosition.X)
            _onComeback = true;
        _frame = (int)MathF.Floor(t * _maxFrame);
        _animator?.SetFrame(_frame);
        if (_sfxSrc is { IsPlaying: false })
            Sounds.PlaySound(Channel, "l04_sc11-4_palm_rustle");
    }

    public void DragEnd(Drag gesture)
    {
        if (State != States.BendPalm)
            return;
        _onComeback = true;
        _onFly = _frame >= _maxFrame - 2;
    }
}
