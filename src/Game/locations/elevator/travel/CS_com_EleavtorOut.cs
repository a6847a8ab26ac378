namespace Game;

/// <summary>The cabin shuts its door and burrows off to the next location.</summary>
public sealed class CS_com_EleavtorOut : BurrowingScene
{
    public required SceneObject EleFx;

    /// <summary>Plays before the door shuts.</summary>
    public CutsceneBase? WaitCutscene;

    public SceneObject[] DeactivateObects = [], ActivateObects = [];

    protected override Steps Cutscene()
    {
        PressButton();
        if (WaitCutscene != null)
            yield return PlayThrough(WaitCutscene);
        Elevator.GetObject("Elevator")!.Need<StateMachine>().SetFlag("sleep", true);
        yield return Elevator.Door.SetColor(Color.Clear).FadeShut(DoorSeconds);

        Hide([.. DeactivateObects, EleFx]);
        Show(ActivateObects);
        EmptyCabin();
        Sfx("elevator_go_out");
        yield return Wait.For(Burrow(onStart: Elevator.DisableObjects));
    }
}
