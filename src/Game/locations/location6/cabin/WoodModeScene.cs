namespace Game;

/// <summary>What the wood's own tree-mode scenes share: the cabin, its eye, the sprites that take the mode's tint, and the start button.</summary>
public abstract class WoodModeScene : CutsceneBase
{
    public required MultiObjectAnimation Elevator, Eye1;
    public required Sprite[] ElevatorSprites;
    public required RadioObjects Button;

    /// <summary>The start area that the mode shows.</summary>
    public string Area = "ca_arctic";
}
