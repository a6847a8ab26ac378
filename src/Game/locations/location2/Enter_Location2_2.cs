/*
 * Hands EnterStart a routine for the first visit and one for a loaded level. The first sets up
 * sound, help, astral view and scene states before it plays the arrival; the second fades the
 * sound in and enables the astral ability.
 */
namespace Game;

public sealed class Enter_Location2_2 : CaveEntry
{
    public required CS_loc2_2_Arrive Arrive;

    protected override void OnFirstFrame() => Run(EnterStart(FirstStart(), LoadLevel()));

    private Steps FirstStart()
    {
        yield return FirstStartDefault();
        FadeIn(3);
        StartDrips();
        Sounds.PlayMusic("1_loc");
        Sounds.SetChannelVolume(SoundManager.MusicChannel, FaintMusic);
        (HelpManager.Instance.HelpEnabled, HelpManager.Instance.CurrentTag) = (true, "fly");
        AstralController.Instance.SetSettings(
            size: 2, speed: 1, filterIntens: 0.2f, disableInCutscene: true, mute: false, switchShaders: true);

        // The cave is as Ziv left it, with the eyes flying and the fans on.
        SceneEventsManager.Instance.SetState("TubesWork", true);
        // Set after TubesWork, because this state lets EyesIncubator breed, and Hatch reads
        // TubesWork to choose a path.
        SceneEventsManager.Instance.SetState("EyesOpened", true);
        Arrive.Play();
    }

    private Steps LoadLevel()
    {
        yield return LoadDefault(4);
        FadeIn(3);
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
    }
}
