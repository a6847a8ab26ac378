namespace Game;

/// <summary>What every way of leaving a location by elevator shares.</summary>
public abstract class LeavingScene : CutsceneBase
{
    protected const float DoorSeconds = 1.5f;

    public required MultiObjectAnimation Elevator, Eye1;
    public required Sprite[] InsideSprites;
    public required SceneObject[] LampsGlow;

    /// <summary>Behind the shut door, which the next clip draws itself.</summary>
    protected void EmptyCabin()
    {
        Hide(LampsGlow);
        Eye1.Disable();
        InsideSprites.SetActiveSprites(false);
        Hide(Elevator.Door.Owner);
        HideHero();
    }

    protected Steps LeaveFor(string location)
    {
        yield return Seconds(2);
        FadeTo(location);
        yield return Seconds(10);
        End();
    }
}
