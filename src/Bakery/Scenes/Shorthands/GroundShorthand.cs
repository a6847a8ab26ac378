namespace Bakery;

/// <summary>The collider comes from the path that draws the ground, so the two cannot drift apart.</summary>
internal sealed class GroundShorthand : IShorthand
{
    public string Key => "ground";

    public Datum Expand(Datum value)
    {
        var outline = Assets.Load<Outline>(value.Text) ?? throw value.Wrong($"The picture '{value}' has no path marked as its floor.");
        var points = Datum.List(outline.Points.Select(point => Datum.List([Datum.Of(point.X), Datum.Of(point.Y)])));
        return value.Says(("sprite", value), ("layer", value.Says("ground")), ("EdgeShape", value.Says(("Points", points))));
    }
}
