namespace Engine;

/// <summary>Hangs the object's body from a pin, for as long as this component is running.</summary>
public sealed class Hinge : Component
{
    /// <summary>The pin, in the object's own space.</summary>
    public Vector2 Anchor;

    /// <summary>Carries the pin along. Without one, the pin stays where it was put in the world.</summary>
    public SceneObject? Holder;

    private Vector3 _pin;

    internal Vector2 Pin => (Holder?.ToWorld(_pin) ?? _pin).XY();

    protected override void OnEnable()
    {
        _pin = Owner.ToWorld(Anchor.WithZ(0));
        _pin = Holder?.ToLocal(_pin) ?? _pin;
        Simulation.Rebuild(Owner);
    }

    protected override void OnDisable() => Simulation.Rebuild(Owner);
}
