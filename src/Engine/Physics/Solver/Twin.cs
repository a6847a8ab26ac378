/*
 * Ties one object to a solver body, and to a fixed pin if it has a live hinge. Follow carries the
 * game's changes into the solver, Fall and HoldFrozenAxes run around each solver step, and Lead
 * carries the result back. The place and speed last agreed on are remembered, so that a difference
 * found by Follow means the game has made a change. Shapes, hinge and scale are settled in the
 * constructor, and a change to them takes a new twin.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Engine;

/// <summary>An object's double in the solver's world. It follows the object before a step and leads it after.</summary>
internal sealed class Twin
{
    private readonly SolverBody _solid;
    private readonly Body? _body;
    private readonly Hinge? _hinge;
    private readonly SolverBody? _pin;
    private readonly Vector3 _scale;
    private (Vector2 Position, float Angle) _place;
    /// <summary>
    /// Starts at zero, so a new twin's first Follow hands the solver whatever velocity the body
    /// already had.
    /// </summary>
    private (Vector2 Linear, float Angular) _speed;
    /// <summary>
    /// Starts all false and zero, so the first Follow applies any settings that differ from that.
    /// </summary>
    private (bool, bool, bool, bool, float, float, float, float) _settings;

    public Twin(World world, SceneObject owner)
    {
        (Owner, _scale) = (owner, owner.Scale);
        _place = Place;
        _body = owner.Get<Body>() is { IsLive: true } body ? body : null;
        _solid = world.CreateBody(_place.Position.ToSolver(), _place.Angle * Maths.Radians);
        // A collider that is not solid gets fixtures if the object has a live body, and otherwise
        // none.
        foreach (var collider in owner.Components.OfType<Collider>().Where(it => it.IsLive && (it.Solid || _body != null)))
            AddFixtures(collider);

        if (owner.Get<Hinge>() is not { IsLive: true } hinge)
            return;
        (_hinge, _pin) = (hinge, world.CreateBody(hinge.Pin.ToSolver()));
        // The solver's body has no scale, so the anchor is scaled here: (0, 1) at scale 2 becomes
        // (0, 2).
        world.Add(new RevoluteJoint(_pin, _solid, default, (hinge.Anchor * _scale.XY()).ToSolver()));
    }

    public SceneObject Owner { get; }

    public bool IsAwake => IsLoose && _solid.Awake;

    /// <summary>
    /// Scale is baked into the shapes. The limit is on the squared distance, so a change of up to
    /// 0.01 is let pass.
    /// </summary>
    public bool IsRescaled => Vector3.DistanceSquared(Owner.Scale, _scale) > 1e-4f;

    /// <summary>
    /// A solid becomes dynamic in FollowSettings alone, which needs a body, so a loose twin has
    /// one.
    /// </summary>
    private bool IsLoose => _solid.BodyType == BodyType.Dynamic;

    private (Vector2 Position, float Angle) Place => (Owner.Position.XY(), Owner.Angle);

    /// <summary>Takes over what the game has changed. True if others may have lost their footing by it.</summary>
    public bool Follow()
    {
        var changed = _body != null && FollowSettings(_body);
        if (_place != Place)
        {
            _place = Place;
            _solid.SetTransform(_place.Position.ToSolver(), _place.Angle * Maths.Radians);
            changed = true;
        }
        if (_pin != null && _pin.Position.ToStage() != _hinge!.Pin)
        {
            _pin.Position = _hinge.Pin.ToSolver();
            changed = true;
        }
        // Comes after the settings, which decide whether the solid is loose. New speed does not
        // count as a change, so it does not wake the other twins.
        if (_body != null)
            FollowSpeed(_body);
        return changed;
    }

    public void Wake()
    {
        if (IsLoose)
            _solid.Awake = true;
    }

    public void Fall()
    {
        // Multiplying by mass makes the fall independent of it: mass 2 at scale 0.5 gets 9.81 of
        // force and accelerates by 4.905. A sleeping body is left out, since a force would wake
        // it.
        if (IsAwake && !_body!.FreezeY)
            _solid.ApplyForce(new Vector2(0, -Physics.Gravity * _body.GravityScale * _solid.Mass).ToSolver(), _solid.WorldCenter);
    }

    public void HoldFrozenAxes()
    {
        if (!IsAwake || !(_body!.FreezeX || _body.FreezeY))
            return;
        var free = new Vector2(_body.FreezeX ? 0 : 1, _body.FreezeY ? 0 : 1);
        // The remembered place is still the one from before the frame's steps. With X frozen at
        // (2, 5), a solver position of (2.3, 4.8) becomes (2, 4.8).
        _solid.Position = (_place.Position + (_solid.Position.ToStage() - _place.Position) * free).ToSolver();
        _solid.LinearVelocity = (_solid.LinearVelocity.ToStage() * free).ToSolver();
    }

    public void Lead()
    {
        if (!IsLoose)
            return;
        if (_solid.Awake)
        {
            MoveOwner(_solid.Position.ToStage());
            Owner.Angle = _solid.Rotation / Maths.Radians;
            // Read back from the object, not the solver, so that rounding on the way does not look
            // like a move by the game.
            _place = Place;
        }
        // Copied even for a body that has just fallen asleep, so that the game sees it stop.
        _speed = (_body!.Velocity, _body.AngularVelocity) = (_solid.LinearVelocity.ToStage(), _solid.AngularVelocity / Maths.Radians);
    }

    public void Remove()
    {
        // Fetched first, because removal parts the body from its world.
        var world = _solid.World;
        world.Remove(_solid);
        if (_pin != null)
            world.Remove(_pin);
    }

    // The local z is kept as it is, lest rounding make the depth creep.
    private void MoveOwner(Vector2 position)
    {
        var depth = Owner.LocalPosition.Z;
        Owner.Position = position.WithZ(0);
        Owner.LocalPosition = Owner.LocalPosition.WithZ(depth);
    }

    private void AddFixtures(Collider collider)
    {
        foreach (var shape in Solids.Of(collider))
        {
            var fixture = _solid.CreateFixture(shape);
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, collider.Friction, collider.Bounce);
        }
    }

    private bool FollowSettings(Body body)
    {
        var settings = (body.Kinematic, body.FreezeX, body.FreezeY, body.FreezeAngle,
            body.Mass, body.GravityScale, body.LinearDrag, body.AngularDrag);
        if (settings == _settings)
            return false;
        _settings = settings;
        // A kinematic body is static to the solver: it goes where the game puts it, and its
        // velocity is cleared below.
        _solid.BodyType = body.Kinematic ? BodyType.Static : BodyType.Dynamic;
        (_solid.FixedRotation, _solid.LinearDamping, _solid.AngularDamping) = (body.FreezeAngle, body.LinearDrag, body.AngularDrag);
        if (IsLoose)
            Weigh(body);
        else
            _speed = (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
        return true;
    }

    private void Weigh(Body body)
    {
        _solid.ResetMassData();
        // Inertia per unit of mass about the shapes' own centre, read before mass and centre are
        // replaced. Mass 4, inertia 12 and centre (1, 0) give 12 / 4 - 1 = 2. A body of mass 10
        // centred at (0, 2) then gets 10 * (2 + 4) = 60.
        var spread = _solid.Inertia / _solid.Mass - _solid.LocalCenter.LengthSquared();
        _solid.Mass = body.Mass;
        if (body.CenterOfMass is { } center)
            _solid.LocalCenter = center.ToSolver();
        // The solver takes inertia about the origin, not about the centre of mass.
        _solid.Inertia = body.Mass * (Math.Max(spread, 0.01f) + _solid.LocalCenter.LengthSquared());
    }

    private void FollowSpeed(Body body)
    {
        if (IsLoose && _speed != (body.Velocity, body.AngularVelocity))
            (_solid.LinearVelocity, _solid.AngularVelocity) = (body.Velocity.ToSolver(), body.AngularVelocity * Maths.Radians);
        // Given once for the whole frame, not per substep: a torque of 3 makes an impulse of 0.1.
        if (IsLoose && body.Torque != 0)
            _solid.ApplyAngularImpulse(body.Torque * Clock.Delta);
        // Cleared for static bodies too, so that none is saved up for when they come loose.
        body.Torque = 0;
    }
}
