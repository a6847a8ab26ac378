namespace Game;

/// <summary>Back at the party from a later stop: the elevator digs itself up where it left, and opens.</summary>
public sealed class CS_loc4_ArriveSecond : ShoreCabinScene
{
    private const int Party = 3;

    public required ElevatorDisks ElevatorCtrl;
    public required SceneObject ElevatorHolder;
    public required RadioObjects Floor;

    /// <summary>The fish left lying aboard, which may have been taken at another stop meanwhile.</summary>
    public ClickBubble? FishCB;

    protected override Steps Cutscene()
    {
        Elevator.Disable();
        Elevator.DisableObjects();
        Hero.PlaceZiv(-36.82f, -5.98f, Directions.RIGHT);
        Hero.isActive = false;
        ElevatorCtrl.DisksInterfaceHandler.Need<IDisks>().SetDisksState(Party);
        yield return Begin();

        yield return DigUp();
        ReturnHero();
        FindTheFish(FishCB);
        yield return OpenUp();

        Awake(ElevatorCtrl);
        Floor.SetActiveRadio("Right");
        yield return Seconds(1);
        yield return End();
        yield return Wait.EndOfFrame;
        SaveManager.Instance.Save();
    }
}
