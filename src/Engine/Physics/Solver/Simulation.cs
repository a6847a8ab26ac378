/*
 * Keeps a physics world in step with the game's objects. Rebuild marks an object; the next Step
 * remakes its twin, lets all twins take over what the game changed, runs the solver if a body is
 * awake, and then reports touches. The solver's contact callback fills the Touches queue while the
 * solver runs, and Step empties it afterwards, so touch handlers run once the bodies have settled
 * in their new places.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Engine;

/// <summary>Steps the solver's world, in which every solid object has a <see cref="Twin"/>. It rests while all bodies do.</summary>
internal static class Simulation
{
    private const int Substeps = 2;

    private static readonly List<Twin> Twins = [];
    private static readonly List<SceneObject> Changed = [];
    private static readonly Queue<(Collider One, Collider Other)> Touches = [];
    private static World _world = NewWorld();

    /// <summary>Has the object's twin made anew before the next step.</summary>
    public static void Rebuild(SceneObject owner)
    {
        // One twin is made per entry, so a second entry would give the object two bodies.
        if (!Changed.Contains(owner))
            Changed.Add(owner);
    }

    public static void Step()
    {
        var disturbed = RebuildChanged();
        foreach (var twin in Twins)
            disturbed |= twin.Follow();

        var awake = false;
        foreach (var twin in Twins)
        {
            // Waking comes before the question, so that a resting body counts as awake once its
            // support may have moved.
            if (disturbed)
                twin.Wake();
            awake |= twin.IsAwake;
        }
        if (awake)
            Advance();

        while (Touches.TryDequeue(out var touch))
            Tell(touch.One, touch.Other);
    }

    public static void Reset()
    {
        Twins.Clear();
        Changed.Clear();
        Touches.Clear();
        _world = NewWorld();
    }

    private static bool RebuildChanged()
    {
        foreach (var twin in Twins)
            if (twin.IsRescaled)
                Rebuild(twin.Owner);
        if (Changed.Count == 0)
            return false;

        foreach (var twin in Twins.Where(twin => Changed.Contains(twin.Owner)))
            twin.Remove();
        Twins.RemoveAll(twin => Changed.Contains(twin.Owner));
        Twins.AddRange(Changed.Where(owner => owner.ActiveInScene).Select(owner => new Twin(_world, owner)));
        Changed.Clear();
        return true;
    }

    private static void Advance()
    {
        // Each half covers 1/60 s of a 1/30 s frame. Gravity is applied in both, because the
        // solver drops forces after a step.
        for (var i = 0; i < Substeps; i++)
        {
            foreach (var twin in Twins)
                twin.Fall();
            _world.Step(Clock.Delta / Substeps);
            foreach (var twin in Twins)
                twin.HoldFrozenAxes();
        }
        foreach (var twin in Twins)
            twin.Lead();
    }

    private static void Tell(Collider one, Collider other)
    {
        // The handler of an earlier touch may have switched one of the two off.
        if (one.IsLive && other.IsLive)
            Log.Guard(() => one.Touch(other));
    }

    // Gravity is each body's own affair, because the solver knows no scale for it.
    private static World NewWorld() => new(default(nkast.Aether.Physics2D.Common.Vector2))
    {
        ContactManager = { ContactFilter = (a, b) => Minds(a, b) && Minds(b, a), BeginContact = NoteTouch },
    };

    /// <summary>
    /// No body, or no layers listed, means that every layer is minded. Both sides must agree: a
    /// body that lists only Ground passes through a collider on Rain, even if that one minds
    /// everything.
    /// </summary>
    private static bool Minds(Fixture one, Fixture other) =>
        ColliderOf(one).Owner.Get<Body>() is not { CollidesWith: [_, ..] layers } || layers.Contains(ColliderOf(other).Owner.Layer);

    /// <summary>
    /// A contact joins two fixtures, so a polygon cut into pieces can report the same pair more
    /// than once. Returning true keeps the contact in force.
    /// </summary>
    private static bool NoteTouch(Contact contact)
    {
        var (one, other) = (ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB));
        Touches.Enqueue((one, other));
        Touches.Enqueue((other, one));
        return true;
    }

    private static Collider ColliderOf(Fixture fixture) => (Collider)fixture.Tag;
}
