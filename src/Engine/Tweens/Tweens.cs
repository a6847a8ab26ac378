/*
 * Holds each tween from its construction until it ends or a sequence adopts it. A tween that
 * throws is killed and logged, and the others still step.
 */
namespace Engine;

/// <summary>Steps all tweens, oldest first, so the later one wins a shared property. They outlive scenes.</summary>
public static class Tweens
{
    private static readonly List<Tween> Playing = [];

    public static void KillAll() => Playing.ForEach(tween => tween.Kill());

    public static void KillTweens(this IPerishable target)
    {
        foreach (var tween in Playing)
            if (tween.Targets(target))
                tween.Kill();
    }

    internal static void Add(Tween tween) => Playing.Add(tween);

    internal static void Step()
    {
        // The count is taken beforehand, so tweens made by callbacks wait for the next pass.
        // Removal comes after the loop to keep the indices valid.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            try
            {
                if (!Playing[i].IsAdopted)
                    Playing[i].Step();
            }
            catch (Exception failure)
            {
                Playing[i].Kill();
                Log.Exception(failure);
            }
        }
        Playing.RemoveAll(static tween => !tween.IsPlaying || tween.IsAdopted);
    }
}
