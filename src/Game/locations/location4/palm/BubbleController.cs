/*
 * Draws a random life, size and lift on its first frame, then leaves the motion to tweens and the
 * end to a delayed call. That call and the palm's collision handler both go through Explode, which
 * swaps the bubble's picture for the burst clip. Vanish disposes of the object once that clip
 * completes.
 */
namespace Game;

/// <summary>A soap bubble: it swells, rises ever faster, and pops once, by itself or when it strikes something.</summary>
public sealed class BubbleController : StoryScript
{
    private const float RiseSeconds = 2;
    private const float SwellSeconds = 1;
    private const float DestroyDelay = 1;
    private const int PopSounds = 3;

    public required ClipAnimator Bubble;
    public required ClipAnimator Expl;
    public required Body Rig;
    public Vector2 LifeRange = new(3, 5);

    /// <summary>How hard it is drawn upward in the end, in gravities.</summary>
    public Vector2 SpeedRange = new(0.2f, 0.4f);

    public Vector2 MaxSizeRange = new(1, 1);

    /// <summary>Given by whoever blew it.</summary>
    public CircleArea? SfxArea;

    private float _life;
    private Routine? _delayExplosion;

    public void Explode()
    {
        // An inactive picture marks a bubble already popped, so a timer running out during the
        // burst clip does nothing.
        if (!Owner.Exists() || !Bubble.Owner.Active)
            return;
        if (SfxArea != null)
            Sounds.PlaySound2D($"pop{Chance.Index(1, PopSounds + 1)}", SfxArea, View.Owner);
        Bubble.Stop();
        Bubble.Owner.Active = false;
        // A bubble struck while still swelling bursts at the size it has reached.
        Expl.Sprite.Scale = Bubble.Sprite.Scale;
        Expl.Owner.Active = true;
        Expl.Completed = (_, _) => Vanish();
        Expl.Play();
    }

    protected override void OnFirstFrame()
    {
        _life = Chance.Between(LifeRange.X, LifeRange.Y);
        var size = Chance.Between(MaxSizeRange.X, MaxSizeRange.Y);
        // Negative gravity pulls up: a draw of 0.3 takes the scale to -0.3 over two seconds.
        Tween.To(() => Rig.GravityScale, scale => Rig.GravityScale = scale, -Chance.Between(SpeedRange.X, SpeedRange.Y), RiseSeconds)
            .On(Owner);
        var sprite = Bubble.Sprite;
        Tween.Value(sprite.Scale.X, size, SwellSeconds, scale => sprite.Scale = new Vector2(scale)).Eased(Ease.OutBack).On(Owner);
        _delayExplosion = Delay.Instance.InvokeWithDelay(Explode, _life);
    }

    private void Vanish()
    {
        // After an early strike the timer may still be pending.
        _delayExplosion?.Stop();
        var bubble = Owner;
        Delay.Instance.InvokeWithDelay(bubble.Destroy, DestroyDelay);
        bubble.Active = false;
    }
}
