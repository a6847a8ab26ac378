namespace Game;

/// <summary>Loops one sound under the music for as long as the scene lasts.</summary>
public sealed class Ambience : StoryScript
{
    private const string Channel = "ambience";

    public required Sound Sound;

    protected override void OnFirstFrame() => this.WhenLoaded(() =>
    {
        Sounds.AddChannel(Channel, SoundManager.MixerGroups.Loop);
        Sounds.PlaySoundLoop(Channel, Sound.Name);
    });
}
