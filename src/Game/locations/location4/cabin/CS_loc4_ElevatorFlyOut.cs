namespace Game;

/// <summary>The start button in snow mode: the door shuts, the elevator falls asleep and burrows off to the next stop.</summary>
public sealed class CS_loc4_ElevatorFlyOut : LeavingScene
{
    public required RadioObjects Button;
    public SceneObject[] DeactivateObjects = [];
    public required string NextLocation;

    protected override Steps Cutscene()
    {
        AstralController.Instance.EnableAstral = false;
        Begin(-34, -3, zoom: 1.1f, time: 7);
        yield return Elevator.LowerButton();

        Button.SetActiveAll(false);
        yield return Elevator.Door.SetColor(Color.Black.WithAlpha(0)).FadeShut(DoorSeconds);

        // He stays behind the black door while the cabin dozes off: this cabin's dozing clips draw an open, empty room,
        // and only "out" draws the door shut.
        Hide(DeactivateObjects);
        Elevator.GetObject("Elevator")!.Need<StateMachine>().SetFlag("sleep", true);
        yield return Seconds(1);

        yield return Elevator.Play("out", onStart: Burrow);
        Elevator.Disable();
        yield return Seconds(2);
        FadeTo(NextLocation);
        yield return Seconds(5);
        yield return End();
    }

    private void Burrow()
    {
        EmptyCabin();
        Elevator.ActivateObject("Elevator", false);
        Sfx("elevator_go_out");
    }
}
