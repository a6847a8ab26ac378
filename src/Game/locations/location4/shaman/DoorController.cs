namespace Game;

/// <summary>The door's own bounds and scenes. The scenes do the work; this only answers which side Ziv is on.</summary>
public sealed class DoorController : StoryScript
{
    public required MultiObjectAnimation House;
    public float LeftBorder = 29.5f, RightBorder = 34;
    public required CS_loc4_HouseEnter HouseEnter;
    public required CS_loc4_HouseExit HouseExit;

    public bool EnterOrExit() => State("inside");
}
