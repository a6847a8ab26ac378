namespace Game;

/// <summary>The worm lies by the road with its rider, hungry until it has eaten; now and then its stomach rumbles.</summary>
public sealed class SO_loc6_WormCtrl : StoryScript
{
    private const float RumbleMin = 5, RumbleMax = 10;

    public required MultiObjectAnimation Worm;

    /// <summary>Where it rumbles while hungry, and once it has eaten.</summary>
    public required CircleArea SfxWorm, SfxWorm2;

    private static bool Fed => State("fruit");

    /// <summary>One rumble of its stomach; also free to bind to a tap.</summary>
    public void Tap() =>
        Sounds.PlaySound2D(WormSounds.Stomach, $"l_06.1__09_Worm's_stomack_{Chance.Index(1, 3)}", Fed ? SfxWorm2 : SfxWorm);

    protected override void OnFirstFrame() => Run(Live());

    private Steps Live()
    {
        yield return Globals.Instance.WaitForLoad();
        Log.Info("Worm controller start");
        Sounds.AddChannel(WormSounds.Worm);
        Sounds.AddChannel(WormSounds.Stomach);
        Log.Info(Fed ? "Worm idle2" : "Worm idle");
        Worm.Play(Fed ? "idle2" : "idle", onTrigger: WormSounds.Rider(Fed ? SfxWorm2 : SfxWorm));
        while (true)
        {
            yield return Seconds(Chance.Between(RumbleMin, RumbleMax));
            Tap();
        }
    }
}
