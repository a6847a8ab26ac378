namespace Game;

/// <summary>
/// The entry of a location that Ziv only ever reaches by the elevator: the first visit lands him aboard with astral view on
/// offer, and a return by the elevator plays the cabin's coming back with him hidden until it opens.
/// </summary>
public abstract class ElevatorStopEntry : EnterLocationBase
{
    protected static SoundManager Sounds => SoundManager.Instance;

    protected static FollowingCamera View => FollowingCamera.Instance;

    /// <summary>How every first visit of a stop begins: with no hint but the shrug, and astral view on offer.</summary>
    protected Steps FirstLanding()
    {
        yield return FirstStartDefault("na", astral: true);
        OfferAstral();
    }

    /// <summary>The view of a first landing: it keeps its height, and starts nearer than it rests.</summary>
    protected static void LevelView(float restingZoom)
    {
        View.TraectoryHeight = false;
        View.DefaultZoom = restingZoom;
        View.Zoom = 1.5f;
    }

    /// <summary>Astral view, as the cabin's stops all have it.</summary>
    protected static void OfferAstral(bool standardSettings = true)
    {
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        if (standardSettings)
            AstralController.Instance.SetSettings(2, 1, 0.2f, disableInCutscene: true, mute: false, switchShaders: true);
    }

    protected static void FadeIn(float seconds) => Sounds.FadeAllSounds(-80, 0, seconds);

    /// <summary>
    /// What follows the landing on most first visits: the view starts near and settles at its resting zoom while the arrival plays,
    /// and the sound fades in.
    /// </summary>
    protected static void OpenOn(CutsceneBase arrival, float restingZoom = 1)
    {
        LevelView(restingZoom);
        arrival.Play();
        FadeIn(3);
    }

    /// <summary>
    /// After a save has been restored: the sound fades in, and a return by the elevator (not a card) hides Ziv and plays the
    /// cabin's coming back. Saved aboard, the view then holds still, so that a drag turns a disk.
    /// </summary>
    protected static void Restored(float fadeSeconds, CutsceneBase arriveSecond, Func<bool>? aboard = null, bool astralSettings = false)
    {
        FadeIn(fadeSeconds);
        OfferAstral(astralSettings);
        if (Globals.Instance.IsTransition && !Depo.LoadCard)
        {
            var hero = Ziv.Instance;
            hero.isActive = false;
            hero.Hide();
            arriveSecond.Play();
        }
        if ((aboard ?? SavedAboard)())
            View.PursuitObject = View.Owner;
    }

    private static bool SavedAboard() => SceneEventsManager.Instance.GetState("inside");
}
