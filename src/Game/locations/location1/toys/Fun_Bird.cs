/*
 * Repeats a bird's flight: FlyLater waits 45 seconds and starts the timeline and the wings, Flap
 * renews sound and wingbeat whenever the clip completes, and HideBird stops both and queues the
 * next flight. Tap drops a single reused object, which WatchDropping retires once it has fallen
 * far enough.
 */
namespace Game;

/// <summary>Flies across the sky and back now and then, and drops something when it is tapped.</summary>
public sealed class Fun_Bird : StoryScript
{
    private const string Channel = "bird";
    private const float BirdDelay = 45;
    private const float Abyss = -7;

    public required SceneObject Shit;
    public required CircleArea SfxArea;

    private ClipAnimator Wings => field ??= Owner.Need<ClipAnimator>();

    public void Tap()
    {
        Log.Info("TapBird");
        MakeShit();
    }

    public void MakeShit()
    {
        // While the last drop is still active a tap does nothing, so it is not snatched back to
        // the bird in mid-fall.
        if (Shit.Active)
            return;
        (Shit.LocalPosition, Shit.Active) = (Owner.LocalPosition, true);
        // The same body falls again and again, so the speed of its last fall must be cleared.
        Shit.Need<Body>().Velocity = Vector2.Zero;
        Sfx("fart_bird");
    }

    public void FlipBird() => Wings.Sprite.FlipX = !Wings.Sprite.FlipX;

    public void HideBird()
    {
        Sounds.StopChannel(Channel);
        Wings.Stop();
        Wings.Sprite.FlipX = false;
        Run(FlyLater());
    }

    protected override void OnFirstFrame() => this.WhenLoaded(() =>
    {
        Sounds.AddChannel(Channel);
        Sounds.SetChannelVolume(Channel, 0.3f);
        Wings.Completed = (_, _) => Flap();
        Run(WatchDropping());
        Run(FlyLater());
    });

    private void Flap()
    {
        Sounds.PlaySound2D(Channel, "BirdLoop", SfxArea);
        Wings.Play();
    }

    private Steps FlyLater()
    {
        yield return Seconds(BirdDelay);
        Owner.Need<TimelinePlayer>().Play();
        Wings.Play();
    }

    private Steps WatchDropping()
    {
        while (true)
        {
            yield return Seconds(1);
            if (Shit.LocalPosition.Y < Abyss)
                Shit.Active = false;
        }
    }
}
