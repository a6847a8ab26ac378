namespace Game;

public abstract class BubblemanState : StateBehaviour
{
    public BubbleManController Controller { get; set; } = null!;

    protected void Go(int state) => Machine.Play(state);

    /// <summary>A wait drawn from a range, in seconds.</summary>
    protected static float Between(Vector2 range) => Chance.Between(range.X, range.Y);
}
