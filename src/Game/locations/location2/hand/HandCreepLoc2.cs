namespace Game;

/// <summary>The waiting hand reaches into the cave when Ziv comes to its mouth, and draws back when he leaves.</summary>
public sealed class HandCreepLoc2 : StoryScript
{
    private const float Shyness = 4;

    public required SceneObject Hand;

    /// <summary>The hero's x at which the hand is all the way in, and all the way out.</summary>
    public Vector2 CreepTargetRange = new(-10, -5);

    /// <summary>The hand's x when it is out, and when it is in.</summary>
    public Vector2 CreepMoveRange = new(-17, -12);

    protected override void OnFirstFrame() => Run(Lurk());

    protected override void OnFrame()
    {
        var distance = Maths.InverseLerp(CreepTargetRange.X, CreepTargetRange.Y, Hero.Owner.LocalPosition.X);
        var goal = Maths.Lerp(CreepMoveRange.Y, CreepMoveRange.X, distance);
        Hand.LocalPosition = Hand.LocalPosition.WithX(Hand.Active ? Maths.Lerp(Hand.LocalPosition.X, goal, Clock.Delta) : CreepMoveRange.X);
    }

    private Steps Lurk()
    {
        yield return Globals.Instance.WaitForLoad();
        Hide(Hand);
        yield return Seconds(Shyness);

        // While a scene plays the hand's part, there would be two of it. After the rockfall it stays away.
        yield return Wait.Until(() => Mode == Globals.GameModes.Game && Hero.isActive);
        Hand.Active = !State("Spiders");
    }
}
