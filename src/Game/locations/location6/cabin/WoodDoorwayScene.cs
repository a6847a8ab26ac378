namespace Game;

/// <summary>Boarding and leaving the cabin in the wood, where the hermits' lamp may come aboard.</summary>
public abstract class WoodDoorwayScene : FloorDoorwayScene
{
    /// <summary>The cabin's borders inside, and the wood's outside.</summary>
    public const float CabinLeft = 40.5f, CabinRight = 58.5f, WoodLeft = -66.7f, WoodRight = 65.1f;

    /// <summary>Unset until the hermits' lamp can come aboard.</summary>
    public ClickBubble? PlugForestClickBubble;
}
