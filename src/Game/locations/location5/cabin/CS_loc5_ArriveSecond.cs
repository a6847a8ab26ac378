namespace Game;

/// <summary>Back on the snow from a later stop: the cabin digs itself up where it left, and opens.</summary>
public sealed class CS_loc5_ArriveSecond : SnowArrivalScene
{
    public required ClickBubble PlugSpaceLamp;

    protected override Steps Cutscene()
    {
        Hide([ElePhiz, EleAstral, .. EleInsideObjects]);
        Elevator.Disable();
        Elevator.DisableObjects();
        Eye1.Disable();
        DisksToSnow();
        Begin();
        if (WorldEvents.Instance.Happened(WorldEventsList.HAS_SPACELAMP))
            Enable(PlugSpaceLamp);
        yield return Seconds(3);

        yield return Surface();
        Elevator.Door.SetColor(Color.Black);
        yield return Wait.For(Reveal());
        yield return Wait.For(Awake());
        yield return End();
        yield return Wait.EndOfFrame;
        SaveManager.Instance.Save();
    }
}
