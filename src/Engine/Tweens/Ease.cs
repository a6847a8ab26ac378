/*
 * Names the curves that Easing.At computes; Default and OutQuad share its fallback case, a
 * reversed InQuad.
 */
namespace Engine;

public enum Ease
{
    /// <summary>Quick at first, settling softly.</summary>
    Default,
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    OutElastic,
    OutQuart,
}
