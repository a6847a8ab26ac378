namespace Game;

/// <summary>The way into a stop of the ride. Nothing is saved there, so every visit is the first.</summary>
public abstract class TransitEntry(float uncoverSeconds) : StoryScript
{
    /// <summary>Starts the stop's scripted scene and its music.</summary>
    protected abstract void StartShow();

    protected sealed override void OnFirstFrame() => Run(Enter());

    private Steps Enter()
    {
        Tweens.KillAll();
        UIManagerNew.Instance.ActivateCover(true, Color.Black);
        yield return Wait.EndOfFrame;
        yield return Wait.For(FirstStart());
        After(0.5f, () => UIManagerNew.Instance.MakeFade(false, uncoverSeconds));
        Globals.Instance.AllLoaded = true;
    }

    private Steps FirstStart()
    {
        Log.Info("Start first time");
        Sounds.LoadSfx();
        yield return Wait.Until(() => Sounds.SoundManagerReady);
        SaveManager.Instance.Load(0);
        yield return Wait.Until(() => Globals.Instance is { BundlesLoaded: true, AtlasesLoaded: true });

        View.CameraAct = CameraAction.FreeView;
        View.Zoom = View.DefaultZoom = 2;
        StartShow();
        AbilityManager.Instance.DisableAbility(AbilityManager.Abilities.Astral);
        Sounds.FadeAllSounds(-80, 0, 3);
    }
}
