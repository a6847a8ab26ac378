namespace Game;

/// <summary>A silent departure, for a cabin whose body is one of its main animations.</summary>
public sealed class CS_com_ElevatorOutHaven : BurrowingScene
{
    protected override Steps Cutscene()
    {
        PressButton();
        yield return Elevator.Door.FadeShut(DoorSeconds);
        EmptyCabin();
        yield return Wait.For(Burrow());
    }
}
