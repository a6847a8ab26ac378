/*
 * Checks eases, tweens, sequences and shakes by stepping the stage and sampling the objects they
 * move. Thirty steps make a second, and EveryHalfSecond takes a sample after each 15, so the
 * expected lists can be worked out by hand from linear curves.
 */
namespace Engine.Tests;

public sealed class TweenTests : StageTest
{
    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        // A change under 0.02 per thousandth of the time allows slopes up to 20, which steep eases
        // stay below but a break in a curve would not.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} jumps at {i}");
    }

    /// <summary>
    /// For example, InOutCubic gives 4 * 0.25³ = 0.0625 and OutQuart 1 - 0.75⁴ = 0.68359375.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.0625f)]
    [InlineData(Ease.InCubic, 0.015625f)]
    [InlineData(Ease.InOutQuad, 0.125f)]
    [InlineData(Ease.InOutCubic, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.68359375f)]
    public void Each_ease_is_where_its_curve_says_at_a_quarter_of_the_time(Ease ease, float share) =>
        Assert.Equal(share, ease.At(0.25f), 0.0001f);

    [Fact]
    public void A_tween_wins_over_a_move_that_its_object_makes_each_frame()
    {
        var it = new SceneObject("fly");
        it.Add<Drifting>();
        it.MoveY(3, 1).Eased(Ease.Linear);
        // The tween sets out from where the first frame's drift had put it, and keeps to its own curve from there.
        var start = Clock.Delta;
        Step(15);
        // X is left to the drift, 15 / 30 = 0.5, as the tween takes over Y alone.
        Assert.Equal((0.5f, start + (3 - start) / 2), (it.Position.X, it.Position.Y), new Near(0.001f));
        Step(15);
        Assert.Equal((1f, 3f), (it.Position.X, it.Position.Y), new Near(0.001f));
    }

    [Fact]
    public void A_sequence_starts_each_tween_from_where_the_last_left_off_and_calls_once_a_loop()
    {
        var (it, calls, completions) = (new SceneObject("it"), 0, 0);
        new Sequence().Then(it.MoveX(4, 1).Eased(Ease.Linear)).Call(() => calls++).Pause(1).Then(it.MoveX(2, 1).Eased(Ease.Linear))
            .Looped(2).OnComplete(() => completions++);

        // At 2.5 seconds the second move is halfway from 4, where the first ended, to 2. At 3
        // seconds the second loop begins, back at 0; after the last loop the value stays at 2.
        Assert.Equal([2, 4, 4, 4, 3, 0, 2, 4, 4, 4, 3, 2, 2], EveryHalfSecond(13, () => it.Position.X));
        Assert.Equal((2, 1), (calls, completions));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_yoyo_comes_back(bool inSequence)
    {
        var it = new SceneObject("it");
        var move = it.MoveY(2, 1).Eased(Ease.Linear);
        (inSequence ? new Sequence().Then(move) : move).Looped(Tween.Forever, yoyo: true);

        Assert.Equal([1, 2, 1, 0, 1, 2], EveryHalfSecond(6, () => it.Position.Y));
    }

    [Fact]
    public void Turns_go_the_short_way_or_all_the_way()
    {
        var (near, round) = (new SceneObject("near") { LocalAngle = 330 }, new SceneObject("round"));
        near.TurnAtSpeed(120, 150).Eased(Ease.Linear);
        round.TurnBy(360, 2).Eased(Ease.Linear);

        // From 330 the short way to 120 is 150 degrees up through 360, one second at that speed:
        // 330 + 75 is 45 at half time. The full turn adds 90, then 180.
        Assert.Equal([45 + 90, 120 + 180], EveryHalfSecond(2, () => near.Angle + round.Angle));
    }

    [Fact]
    public void The_later_tween_wins_and_killed_or_orphaned_ones_never_complete()
    {
        var (it, doomed, completions) = (new SceneObject("it"), new SceneObject("doomed"), 0);
        it.MoveX(5, 1);
        it.MoveX(-5, 1);
        it.MoveY(1, 1).OnComplete(() => completions++).Kill();
        doomed.MoveX(1, 1).OnComplete(() => completions++);
        doomed.Destroy();

        Step(40);

        // The 40 steps outlast the one-second tweens, so a completion still due would have been
        // counted.
        Assert.Equal((new Vector3(-5, 0, 0), 0), (it.Position, completions));
    }

    [Fact]
    public void A_shake_moves_and_ends_where_it_began()
    {
        var it = new SceneObject("it") { LocalPosition = Vector3.One };
        it.Shake(1, 0.5f);
        Step(3);
        Assert.InRange(Vector3.Distance(Vector3.One, it.Position), 0.2f, 0.51f);
        Step(30);
        Assert.Equal(Vector3.One, it.Position);
    }

    [Fact]
    public void A_turning_shake_rocks_both_ways_and_ends_at_the_angle_it_began_with()
    {
        var it = new SceneObject("it") { LocalAngle = 20 };
        it.ShakeTurn(0.75f, strength: 10, vibrato: 12);
        // ToArray runs the 22 steps once, within the shake's 22.5 frames; left lazy, Max and Min
        // would each step the stage again.
        var angles = Enumerable.Range(0, 22).Select(_ =>
        {
            Step(1);
            return it.LocalAngle - 20;
        }).ToArray();

        Assert.InRange(angles.Max(), 2, 10.01f);
        Assert.InRange(angles.Min(), -10.01f, -2);
        Step(5);
        Assert.Equal(20, it.LocalAngle, 0.001f);
    }

    private sealed class Near(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => Math.Abs(a.Item1 - b.Item1) < tolerance && Math.Abs(a.Item2 - b.Item2) < tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash, which a constant
        /// ensures.
        /// </summary>
        public int GetHashCode((float, float) it) => 0;
    }

    /// <summary>Flies up and to the right by itself.</summary>
    private sealed class Drifting : Component
    {
        protected internal override void OnFrame() => Owner.Position += new Vector3(1, 1, 0) * Clock.Delta;
    }

    /// <summary>
    /// The list is filled before it is returned, so the steps are over when the caller goes on to
    /// its next check.
    /// </summary>
    private static IEnumerable<float> EveryHalfSecond(int times, Func<float> read) => [.. Enumerable.Range(0, times).Select(_ =>
    {
        Step(15);
        return MathF.Round(read(), 2);
    })];
}
