/*
 * Builds tweens that read and write an object's position, scale or angle through closures. Each is
 * tied to its object with On, so it is dropped once the object is destroyed. Turns and shakes make
 * a ValueTween directly, because their goal or their path depends on the value found at the start.
 */
namespace Engine;

/// <summary>Tweens of an object's place.</summary>
public static class Motions
{
    extension(SceneObject it)
    {
        public Tween MoveTo(Vector3 position, float seconds) => Tween.To(() => it.Position, v => it.Position = v, position, seconds).On(it);

        // The other coordinates are read afresh at each step, so a MoveX and a MoveY can run on
        // one object together.
        public Tween MoveX(float x, float seconds) =>
            Tween.To(() => it.Position.X, v => it.Position = it.Position.WithX(v), x, seconds).On(it);

        public Tween MoveY(float y, float seconds) =>
            Tween.To(() => it.Position.Y, v => it.Position = it.Position.WithY(v), y, seconds).On(it);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Tween.To(() => it.LocalPosition, v => it.LocalPosition = v, position, seconds).On(it);

        public Tween MoveLocalX(float x, float seconds) =>
            Tween.To(() => it.LocalPosition.X, v => it.LocalPosition = it.LocalPosition.WithX(v), x, seconds).On(it);

        public Tween MoveLocalY(float y, float seconds) =>
            Tween.To(() => it.LocalPosition.Y, v => it.LocalPosition = it.LocalPosition.WithY(v), y, seconds).On(it);

        public Tween ScaleTo(Vector3 scale, float seconds) => Tween.To(() => it.LocalScale, v => it.LocalScale = v, scale, seconds).On(it);

        public Tween ScaleTo(float scale, float seconds) => it.ScaleTo(new Vector3(scale), seconds);

        /// <summary>To a local angle, the shorter way round.</summary>
        public Tween TurnTo(float angle, float seconds) => Turn(it, from => from + Maths.AngleBetween(from, angle), seconds);

        /// <summary>By any amount, whole turns included.</summary>
        public Tween TurnBy(float degrees, float seconds) => Turn(it, from => from + degrees, seconds);

        // The duration is settled by the angle at the time of the call: 90 degrees at 45 per
        // second take 2 seconds.
        public Tween TurnAtSpeed(float angle, float degreesPerSecond) =>
            it.TurnTo(angle, Math.Abs(Maths.AngleBetween(it.LocalAngle, angle)) / degreesPerSecond);

        /// <summary>Jolts to and fro about where it stands, and ends there.</summary>
        /// <param name="vibrato">Jolts per second.</param>
        /// <param name="randomness">How many degrees a jolt may stray from straight back.</param>
        public Tween Shake(float seconds, float strength, int vibrato = 10, float randomness = 90, bool fade = true)
        {
            // Half a second at 10 per second gives 6 places. The first and last stay zero, so the
            // loop fills 4 jolts, fading from full strength to 0.4 of it.
            var jolts = Jolts.For<Vector3>(seconds, vibrato);
            var heading = Chance.Between(0, 360);
            for (var i = 1; i < jolts.Length - 1; i++)
            {
                // Builds on the previous heading, so each jolt lands roughly opposite the last.
                heading += 180 + Chance.Between(-randomness, randomness);
                var (sin, cos) = MathF.SinCos(heading * Maths.Radians);
                jolts[i] = new Vector3(cos, sin, 0) * strength * Jolts.Share(i, jolts.Length, fade);
            }

            // The goal is the start itself, and the blend adds the jolt to it. Linear easing keeps
            // the jolts evenly spaced.
            return new ValueTween<Vector3>(() => it.LocalPosition, v => it.LocalPosition = v, rest => rest, Jolted, seconds)
                .Eased(Ease.Linear).On(it);

            Vector3 Jolted(Vector3 rest, Vector3 _, float progress) => rest + Jolts.At(jolts, progress, Vector3.Lerp);
        }
    }

    /// <summary>
    /// The goal is worked out from the angle read when the first lap begins, so a delayed TurnBy
    /// counts from the angle at that time.
    /// </summary>
    private static Tween Turn(SceneObject it, Func<float, float> goal, float seconds) =>
        new ValueTween<float>(() => it.LocalAngle, v => it.LocalAngle = v, goal, float.Lerp, seconds).On(it);
}
