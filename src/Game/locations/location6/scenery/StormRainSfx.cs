namespace Game;

/// <summary>The rain after the theft: its hiss everywhere in the wood, and its drumming on the roof over the nerd's fire.</summary>
public sealed class StormRainSfx : StoryScript
{
    public required CircleArea RoofSfx;

    protected override void OnFirstFrame() => Run(Pour());

    private Steps Pour()
    {
        yield return Globals.Instance.WaitForLoad();
        Sounds.AddChannel("rain", SoundManager.MixerGroups.Loop);
        Sounds.PlaySoundLoop("rain", "wood_rain");
        Sounds.PlaySound2D("rainroof", "wood_rain_roof", RoofSfx, loop: true);
    }
}
