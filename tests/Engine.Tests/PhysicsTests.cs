/*
 * Drops, pushes and hangs bodies on the stage that StageTest opens, and casts rays at colliders. A
 * test builds its scene with Ground and Crate, moves time on with Step, then compares positions,
 * speeds or touches. Thirty steps make one second, so the expected numbers follow from plain
 * mechanics, with tolerances for the solver's error.
 */
using System.Numerics;

namespace Engine.Tests;

public class PhysicsTests : StageTest
{
    [Fact]
    public void ABodyFrozenInXSettlesOnASlopeAndFallsWhenTheGroundGoes()
    {
        var ground = Ground(new(-10, -2.5f), new(10, 2.5f));
        var crate = Crate(new(0, 3, 1.9f));
        crate.FreezeX = true;
        List<Collider> touched = [];
        crate.Owner.Need<Collider>().Touched += touched.Add;

        Step(120);
        Assert.Equal(0, crate.Owner.Position.X, 0.001f);
        // The ground rises 5 over 20, and atan(0.25) is about 14 degrees. A unit square resting on
        // it has its centre 0.5 / cos 14°, about 0.515, above the line at X = 0.
        Assert.Equal(0.53f, crate.Owner.Position.Y, 0.03f);
        Assert.Equal(1.9f, crate.Owner.Position.Z);
        Assert.Equal(14, crate.Owner.Angle, 0.5f);
        Assert.Contains(ground, touched);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Step(30);
        // Thirty steps at rest must not allocate a single byte on this thread.
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        ground.Running = false;
        Step(30);
        Assert.True(crate.Owner.Position.Y < -4);
    }

    [Fact]
    public void AKinematicBodyWaitsToBeThrown()
    {
        var crate = Crate(Vector3.Zero);
        (crate.Kinematic, crate.Mass) = (true, 2);
        Step(10);
        Assert.Equal(Vector3.Zero, crate.Owner.Position);

        crate.Kinematic = false;
        // Both act for one step. 60 / mass 2 / 30 gives 1 unit a second; torque 10 on a moment of
        // inertia of 1/3 gives 1 radian, some 57 degrees, a second, a little of which is lost by
        // the end.
        crate.AddForce(new(60, 0));
        crate.AddTorque(10);
        Step(30);
        Assert.Equal(1, crate.Owner.Position.X, 0.01f);
        Assert.Equal(-Physics.Gravity / 2, crate.Owner.Position.Y, 0.1f);
        Assert.Equal(55, crate.AngularVelocity, 2f);
    }

    [Fact]
    public void BodiesPassTapTargetsAndLayersThatTheyDoNotCollideWith()
    {
        Ground(new(-5, 0), new(5, 0));
        Ground(new(-5, 2), new(5, 2)).Owner.Layer = "shelf";
        // It shares the ground's layer and lies in the crate's path, so the layer alone cannot be
        // what lets the crate through.
        new SceneObject("Target") { Position = new(0, 4, 0), Layer = "ground" }.Add<CircleShape>();
        var crate = Crate(new(0, 6, 0));
        crate.CollidesWith = ["ground"];

        Step(90);
        Assert.Equal(0.5f, crate.Owner.Position.Y, 0.03f);
    }

    [Fact]
    public void AHingeCarriesItsBodyAlongWithItsHolder()
    {
        var holder = new SceneObject("Branch");
        var fruit = Crate(new(0, -1, 0));
        fruit.LinearDrag = 5;
        // The anchor is in the fruit's own space: (0, -1) + (0, 1) is where the holder stands. The
        // drag lets the swing die out before the check.
        fruit.Owner.Add<Hinge>(hinge => (hinge.Anchor, hinge.Holder) = (Vector2.UnitY, holder));

        holder.MoveX(3, 1);
        Step(300);
        Assert.True(Vector3.Distance(new(3, -1, 0), fruit.Owner.Position) < 0.1f);
    }

    [Fact]
    public void RaysAndPointsSeeOutlinesAsTheyAreMirroredAndMoved()
    {
        var ground = Ground(new(0, 0), new(4, 4));
        ground.Owner.LocalScale = new(-1, 1, 1);
        var box = new SceneObject("Box") { Position = new(-2, 5, 0), LocalAngle = 45 }.Add<BoxShape>();

        var hit = Physics.Cast(new(-2, 10), -Vector2.UnitY, 10, "ground")!.Value;
        Assert.Equal(new Vector2(-2, 2), hit.Point);
        Assert.Equal(Vector2.Normalize(Vector2.One), hit.Normal);
        Assert.Same(box, Physics.Cast(new(-2, 10), -Vector2.UnitY, 10)?.Collider);
        Assert.Null(Physics.Cast(new(-2, 10), -Vector2.UnitY, 7.9f, "ground"));
        Assert.Equal([box], Physics.At(new(-2, 5.65f)));
        // This point is 0.45 off the centre both ways: inside an upright unit square, but outside
        // one turned by 45 degrees, where the two offsets may add up to 0.707 at most.
        Assert.Empty(Physics.At(new(-1.55f, 5.45f)));
    }

    [Fact]
    public void A_pushed_body_that_grows_light_rises_faster_and_bumps_only_into_what_it_minds()
    {
        Ground(new(1, -5), new(1, 20));
        var palm = Ground(new(2.5f, -5), new(2.5f, 20));
        palm.Owner.Layer = "palm";
        var bubble = Crate(Vector3.Zero);
        (bubble.GravityScale, bubble.CollidesWith) = (0, ["palm"]);
        List<Collider> touched = [];
        bubble.Owner.Need<Collider>().Touched += touched.Add;

        bubble.AddForce(new(90, 0));
        Tween.To(() => bubble.GravityScale, scale => bubble.GravityScale = scale, -1, 1);
        Step(15);
        var (early, speed) = (bubble.Owner.Position.Y, bubble.Velocity.Y);
        Step(15);

        Assert.True(early > 0 && bubble.Owner.Position.Y > 2 * early);
        // A constant pull would at best double the speed in the second half second. More than that
        // shows that the changing scale is taken up as the tween runs.
        Assert.True(bubble.Velocity.Y > 2 * speed);
        Assert.Equal([palm], touched);
        Assert.InRange(bubble.Owner.Position.X, 1.9f, 2.01f);
    }

    private static EdgeShape Ground(params Vector2[] points) =>
        new SceneObject("Ground") { Layer = "ground" }.Add<EdgeShape>(edge => edge.Points = points);

    private static Body Crate(Vector3 at)
    {
        var crate = new SceneObject("Crate") { Position = at };
        crate.Add<BoxShape>();
        return crate.Add<Body>();
    }
}
