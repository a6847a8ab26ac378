/*
 * Hands EnterStart two routines, one for a first start and one for a loaded level. The first sets
 * up the sound channels and plays the birth scene. The second does the default loading and, on a
 * transition, hides Ziv and plays the scene that brings him in.
 */
namespace Game;

/// <summary>The chasm at dusk, where Ziv hatches.</summary>
public sealed class Enter_Location1 : EnterLocationBase
{
    public required CS_DragonBirth Cutscene_DragonBirth;
    public required CS_HandToScene Cutscene_ToScene;

    private static SoundManager Sounds => SoundManager.Instance;

    protected override void OnFirstFrame() => Run(EnterStart(FirstStart(), LoadLevel()));

    private Steps FirstStart()
    {
        yield return FirstStartDefault(astral: false);
        FollowingCamera.Instance.CoverSetActive(false);
        Sounds.AddChannel("kluv");
        Sounds.AddChannel("chorus");
        Sounds.PlaySoundLoop("chorus", "choir");
        Sounds.SetChannelVolume("chorus", 0.3f);

        // The music only stands ready: it begins when the soul comes down.
        yield return Wait.For(Sounds.LoadAndPlayMusic("1_loc"));
        Sounds.StopChannel(SoundManager.MusicChannel);
        // The camera and the help are set for a cutscene before the birth scene starts.
        FollowingCamera.Instance.CameraAct = CameraAction.CutScene;
        HelpManager.Instance.HelpEnabled = false;
        Cutscene_DragonBirth.Play();
        Sounds.FadeAllSounds(-80, 0, 0.25f);
        Sounds.Mute(false);
    }

    private Steps LoadLevel()
    {
        // No chapter begins here.
        Depo.LoadCard = false;
        yield return LoadDefault(1);
        yield return Wait.EndOfFrame;
        Sounds.FadeAllSounds(-80, 0, 1);
        // Without a transition Ziv stays as the loading left him, and no scene plays.
        if (!Globals.Instance.IsTransition)
            yield break;
        // Ziv is made inactive and hidden before the scene starts, so that he is not seen standing
        // there already.
        Ziv.Instance.isActive = false;
        Ziv.Instance.Hide();
        Cutscene_ToScene.Play();
    }
}
