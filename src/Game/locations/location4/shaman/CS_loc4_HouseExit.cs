/*
 * Walks Ziv out through the door, then hands control from the house's exit area to its entry area.
 */
namespace Game;

/// <summary>Ziv comes out of the shaman's house.</summary>
public sealed class CS_loc4_HouseExit : HouseScene
{
    public required ClickBubble KillCB, HandCB;

    protected override Steps Cutscene()
    {
        yield return BeginAtHouse();
        Disable(KillCB, HandCB);
        // The exit area goes off before he moves and the entry area comes on after the door
        // closes, so neither is active while he passes.
        HouseExitCA.Active = false;
        FloorTapZones.SetActiveRadio("HouseOut");
        yield return OpenDoor();

        yield return Wait.For(PassDoor(to: 29, through: 29.5f, poll: Wait.EndOfFrame));
        yield return CloseDoor(inside: false);

        HouseEnterCA.Active = true;
        CrossThreshold(inside: false);
        yield return Look(32, ShamanHill.ViewY, ShamanHill.ViewZoom, 1);
        EndAndSave();
    }
}
