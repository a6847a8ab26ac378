namespace Game;

/// <summary>A tap target without a picture, switched by its object.</summary>
public abstract class TouchArea : TapListener
{
    /// <summary>A collider meant for a hovering pointer alone, which is put away when the area is enabled.</summary>
    public Collider? MouseCollider;

    public float MinClickDelay = 0.25f;
    public bool DisableInCutscenes;

    private ClickLock _lock;

    protected bool IsListening => !DisableInCutscenes || Globals.Instance.GameMode == Globals.GameModes.Game;

    public void Activate() => Owner.Active = true;

    public void Deactivate() => Owner.Active = false;

    protected abstract void Click(Touch tap);

    protected sealed override void Tap(Touch tap)
    {
        if (tap.Selection == Owner && IsListening && _lock.TryPass(MinClickDelay))
            Click(tap);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _lock = default;
        MouseCollider?.Owner.Active = false;
    }
}
