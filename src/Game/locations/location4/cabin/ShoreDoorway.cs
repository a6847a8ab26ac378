namespace Game;

/// <summary>What stepping into the cabin and out of it share: each undoes the other.</summary>
public abstract class ShoreDoorway : CabinDoorwayScene
{
    /// <summary>On while the hero is outside the cabin, and while he is inside.</summary>
    public required SceneObject EleBlock, EleOutBlock;

    public required SceneObject BorderLeft, BorderRight;

    /// <summary>Where this scene puts the camera's borders.</summary>
    public required float BorderLeftX, BorderRightX;

    public required ClickBubble PlugSpaceLamp;

    /// <summary>"Right" keeps the hero in the cabin, "Whole" lets him out onto the shore.</summary>
    public required RadioObjects FloorTapZones;

    protected void CrossThreshold(bool inside)
    {
        EleBlock.Active = !inside;
        EleOutBlock.Active = inside;
        BorderRight.Position = BorderRight.Position with { X = BorderRightX };
        BorderLeft.Position = BorderLeft.Position with { X = BorderLeftX };
        FloorTapZones.SetActiveRadio(inside ? "Right" : "Whole");
        SetState("inside", inside);
        SetState("outside", !inside);
        ColliderSmall.Active = ColliderBig.Active = inside;
    }
}
