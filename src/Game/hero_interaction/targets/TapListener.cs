namespace Game;

/// <summary>Hears every tap while it is enabled, and decides for itself which are its own.</summary>
public abstract class TapListener : Component
{
    protected abstract void Tap(Touch tap);

    protected override void OnEnable() => InputController.OnTapAction += Tap;

    protected override void OnDisable() => InputController.OnTapAction -= Tap;
}
