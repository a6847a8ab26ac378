namespace Game;

/// <summary>The snow field. Ziv only ever comes here by the elevator, and the cabin sets him down aboard.</summary>
public sealed class Enter_Location5 : EnterLocationBase
{
    public required CS_loc5_ElevatorArrive Arrive;
    public required CS_loc5_ArriveSecond ArriveSecond;

    private static SoundManager Sounds => SoundManager.Instance;

    private static FollowingCamera View => FollowingCamera.Instance;

    protected override void OnFirstFrame() => Run(EnterStart(FirstStart(), LoadLevel()));

    private Steps FirstStart()
    {
        yield return FirstStartDefault("na", astral: true);
        View.TraectoryHeight = false;
        View.DefaultZoom = 1;
        View.Zoom = 1.5f;
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        AstralController.Instance.SetSettings(2, 1, 0.2f, disableInCutscene: true, mute: false, switchShaders: true);
        FadeIn();
        Arrive.Play();
        Sounds.PlayMusic("5_loc", 5, 0.3f);
        HelpManager.Instance.HelpEnabled = true;
    }

    private Steps LoadLevel()
    {
        yield return LoadDefault(SaveManager.BRANCH_LEV5);
        FadeIn();
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        if (Globals.Instance.IsTransition && !Depo.LoadCard)
        {
            var hero = Ziv.Instance;
            hero.isActive = false;
            hero.Hide();
            ArriveSecond.Play();
        }
        if (SceneEventsManager.Instance.GetState("inside"))
            View.PursuitObject = View.Owner;
    }

    private static void FadeIn() => Sounds.FadeAllSounds(-80, 0, 0.9f);
}
