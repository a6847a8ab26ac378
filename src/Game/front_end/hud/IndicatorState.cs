namespace Game;

/// <summary>A state of the HUD's corner. Each moves one picture at a time.</summary>
public abstract class IndicatorState : StateBehaviour
{
    public BottomRightIndicatorController Controller = null!;

    private Tween? _tween;

    protected static bool InCutscene => Globals.Instance.GameMode == Globals.GameModes.Cutscene;

    protected void Grow(Image picture, float seconds)
    {
        picture.Owner.LocalScale = Vector3.Zero;
        picture.Owner.Active = true;
        Resize(picture, 1, seconds);
    }

    protected Tween Resize(Image picture, float size, float seconds)
    {
        _tween?.Kill();
        return _tween = picture.Owner.ScaleTo(size, seconds);
    }
}
