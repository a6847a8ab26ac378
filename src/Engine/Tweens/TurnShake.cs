namespace Engine;

/// <summary>A tween that rocks an object about its own angle.</summary>
public static class TurnShake
{
    extension(SceneObject it)
    {
        /// <summary>Jolts one way and the other about the angle that it has, and ends there.</summary>
        /// <param name="strength">Degrees of the strongest jolt.</param>
        /// <param name="vibrato">Jolts per second.</param>
        /// <param name="randomness">How far, from 0 to 180, a jolt may stray from swinging straight back; it varies their size.</param>
        /// <param name="fade">Each jolt a little weaker than the one before.</param>
        public Tween ShakeTurn(float seconds, float strength, int vibrato = 10, float randomness = 90, bool fade = true)
        {
            var jolts = Jolts.For<float>(seconds, vibrato);
            var heading = Chance.Between(-randomness, randomness) / 2;
            for (var i = 1; i < jolts.Length - 1; i++)
            {
                heading += 180 + Chance.Between(-randomness, randomness);
                jolts[i] = MathF.Cos(heading * Maths.Radians) * strength * Jolts.Share(i, jolts.Length, fade);
            }

            return new ValueTween<float>(() => it.LocalAngle, v => it.LocalAngle = v, rest => rest, Jolted, seconds)
                .Eased(Ease.Linear).On(it);

            float Jolted(float rest, float _, float progress) => rest + Jolts.At(jolts, progress, float.Lerp);
        }
    }
}
