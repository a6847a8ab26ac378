/*
 * Hands EnterStart two routines, one for a first arrival and one for a saved level. The first sets
 * up camera, sound, astral view and inventory around the portal scene. The second restores the
 * level and what goes with it.
 */
namespace Game;

/// <summary>The sleeping giant among the stars. Ziv comes by the portal, and never from anywhere else.</summary>
public sealed class Enter_Location3 : EnterLocationBase
{
    public required CS_loc3_portal FromPortal;
    public required SceneObject ElevatorPhysHolder;

    private static SoundManager Sounds => SoundManager.Instance;

    private static FollowingCamera View => FollowingCamera.Instance;

    protected override void OnFirstFrame() => Run(EnterStart(FirstStart(), LoadLevel()));

    private Steps FirstStart()
    {
        yield return FirstStartDefault();
        View.Zoom = View.DefaultZoom = 1.5f;
        // The scene is not waited for, so the setup below runs beside its opening.
        FromPortal.Play();
        Sounds.StopMusic();
        Sounds.MusAudio.Clip = null;
        Sounds.AddChannel("fon");
        Sounds.PlaySoundLoop("fon", "loc3_FON");
        GiantScene.SetLastingAstral(size: 2);
        ElevatorPhysHolder.Active = false;
        Sounds.FadeAllSounds(-80, 0, 3);
        Sounds.PlayMusic("3_loc", 5, 0.3f);
        HelpManager.Instance.HelpEnabled = true;

        var inventory = InventoryController.Instance;
        inventory.Enabled = true;
        // The check keeps a crystal already carried from being added twice.
        if (!inventory.HasItem(ItemTypes.Crystal))
            inventory.Add(ItemTypes.Crystal, playAnim: false);
    }

    private Steps LoadLevel()
    {
        yield return LoadDefault(SaveManager.BRANCH_LEV3);
        // On a first arrival the portal scene enables this instead.
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        Sounds.FadeAllSounds(-80, 0, 3);
        // The camera is made its own target, so it does not follow Ziv while inside is set.
        if (SceneEventsManager.Instance.GetState("inside"))
            View.PursuitObject = View.Owner;
    }
}
