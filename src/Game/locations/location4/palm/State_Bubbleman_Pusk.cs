namespace Game;

/// <summary>He blows a burst of bubbles the way he faces.</summary>
public sealed class State_Bubbleman_Pusk : BubblemanState
{
    protected override void OnEnter()
    {
        var bubbleman = Controller;
        SoundManager.Instance.PlaySound2D("bubleman_duet", bubbleman.SfxArea, FollowingCamera.Instance.Owner, pan: true);
        bubbleman.Bubbleman.Play("pusk", () => Go(bubbleman.StateIdle));
        bubbleman.MakeBubbles(Chance.Index(bubbleman.MinBubblesCount, bubbleman.MaxBubblesCount));
    }
}
