namespace Game;

/// <summary>What the lamp-man does in either of his controllers: knock his lamp when it flickers, and hit his radio.</summary>
public static class LampManActs
{
    private const float FlickSeconds = 0.075f;
    private const float DimmedGlow = 0.75f;

    private static SoundManager Sounds => SoundManager.Instance;

    /// <summary>The lamp flickers and goes out; he knocks it, and at the last knock it stays lit.</summary>
    public static void Knok(MultiObjectAnimation lifter, Sprite? glow, Action done)
    {
        Sounds.PlaySound("lifter", "l05_cave_s06_lamp_1");
        if (glow == null)
        {
            lifter.Play("knok", done);
            return;
        }
        var flicker = new Sequence();
        foreach (var alpha in new[] { 0f, 1 })
            flicker.Then(glow.DoFade(alpha, FlickSeconds));
        flicker.Pause(0.6f);
        foreach (var alpha in new[] { 0f, 1, 0 })
            flicker.Then(glow.DoFade(alpha, FlickSeconds));
        flicker.OnComplete(() => lifter.Play("knok", done, frame => Flash(glow, FlickSeconds, finishOff: frame.Int != 1)));
    }

    /// <summary>The glow goes out and comes back, and goes out again unless <paramref name="finishOff"/> is false.</summary>
    public static void Flash(Sprite glow, float flickTime, bool finishOff)
    {
        var flash = new Sequence().Then(glow.DoFade(0, flickTime)).Then(glow.DoFade(DimmedGlow, flickTime));
        if (finishOff)
            flash.Then(glow.DoFade(0, flickTime));
    }

    /// <summary>He hits the radio, which jumps and lands on other stations.</summary>
    public static void SmackRadio(MultiObjectAnimation lifter, MultiObjectAnimation radio, SO_loc5_Radio tuner, Action done)
    {
        Sounds.PlaySound("l05_cave_s01_Lman_hits_Radio");
        lifter.Play("smack", done, _ =>
        {
            tuner.HideAntens();
            Sounds.RemoveChannel("aquachange");
            radio.Play("rhit", () =>
            {
                radio.Play("ridle");
                tuner.Smack();
            });
        });
    }
}
