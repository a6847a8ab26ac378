namespace Game;

/// <summary>A state of the parked cabin, which only plays a clip.</summary>
public sealed class State_Cabin_Clip : StateBehaviour
{
    public required string Clip;

    protected override void OnEnter() => Machine.Owner.Need<ClipAnimator>().Play(Clip);
}
