namespace Game;

/// <summary>The little creature of the first visits: it goes on peeping out of its hole, squeaking each time.</summary>
public sealed class SO_loc6_RickCtrl : StoryScript
{
    public required MultiObjectAnimation Rick;
    public required CircleArea SfxRick;

    protected override void OnFirstFrame() => Run(Peep());

    private Steps Peep()
    {
        yield return Globals.Instance.WaitForLoad();
        Sounds.AddChannel("rick", SoundManager.MixerGroups.Sfx);
        Rick.PlayAdditional("rick", onTrigger: _ => Sounds.PlaySound2D("rick", "rick", SfxRick, volumeCoef: 0.5f));
    }
}
