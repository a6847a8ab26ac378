namespace Game;

/// <summary>Boarding and leaving the cabin on the snow, which may lie snowed in, and where the tech lamp may go in.</summary>
public abstract class SnowDoorwayScene : FloorDoorwayScene
{
    public required SO_loc5_ElevatorSnow EleSnow;
    public required ClickBubble TechLamp1ClickBubble, TechLamp2ClickBubble;

    /// <summary>Unless the snow holds it asleep already.</summary>
    protected override void Doze(bool asleep)
    {
        if (EleSnow.GetState == SO_loc5_ElevatorSnow.States.Clear)
            base.Doze(asleep);
    }
}
