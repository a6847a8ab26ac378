namespace Game;

/// <summary>The seed pod: the first tap cracks it, the second bursts it, and the seed lies ready for Ziv's tongue.</summary>
public sealed class SO_loc7_fun_SeedThing : StoryScript
{
    /// <summary>Overlays "tap1" and "tap2"; sprite "seed".</summary>
    public required MultiObjectAnimation Seed;

    public required ClickBubble TakeSeedCB;
    public required ClickArea Tap1CA, Tap2CA;

    public void Tap1()
    {
        Tap1CA.Deactivate();
        Sfx("l07_fr9.1");
        Seed.PlayAdditional("tap1", onComplete: Tap2CA.Activate);
    }

    public void Tap2()
    {
        Tap2CA.Deactivate();
        Seed.ActivateAdditional("tap1", false);
        Sfx("l07_fr9.2");
        Seed.PlayAdditional("tap2", hideAfterFinish: true, onComplete: () =>
        {
            TakeSeedCB.Enable();
            Seed.ActivateSprite("seed", true);
        });
    }
}
