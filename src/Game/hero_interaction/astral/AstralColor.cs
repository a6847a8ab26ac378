namespace Game;

/// <summary>Lets a sprite drift from one colour to another, at random.</summary>
public sealed class AstralColor : Component
{
    public required Color[] Colors;

    /// <summary>The least and the most seconds between two picks.</summary>
    public Vector2 Period = new(1, 3);

    public float ChangeSpeed = 1;

    private Color _color = new(1, 0, 0);
    private float _timeLeft;

    private Sprite Sprite => field ??= Owner.Need<Sprite>();

    protected override void OnFirstFrame() => _timeLeft = Chance.Between(Period.X, Period.Y);

    protected override void OnFrame()
    {
        if ((_timeLeft -= Clock.Delta) < 0)
            (_timeLeft, _color) = (Chance.Between(Period.X, Period.Y), Chance.Pick(Colors));
        Sprite.Color = Color.Lerp(Sprite.Color, _color, Maths.Clamp01(Clock.Delta * ChangeSpeed)).WithAlpha(Sprite.Color.A);
    }
}
