/*
 * Blends between two ends that it reads through its delegates when the first lap begins.
 */
namespace Engine;

internal sealed class ValueTween<T>(Func<T> get, Action<T> set, Func<T, T> goal, Func<T, T, float, T> blend, float seconds)
    : Tween(seconds, Ease.Default) where T : struct
{
    private (T From, T To)? _ends;

    private protected override void BeginLap()
    {
        // Later laps reuse the ends, so a loop starts again from the same value.
        if (_ends != null)
            return;
        var from = get();
        _ends = (from, goal(from));
    }

    private protected override void Apply(float progress) => set(blend(_ends!.Value.From, _ends.Value.To, progress));
}
