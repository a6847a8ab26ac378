/*
 * Starts MouthBegin and its music, and hides both holders, since the elevator has yet to land.
 */
namespace Game;

public sealed class Enter_mouth() : TransitEntry(uncoverSeconds: 2)
{
    public required CS_mouth_begin MouthBegin;
    public required SceneObject ElevatorPhysHolder, ElevatorAstralHolder;

    protected override void StartShow()
    {
        MouthBegin.Play();
        Sounds.PlayMusic("Perehod_1", 5, 0.3f);
        Hide(ElevatorPhysHolder, ElevatorAstralHolder);
    }
}
