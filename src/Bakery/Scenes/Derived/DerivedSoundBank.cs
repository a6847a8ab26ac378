/*
 * Splits the scene's sounds into those of the common area and those of the other areas it draws
 * on.
 */
namespace Bakery;

internal sealed class DerivedSoundBank : IDerived
{
    public const string CommonArea = "common";

    public string Component => "SoundBank";

    public Datum Fields(Datum written, SceneDraft scene, Pack pack) => written.Says(
        ("CommonSounds", written.Lists(scene.SoundsOf(area => area == CommonArea))),
        ("LocationSounds", written.Lists(scene.SoundsOf(area => area != CommonArea && scene.Areas.Contains(area)))));
}
