namespace Engine;

/// <summary>Shakes of an object's angle, such as a door that is knocked on.</summary>
public static class Jolts
{
    extension(SceneObject it)
    {
        /// <summary>Rocks to and fro about its angle, and ends there.</summary>
        /// <param name="strength">The widest swing, in degrees.</param>
        /// <param name="vibrato">Swings per second.</param>
        /// <param name="randomness">How far, in degrees of a turn, a swing may stray from straight back; 0 swings evenly.</param>
        public Tween ShakeAngle(float seconds, float strength, int vibrato = 10, float randomness = 90, bool fade = true)
        {
            var swings = new float[Math.Max((int)(vibrato * seconds), 2) + 1];
            var heading = Chance.Between(-randomness, randomness) / 2;
            for (var i = 1; i < swings.Length - 1; i++)
            {
                heading += 180 + Chance.Between(-randomness, randomness);
                swings[i] = MathF.Cos(heading * Maths.Radians) * strength * (fade ? 1 - (i - 1f) / (swings.Length - 1) : 1);
            }

            return new ValueTween<float>(() => it.LocalAngle, v => it.LocalAngle = v, rest => rest, Swung, seconds).Eased(Ease.Linear).On(it);

            float Swung(float rest, float _, float progress)
            {
                var step = Maths.Clamp01(progress) * (swings.Length - 1);
                var index = Math.Min((int)step, swings.Length - 2);
                return rest + float.Lerp(swings[index], swings[index + 1], step - index);
            }
        }
    }
}
