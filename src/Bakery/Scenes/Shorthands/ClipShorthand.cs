/*
 * Expands "puppet/Clip" into a Sprite and a ClipAnimator that share the puppet; the constructor's
 * flag decides whether the clip starts by itself.
 */
namespace Bakery;

internal sealed class ClipShorthand(string key, bool plays) : IShorthand
{
    public string Key => key;

    public Datum Expand(Datum value)
    {
        var (puppet, clip) = Address.Of(value);
        return value.Says(
            ("Sprite", value.Says(("Collection", puppet))),
            ("ClipAnimator", value.Says(("Library", puppet), ("DefaultClipName", clip), ("PlayAutomatically", value.Says($"{plays}")))));
    }
}
