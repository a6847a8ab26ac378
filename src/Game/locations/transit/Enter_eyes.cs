/*
 * Starts ElevatorCome, replaces the music with a single sound and hides both holders, since the
 * elevator has yet to arrive.
 */
namespace Game;

public sealed class Enter_eyes() : TransitEntry(uncoverSeconds: 2.5f)
{
    public required CS_eyes_elevatorCome ElevatorCome;
    public required SceneObject ElevatorPhysHolder, ElevatorAstralHolder;

    protected override void StartShow()
    {
        ElevatorCome.Play();
        Sounds.StopMusic();
        Sounds.PlaySound("Perehod_3", 0.25f);
        Hide(ElevatorPhysHolder, ElevatorAstralHolder);
    }
}
