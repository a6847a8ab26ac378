namespace Game;

/// <summary>
/// The field's small amusements, which change nothing in the story: a snowball that rolls down the hill now and then, a strange
/// snake that dives under the snow and comes up elsewhere, and an old head in the snow that looks about.
/// </summary>
public sealed class SO_loc5_Fun : StoryScript
{
    /// <summary>Where the snake may come up next: three stretches of the field, one picked at random.</summary>
    private static readonly Vector2[] SnakeGrounds = [new(-7, 4), new(10, 40), new(70, 108)];

    public required MultiObjectAnimation Snake;

    /// <summary>Its overlays are the snowball ("ball") and the head ("head").</summary>
    public required MultiObjectAnimation Fun;

    /// <summary>The least and the most seconds between two snowballs that roll by themselves.</summary>
    public Vector2 SnowballDelay = new(20, 40);

    public required CircleArea SnowballSfxArea;

    private bool _snowBall;
    private bool _snake;

    /// <summary>Bound to the head's tap area.</summary>
    public void TapHead() => Fun.PlayAdditional("head");

    /// <summary>Bound to the snake's tap area.</summary>
    public void TapSnake()
    {
        if (!_snake)
            Run(Jump());
    }

    /// <summary>Bound to the snowball's tap area.</summary>
    public void TapSnowball()
    {
        if (_snowBall)
            return;
        Roll();
        Fun.PlayAdditional("ball", () => _snowBall = false, hideAfterFinish: true);
    }

    protected override void OnFirstFrame() => this.WhenLoaded(() => Run(Snowballs()));

    private Steps Snowballs()
    {
        while (true)
        {
            yield return Seconds(Chance.Between(SnowballDelay.X, SnowballDelay.Y));
            if (_snowBall)
                continue;
            Log.Info("LOC= play snow ball audio");
            Roll();
            Fun.PlayAdditional("ball", () =>
            {
                _snowBall = false;
                Fun.GetAdditional("ball")?.SetFrame(0);
            });
        }
    }

    private void Roll()
    {
        _snowBall = true;
        Sounds.PlaySound2DWithDelay(0.25f, "l05_s27_snow_ball", SnowballSfxArea, View.Owner, pan: true);
    }

    private Steps Jump()
    {
        _snake = true;
        Sfx("l05_s26_strange_snake");
        yield return Snake.Play("jump");
        Snake.Play("loop");
        var ground = SnakeGrounds[Chance.Index(0, SnakeGrounds.Length)];
        Snake.Owner.MoveToX(Chance.Between(ground.X, ground.Y));
        _snake = false;
    }
}
