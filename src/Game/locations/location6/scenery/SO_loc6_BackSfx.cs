namespace Game;

/// <summary>The wood's far-off sounds: the cabin rustling where it stands, and now and then something calling or cracking far away.</summary>
public sealed class SO_loc6_BackSfx : StoryScript
{
    private const int Distant = 5;
    private const float Faint = 0.2f;

    public required CircleArea ElevatorAreaSfx;

    protected override void OnFirstFrame() => Run(Sound());

    private Steps Sound()
    {
        yield return Globals.Instance.WaitForLoad();
        yield return Seconds(3);
        Sounds.AddChannel("tryap", SoundManager.MixerGroups.Sfx);
        Sounds.PlaySound2D("tryap", "tryap2", ElevatorAreaSfx, loop: true);
        yield return Seconds(Chance.Between(5, 10));
        while (true)
        {
            Sounds.PlaySound($"dalek-ie-z-vuki{Chance.Index(1, Distant + 1)}", Faint);
            yield return Seconds(Chance.Between(5, 10));
        }
    }
}
