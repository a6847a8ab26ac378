namespace Game;

/// <summary>What both arrivals on the snow share: the cabin digs itself up with Ziv aboard, and opens its door.</summary>
public abstract class SnowArrivalScene : CabinArrivalScene
{
    /// <summary>The cabin's panel and its astral look.</summary>
    public required SceneObject ElePhiz, EleAstral;
    public required ElevatorDisks ElevatorCtrl;
    public SceneObject[] EleInsideObjects = [];

    /// <summary>The fish left lying aboard at an earlier stop.</summary>
    public ClickBubble? FishCB;

    /// <summary>Where the cabin sets the disks, so that the snow lamp is the one that leads nowhere.</summary>
    protected void DisksToSnow() => CabinPanel.DisksTo(ElevatorCtrl, Destination.Snow);

    /// <summary>The live cabin takes over from its arrival behind the door, which clears to show Ziv inside.</summary>
    protected Steps Open()
    {
        yield return Wait.For(HeroAboard());
        FindTheFish(FishCB);
        yield return Reveal([ElePhiz, EleAstral, .. EleInsideObjects]);
    }

    /// <summary>The eye comes up to look about, and the disks answer while the view holds still on the cabin.</summary>
    protected Steps WakeUp()
    {
        yield return Awake();
        ElevatorCtrl.Enabled = true;
        CabinView.Hold();
    }
}
