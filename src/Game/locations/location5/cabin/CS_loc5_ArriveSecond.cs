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
        CabinPanel.OfferSpaceLamp(PlugSpaceLamp);
        yield return Seconds(3);

        yield return Surface();
        Elevator.Door.SetColor(Color.Black);
        yield return Wait.For(Open());
        yield return Wait.For(WakeUp());
        yield return End();
        yield return Wait.EndOfFrame;
        SaveManager.Instance.Save();
    }
}
