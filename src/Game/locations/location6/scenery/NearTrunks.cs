namespace Game;

/// <summary>
/// The trunks nearest the lens are wider than Ziv, and he would be lost behind one as he passes it. A trunk thins to a shadow
/// while it stands in front of him, and darkens again once he is by.
/// </summary>
public sealed class NearTrunks : Component
{
    /// <summary>Half the width of a trunk's stem at Ziv's height, at scale 1.</summary>
    public float Stem = 1;

    /// <summary>Half of Ziv's own width, and a little more, so that he is seen before he would go under.</summary>
    public float HalfZiv = .9f;

    public float Shadow = .35f;

    /// <summary>Shares of the way between shadow and full a second.</summary>
    public float Speed = 5;

    private Sprite[] Trunks => field ??= [.. Owner.Children.Select(child => child.Get<Sprite>()).OfType<Sprite>()];

    protected override void OnFrame()
    {
        var hero = Ziv.Instance;
        if (!hero.Exists())
            return;
        var x = hero.Owner.Position.X;
        foreach (var trunk in Trunks)
        {
            var place = trunk.Owner.Position.X;
            var infront = Math.Abs(place - x) < Stem * Math.Abs(trunk.Owner.Scale.X) + HalfZiv;
            var (now, step) = (trunk.Color.A, Speed * Clock.Delta);
            var alpha = now + Math.Clamp((infront ? Shadow : 1) - now, -step, step);
            if (alpha != now)
                trunk.Color = trunk.Color.WithAlpha(alpha);
        }
    }
}
