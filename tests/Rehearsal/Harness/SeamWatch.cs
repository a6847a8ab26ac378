namespace Rehearsal;

/// <summary>
/// Follows Ziv's body as the hero and other actors' clips hand it to one another, and says where he doubles, jumps or goes
/// missing on screen. Some of that is meant (a door shuts on him), so it only reports.
/// </summary>
internal sealed class SeamWatch(Sight sight, TextWriter output)
{
    private const string Drawing = "ziv";
    private const float Noticeable = 0.3f;

    private List<Body> _before = [];
    private (string Scene, int Frame) _missingSince;
    private bool _coveredBefore;
    private Patch? _atRest;

    // The largest piece of his drawing, as it lies when he stands still.
    private Patch AtRest => _atRest ??= Largest(Assets.Need<SpriteCollection>(Drawing));

    /// <summary>A new launch shows nothing of the last one, and its clock starts again.</summary>
    public void Forget() => (_before, _missingSince, _coveredBefore) = ([], default, false);

    public void AfterFrame()
    {
        if (!sight.ShowsLocation)
        {
            _before = [];
            return;
        }

        List<Body> now = [.. Scenes.FindAll<Sprite>().Where(sprite => sprite.IsLive && sprite.Only == default).SelectMany(BodiesIn)];
        if (Fault(_before, now) is { } fault)
            output.WriteLine($"seam in {Scenes.Current}, frame {Clock.Frame}: {fault}");
        if (now.Count == 0 && _before.Count > 0)
            _missingSince = (Scenes.Current, Clock.Frame);
        _before = now;
        _coveredBefore = now is [var body, ..] && CoverOver(body) != null;
    }

    private static Patch Largest(SpriteCollection ziv) =>
        ziv.PatchesOf(ziv.IdOf("Idle")).MaxBy(patch => BoundsOf(ziv, patch).Size.Length());

    private static Rect BoundsOf(SpriteCollection collection, Patch patch) =>
        collection.FacetsOf(patch).Select(facet => facet.Bounds).Aggregate((all, one) => all.Union(one));

    private static bool AreApart(List<Body> bodies) => bodies.Exists(body => Vector2.Distance(body.At, bodies[0].At) > Noticeable);

    private string? Fault(List<Body> before, List<Body> now) => (before, now) switch
    {
        _ when AreApart(now) && !AreApart(before) => $"doubled: {string.Join(" and ", now)}",
        ([var gone, ..], []) when gone.IsOnScreen && !_coveredBefore && CoverOver(gone) == null => $"vanished from {gone}",
        ([], [var come, ..]) when come.IsOnScreen && _missingSince.Scene == Scenes.Current =>
            $"back after {Clock.Frame - _missingSince.Frame} frames in {come}",
        ([var from], [var to]) when from.Sprite != to.Sprite && (from.IsOnScreen || to.IsOnScreen) && AreApart([from, to]) =>
            $"jumped from {from} to {to}",
        ([var from], [var to]) when from.Sprite != to.Sprite && to.IsOnScreen && from.IsMirrored != to.IsMirrored =>
            $"flipped from {from} to {to}",
        _ => null,
    };

    // A shut door or any opaque sheet drawn nearer than him, over all of where he last was, hides him; it is not a seam. Nor
    // is it when the sheet goes in the frame he goes: he was out of sight already.
    private static Sprite? CoverOver(Body gone) => Scenes.FindAll<Sprite>().FirstOrDefault(sprite =>
        sprite.IsLive && sprite.Color.A > 0.95f && sprite.Owner.Position.Z < gone.Depth
        && sprite.Bounds.Contains(gone.Bounds.Min) && sprite.Bounds.Contains(gone.Bounds.Max));

    // A small Ziv is only a picture of him, in a thought or a speech bubble.
    private IEnumerable<Body> BodiesIn(Sprite sprite)
    {
        var place = Matrix3x2.CreateScale(sprite.Scale) * sprite.Owner.Matrix;
        return from patch in sprite.Collection?.PatchesOf(sprite.Id) ?? []
               where patch.Atlas == Drawing && patch.Cutout == AtRest.Cutout && patch.Tint.A * sprite.Color.A > 0.3f
               let area = (patch.Place * place).GetDeterminant() / AtRest.Place.GetDeterminant()
               where Math.Abs(area) > 0.55f && sprite.Owner.GetAbove<HelpObject>() == null
               let bounds = BoundsOf(sprite.Collection!, patch).Transformed(place)
               select new Body(sprite, bounds, area < 0);
    }

    private sealed record Body(Sprite Sprite, Rect Bounds, bool IsMirrored)
    {
        public Vector2 At { get; } = Bounds.Center;

        public float Depth { get; } = Sprite.Owner.Position.Z;

        public bool IsOnScreen { get; } = Camera.Main!.View.Contains(Bounds.Center);

        private string Name { get; } = $"{Sprite.Owner.Parent?.Name}/{Sprite.Picture}";

        public override string ToString() => $"{Name} at {At:0.00}";
    }
}
