namespace Game;

/// <summary>Before the cabin leaves, it shakes off the snow that has settled on it. The departure that plays this ends it.</summary>
public sealed class CS_loc5_SnowDrop : CutsceneBase
{
    private const float FallSeconds = 3;

    public required SO_loc5_ElevatorSnow EleSnow;

    protected override Steps Cutscene()
    {
        yield return Begin();
        if (EleSnow.GetState != SO_loc5_ElevatorSnow.States.Clear)
        {
            EleSnow.DropSnow();
            yield return Seconds(FallSeconds);
        }
        Complete();
    }
}
