namespace Game;

public sealed class Enter_Location2 : CaveEntry
{
    protected override void OnFirstFrame() => Run(EnterStart(FirstStart(), LoadLevel()));

    private Steps FirstStart()
    {
        yield return FirstStartDefault("na", astral: false);
        FadeIn(1);
        StartDrips();
        Sounds.SetChannelVolume(SoundManager.MusicChannel, Sounds.MusVolume / 5);
        HelpManager.Instance.HelpEnabled = true;
        Ziv.Instance.isActive = true;
    }

    private Steps LoadLevel()
    {
        yield return LoadDefault(1);
        // A ceiling and not a factor, because the volume is saved and would sink with every load.
        Sounds.MusVolume = Math.Min(Sounds.MusVolume, FaintMusic);
        FadeIn(1);
    }
}
