namespace Game;

// The fans in the tubes, on whose wind the flying eyes rise to the portal.
public sealed partial class PuzzleRockController
{
    private const string FanChannel = "fanloop";

    public required Particles[] TubesParticles;

    /// <summary>What the wind moves. Only <see cref="Trava2"/> has a clip for coming to rest.</summary>
    public required ClipAnimator Trava1, Trava2, Trava22;

    private Tween? _fanLoopTween;

    public void ActivateTubes()
    {
        Globals.Instance.AnalyticsEvent(AnalyticsEvents.EVENT_FINISH_ROCKS_PUZZLE);
        Run(TubesActivationCutscene());
    }

    /// <summary>Looks at the fans and switches them over. The player keeps the hero meanwhile.</summary>
    public Steps TubesActivationCutscene()
    {
        yield return Look(-5, -2, zoom: 2, time: 1.5f);
        if (State("TubesWork"))
            StopFans();
        else
            StartFans();
        yield return Seconds(1);
        View.MoveTo(Hero.Owner.Position.X, Hero.Owner.Position.Y + 2, zoom: 2, time: 1);
        yield return Seconds(0.5f);
    }

    private void StartFans()
    {
        SetState("TubesWork");
        Sfx("fan_on");
        StartHum();
        foreach (var stream in TubesParticles)
            (stream.Owner.Active, stream.Rate) = (true, 4);
        Trava1.Play();
        Trava22.Play();
        Trava2.Play("Trava2");
    }

    private void StopFans()
    {
        SetState("TubesWork", false);
        _fanLoopTween?.Kill();
        if (Sounds.HasChannel(FanChannel))
            Sounds.RemoveChannel(FanChannel);
        Sfx("fan_off");
        Hide(TubesParticles.Select(stream => stream.Owner));
        Trava1.Stop();
        Trava22.Stop();
        Trava2.Play("Trava2Stop");
    }

    // The hum takes over from the start-up sound, and dies away before it can tire the ear.
    private void StartHum()
    {
        var hum = Sounds.HasChannel(FanChannel) ? Sounds.Channels[FanChannel] : Sounds.AddChannel(FanChannel);
        Sounds.SetChannelVolume(FanChannel, 0.5f);
        Sounds.PlaySoundLoopWithDelay(FanChannel, "fan-loop", delay: 5, duration: 70);
        _fanLoopTween = hum.FadeTo(0, 30).OnComplete(() => Sounds.RemoveChannel(FanChannel));
    }
}
