/*
 * Shakes an object's angle and samples it frame by frame, to see that it swings to both sides,
 * keeps within its strength and leaves angle and position as they were.
 */
namespace Engine.Tests;

public sealed class JoltTests : StageTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_angle_shake_rocks_both_ways_within_its_strength_and_ends_where_it_began(bool fade)
    {
        var door = new SceneObject("door") { LocalAngle = 5, LocalPosition = Vector3.One };
        door.ShakeAngle(0.75f, 10, vibrato: 50, randomness: 90, fade: fade);

        var angles = new List<float>();
        // At 30 frames a second 0.75 s is 22.5 frames, so all samples fall within the shake.
        for (var frame = 0; frame < 22; frame++)
        {
            Step();
            angles.Add(Maths.AngleBetween(5, door.LocalAngle));
        }
        Assert.Contains(angles, angle => angle > 1);
        Assert.Contains(angles, angle => angle < -1);
        Assert.All(angles, angle => Assert.InRange(angle, -10.01f, 10.01f));
        if (fade)
            Assert.True(Math.Abs(angles[^2]) < Math.Abs(angles.Take(6).MaxBy(Math.Abs)), "the swings die away");

        // Five more frames carry it past the end.
        Step(5);
        Assert.Equal((5, Vector3.One), (door.LocalAngle, door.Position));
    }
}
