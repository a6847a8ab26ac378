namespace Game;

/// <summary>What the three arrivals in the wood share: the cabin comes up out of the ground with Ziv aboard, opens, and looks about.</summary>
public abstract class WoodArrivalScene : CutsceneBase
{
    public required MultiObjectAnimation Elevator, Eye1;

    /// <summary>The cabin's panel and its astral look.</summary>
    public required SceneObject ElePhiz, EleAstral;

    public required ElevatorDisks DisksController;

    /// <summary>The wood's floor, which takes Ziv's walks only while he is outside.</summary>
    public required SceneObject EleBlock;

    public required SceneObject ColliderSmall, ColliderBig;

    /// <summary>Shown with the cabin.</summary>
    public SceneObject[] ActivateObjects = [];

    /// <summary>The cabin comes with the disks on the tech lamp, the one that leads here.</summary>
    protected void DisksToTech() => DisksController.DisksInterfaceHandler.Need<IDisks>().SetDisksState(Destination.Tech.State);

    protected void OfferSpaceLamp(ClickBubble? plugSpaceLamp)
    {
        if (plugSpaceLamp != null && WorldEvents.Instance.Happened(WorldEventsList.HAS_SPACELAMP))
            Enable(plugSpaceLamp);
    }

    protected Wait Surface()
    {
        Sfx("l05_s20_elevator_appears");
        return Elevator.Play("arrive");
    }

    protected static Steps HeroAboard()
    {
        if (!Hero.isActive)
        {
            ReturnHero();
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>The live cabin takes over from its arrival behind the door, which clears to show Ziv inside.</summary>
    protected Wait Reveal()
    {
        Elevator.ActivateAnimation("arrive", false);
        Elevator.ActivateObject("Elevator", true);
        Elevator.ActivateObject("ElevatorAstral", true);
        Show([ElePhiz, EleAstral, .. ActivateObjects]);
        Sfx("lelevator_sound_01_wall");
        return Elevator.ActivateSprite("open", true)!.SetColor(Color.Black).DoFade(0, 1.5f).Done;
    }

    /// <summary>The eye comes up; once it looks about, the disks answer and the way out is the cabin's.</summary>
    protected Steps Awake()
    {
        Elevator.ActivateSprite("open", false);
        Sfx("lelevator_sound_03_eyeblink_big");
        yield return Eye1.LookOut();
        DisksController.Enabled = true;
        SetState("inside", true);
        SetState("outside", false);
        EleBlock.Active = false;
        ColliderSmall.Active = ColliderBig.Active = true;
    }

    /// <summary>As boarding holds it: a drag must turn a disk, and not take the view along.</summary>
    protected static void HoldView()
    {
        View.Zoom = 1.6f;
        View.PursuitObject = View.Owner;
        View.DragDropEnabled = false;
        View.MaxFreeViewSpeed = 0;
    }
}
