namespace Game;

/// <summary>A hero restored out in the wood finds the cabin's doorway open to him.</summary>
public sealed class SO_loc6_ZivGroundCtrl : StoryScript
{
    private const float CabinEdge = 40;

    public required SceneObject ElevatorEnterCA;

    protected override void OnFirstFrame() => Run(Look());

    private Steps Look()
    {
        yield return Globals.Instance.WaitForLoad();
        yield return Seconds(1);
        if (Hero.Owner.Position.X < CabinEdge)
            ElevatorEnterCA.Active = true;
    }
}
