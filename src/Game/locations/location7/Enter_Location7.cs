namespace Game;

/// <summary>
/// The lush forest. Ziv only ever comes here by the elevator, and lands aboard; after the theft of the energon the same forest
/// is tinted a sickly green.
/// </summary>
public sealed class Enter_Location7 : ForestEntry
{
    protected override bool EnergonGone => WorldEvents.Instance.Happened(WorldEventsList.STEAL_ENERGON);

    protected override Steps FirstStart()
    {
        yield return Wait.For(FirstLanding());
        InitWorldColor();
        OpenOn(Arrive);
        Sounds.AddChannel("forest", SoundManager.MixerGroups.Sfx);
        Sounds.PlaySoundLoop("forest", "ForestWildA");
        Sounds.SetChannelVolume("forest", 1);
        Sounds.PlayMusic("7_loc", 5, 0.25f);
        HelpManager.Instance.HelpEnabled = true;
    }
}
