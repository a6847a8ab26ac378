namespace Game;

/// <summary>A scene inside the cabin, in whose clips Ziv is a guest.</summary>
public abstract class CabinScene : CutsceneBase
{
    public required MultiObjectAnimation Elevator;

    /// <summary>Where the camera looks, and where the clips leave Ziv.</summary>
    public Vector2 CamPos, ZivPos;

    protected Routine BeginInCabin() => Begin(CamPos.X, CamPos.Y, zoom: 1.5f, time: 1);

    /// <summary>Ziv walks to where the clips take him over: within the scene, so that nothing can come between.</summary>
    protected Routine TakePlace() => MoveZiv(PlayPosition, PlayDirection);

    protected void ReturnHeroFacing(Directions dir) => ReturnHero(ZivPos.X, ZivPos.Y, dir);

    protected static void LeaveLying(int worldEvent) => WorldEvents.Instance.AddEvent(worldEvent, "", false, 0, "");

    protected static void Pocket(ItemTypes item, int worldEvent)
    {
        Inventory.Add(item);
        WorldEvents.Instance.GetEvent(worldEvent)?.BoolData = true;
    }
}
