namespace Game;

/// <summary>The waiting hand comes out of hiding, and the nearer Ziv walks the further it reaches for him.</summary>
public sealed class HandCreepController : StoryScript
{
    private const float Shyness = 3;
    private const float FarX = 13, NearX = 11;
    private const float HeroFarX = 7, HeroNearX = 8.5f;

    public required SceneObject Hand;
    public required float HidePos;

    private float _shownFor;

    private float X
    {
        get => Hand.LocalPosition.X;
        set => Hand.LocalPosition = Hand.LocalPosition.WithX(value);
    }

    protected override void OnEnable() => (X, _shownFor) = (HidePos, 0);

    protected override void OnFrame()
    {
        if ((_shownFor += Clock.Delta) < Shyness)
            return;
        var nearness = Maths.InverseLerp(HeroFarX, HeroNearX, Hero.Owner.LocalPosition.X);
        X = Maths.Lerp(X, Maths.Lerp(FarX, NearX, nearness), Clock.Delta);
    }
}
