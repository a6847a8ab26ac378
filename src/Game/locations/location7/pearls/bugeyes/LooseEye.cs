namespace Game;

/// <summary>How a bugeye creature lets its eye go: it shows, falls free with a push, and offers itself to be licked up.</summary>
public static class LooseEye
{
    public static void Throw(MultiObjectAnimation creature, string eye, Vector2 force, float depth, ClickBubble take)
    {
        if (creature.ActivateSprite(eye, true) is not { } sprite)
            return;
        if (sprite.Owner.Get<Body>() is { } body)
        {
            body.Kinematic = false;
            body.AddForce(force);
        }
        sprite.Owner.SetDepth(depth, local: true);
        take.Enable();
    }

    /// <summary>A push of random size, to the left or the right.</summary>
    public static Vector2 Sideways(float min, float max) => new(Helpers.RandPosOrNeg() * Chance.Between(min, max), 0);
}
