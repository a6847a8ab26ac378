namespace Game;

/// <summary>Back in the forest, either of its scenes, from a later stop: the cabin comes up where it left, and opens.</summary>
public sealed class CS_loc7_ArriveSecond : CabinArrivalScene
{
    public required SceneObject ElePhiz, EleAstral;
    public SceneObject? EleFx, ElevatorMask;
    public required ElevatorDisks ElevatorCtrl;
    public ClickBubble? PlugSpaceLamp;

    /// <summary>The forest's floor, which takes Ziv's walks only while he is outside, and the disks' touch areas.</summary>
    public SceneObject? EleBlock, ColliderSmall, ColliderBig;

    public Vector2 CabinLook = new(-36.5f, -27.5f);
    public float CabinZoom = 1.5f;

    protected override Steps Cutscene()
    {
        Elevator.Disable();
        Elevator.DisableObjects();
        Eye1.Disable();
        Put(false, ElePhiz, EleAstral, EleFx, ElevatorMask);
        yield return Begin();

        CabinPanel.OfferSpaceLamp(PlugSpaceLamp);
        CabinPanel.DisksTo(ElevatorCtrl, Destination.Tree);
        yield return Surface();
        yield return Wait.For(HeroAboard());
        SetState("inside", true);
        SetState("outside", false);
        // He left from aboard, so the save has these so already; a save from before they were kept must not strand him.
        EleBlock?.Active = false;
        ColliderSmall?.Active = true;
        ColliderBig?.Active = true;
        Elevator.Door.SetColor(Color.Black);
        yield return Reveal(ElePhiz, EleAstral, EleFx, ElevatorMask);
        yield return Awake();
        ElevatorCtrl.Enabled = true;
        View.MoveTo(CabinLook.X, CabinLook.Y, CabinZoom, 1);
        yield return Seconds(1);
        yield return End();

        View.Zoom = CabinZoom;
        View.PursuitObject = View.Owner;
        SaveManager.Instance.Save();
    }
}
