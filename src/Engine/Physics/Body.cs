namespace Engine;

/// <summary>Lets its object fall, roll and collide by the colliders on that same object. Moving the object moves the body.</summary>
public sealed class Body : Component
{
    /// <summary>Stays where it is put, and still stands in the way of others.</summary>
    public bool Kinematic;

    public bool FreezeX;
    public bool FreezeY;
    public bool FreezeAngle;
    public float Mass = 1;
    public float GravityScale = 1;
    public float LinearDrag;
    public float AngularDrag = 0.05f;

    /// <summary>Where its weight sits, from the object's origin, if not in the middle of its colliders.</summary>
    public Vector2? CenterOfMass;

    /// <summary>The layers that it collides with. Empty means all.</summary>
    public string[] CollidesWith = [];

    public Vector2 Velocity;

    /// <summary>In degrees a second, anticlockwise.</summary>
    public float AngularVelocity;

    /// <summary>Torque gathered for the next step, which alone knows the body's inertia.</summary>
    internal float Torque { get; set; }

    /// <summary>Pushes for the length of one frame.</summary>
    public void AddForce(Vector2 force) => AddImpulse(force * Clock.Delta);

    public void AddImpulse(Vector2 impulse) => Velocity += Kinematic ? Vector2.Zero : impulse / Mass;

    /// <summary>Twists anticlockwise for the length of one frame.</summary>
    public void AddTorque(float torque) => Torque += torque;

    protected override void OnEnable() => Simulation.Rebuild(Owner);

    protected override void OnDisable() => Simulation.Rebuild(Owner);
}
