namespace Game;

/// <summary>Sets the hermits idling on their rock, with the glass that catches drops, once the wood is loaded.</summary>
public sealed class SO_loc6_OutsCtrl : StoryScript
{
    public required MultiObjectAnimation Outs;
    public required CircleArea SfxOuts;

    protected override void OnFirstFrame() => Run(SitDown());

    private Steps SitDown()
    {
        yield return Globals.Instance.WaitForLoad();
        Outs.Stop();
        HermitSounds.Idle(Outs, SfxOuts);
    }
}
