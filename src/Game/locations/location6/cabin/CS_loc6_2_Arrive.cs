namespace Game;

/// <summary>The wood after the theft, for the first time: rain and far thunder as the cabin comes up, and the chapter's card.</summary>
public sealed class CS_loc6_2_Arrive : CS_loc6_Arrive
{
    /// <summary>The chapter card of the wood in rain.</summary>
    public const int Card = 6;

    public ClickBubble? PlugSpaceLamp;

    protected override void BeforeSurfacing()
    {
        OfferSpaceLamp(PlugSpaceLamp);
        Sounds.AddChannel("rain", SoundManager.MixerGroups.Loop);
        Sounds.SetChannelVolume("rain", 0.3f);
        Sounds.PlaySoundLoop("rain", "Dozhd1-loop");
        Sounds.AddChannel("thunderdist", SoundManager.MixerGroups.Loop);
        Sounds.PlaySoundLoop("thunderdist", "Thunder-distant-1");
    }

    protected override void SetTheWood()
    {
        Sounds.AddChannel("rick", SoundManager.MixerGroups.Sfx);
        base.SetTheWood();
    }

    protected override void AfterSaving() => SaveManager.Instance.MakeCard(Card);
}
