namespace Rehearsal;

/// <summary>
/// Follows Ziv's body as the hero and other actors' clips hand it to one another, and says where he doubles, jumps or goes
/// missing on screen. Some of that is meant (a door shuts on him), so it only reports.
/// </summary>
/// <param name="still">Given, it is handed a caption at each handover, each seam and as a sheet comes over him, to take a
/// picture.</param>
internal sealed class SeamWatch(Sight sight, TextWriter output, Action<string>? still = null)
{
    private const string Drawing = "ziv";
    private const float Noticeable = 0.3f;
    private const int Grid = 7;

    // Areas, as shares of his own. One smaller than that, whom nobody followed, is a picture of him; one that has shrunk
    // under it goes on being him, and once a speck he may go out without a seam.
    private const float Small = 0.55f;
    private const float Speck = 0.02f;

    private readonly Paper _paper = new();

    private List<Body> _before = [];
    private bool _coveredBefore;
    private List<Vector2> _spotsBefore = [];
    private List<Sheet> _sheetsBefore = [];
    private (string Scene, int Frame) _missingSince;
    private Patch? _atRest;

    // The largest piece of his drawing, as it lies when he stands still.
    private Patch AtRest => _atRest ??= Largest(Assets.Need<SpriteCollection>(Drawing));

    /// <summary>A new launch shows nothing of the last one, and its clock starts again.</summary>
    public void Forget() => (_before, _missingSince, _coveredBefore, _sheetsBefore) = ([], default, false, []);

    public void AfterFrame()
    {
        // Another scene between his going and his coming back, such as the menu, makes it a new start.
        if (_missingSince.Scene != null && _missingSince.Scene != Scenes.Current)
            _missingSince = default;
        if (!sight.ShowsLocation)
        {
            _before = [];
            return;
        }

        List<Body> now = [.. Scenes.FindAll<Sprite>().Where(sprite => sprite.IsLive && sprite.Only == default).SelectMany(BodiesIn)];
        if (now.Exists(body => !body.IsFramed))
            now.RemoveAll(body => body.IsFramed);
        if (Fault(_before, now) is { } fault)
        {
            output.WriteLine($"seam in {Scenes.Current}, frame {Clock.Frame}: {fault}");
            still?.Invoke($"seam {Clock.Frame} {fault}");
        }
        else if (IsHandover(_before, now))
            still?.Invoke($"handover {Clock.Frame} {Pictures(_before)} to {Pictures(now)}");
        if (now.Count == 0 && _before.Count > 0)
            _missingSince = (Scenes.Current, Clock.Frame);
        List<Vector2> spots = now is [var body, ..] ? Spots(body) : [];
        var sheets = Sheets();
        var covered = now.Count > 0 && IsHidden(now[0], spots, sheets, own: true);
        if (covered && !_coveredBefore)
            still?.Invoke($"covered {Clock.Frame} {Pictures(now)}");
        (_before, _coveredBefore, _spotsBefore, _sheetsBefore) = (now, covered, spots, now.Count == 0 ? sheets : []);
    }

    private static Patch Largest(SpriteCollection ziv) =>
        ziv.PatchesOf(ziv.IdOf("Idle")).MaxBy(patch => BoundsOf(ziv, patch).Size.Length());

    private static Rect BoundsOf(SpriteCollection collection, Patch patch) =>
        collection.FacetsOf(patch).Select(facet => facet.Bounds).Aggregate((all, one) => all.Union(one));

    private static string Pictures(List<Body> bodies) => bodies.Count == 0 ? "none" : string.Join(" ", bodies.Select(body => body.Sprite.Picture));

    private static bool IsHandover(List<Body> before, List<Body> now) =>
        before.Count != now.Count || before.Zip(now).Any(pair => pair.First.Sprite != pair.Second.Sprite);

    private static bool AreApart(List<Body> bodies) => bodies.Exists(body => Vector2.Distance(body.At, bodies[0].At) > Noticeable);

    private string? Fault(List<Body> before, List<Body> now) => (before, now) switch
    {
        _ when AreApart(now) && !AreApart(before) => $"doubled: {string.Join(" and ", now)}",
        ([var gone, ..], []) when gone.IsOnScreen && !gone.IsSpeck && !_coveredBefore && !IsHidden(gone, _spotsBefore, Sheets(), own: false) =>
            $"vanished from {gone}",
        ([], [var come, ..]) when come.IsOnScreen && _missingSince.Scene == Scenes.Current
            && !IsHidden(come, Spots(come), _sheetsBefore, own: false) =>
            $"back after {Clock.Frame - _missingSince.Frame} frames in {come}",
        ([var from], [var to]) when from.Sprite != to.Sprite && (from.IsOnScreen || to.IsOnScreen) && AreApart([from, to]) =>
            $"jumped from {from} to {to}",
        ([var from], [var to]) when from.Sprite != to.Sprite && to.IsOnScreen && from.IsMirrored != to.IsMirrored =>
            $"flipped from {from} to {to}",
        _ => null,
    };

    // A shut door, or any paper drawn nearer than him over all of him, hides him: it is not a seam, whether it goes with him
    // or still stands once he has gone. While he shows, the sheets that his own clip lays in front of him count too. Nor is it
    // one when he comes back where such paper lay the frame before: a door opened on him, or a picture of him gave way.
    private bool IsHidden(Body body, List<Vector2> spots, List<Sheet> sheets, bool own)
    {
        var nearer = sheets.FindAll(sheet => (sheet.Sprite == body.Sprite ? own : sheet.Depth < body.Depth) && sheet.Bounds.Overlaps(body.Bounds));
        return spots.Count > 0 && nearer.Count > 0 && spots.Count(spot => nearer.Exists(sheet => _paper.IsSolidAt(sheet, spot,
            (patch, index) => patch.Atlas != Drawing && (sheet.Sprite != body.Sprite || index > body.Patch)))) >= 0.9f * spots.Count;
    }

    private static List<Sheet> Sheets() =>
        [.. Scenes.FindAll<Sprite>().Where(sprite => sprite.IsLive && sprite.Color.A > 0.95f && sprite.Only == default).Select(Sheet.Of).OfType<Sheet>()];

    // Points of the world where his body's own paper lies.
    private List<Vector2> Spots(Body body)
    {
        var sheet = Sheet.Of(body.Sprite)!;
        return [.. from i in Enumerable.Range(0, Grid * Grid)
                   let spot = body.Bounds.Min + new Vector2(i % Grid + 0.5f, i / Grid + 0.5f) / Grid * body.Bounds.Size
                   where _paper.IsSolidAt(sheet, spot, (_, index) => index == body.Patch)
                   select spot];
    }

    // One in a hint is only a picture of him.
    private IEnumerable<Body> BodiesIn(Sprite sprite)
    {
        var place = Matrix3x2.CreateScale(sprite.Scale) * sprite.Owner.Matrix;
        var patches = sprite.Collection?.PatchesOf(sprite.Id) ?? [];
        return from index in Enumerable.Range(0, patches.Length)
               let patch = patches[index]
               where patch.Atlas == Drawing && patch.Cutout == AtRest.Cutout && patch.Tint.A * sprite.Color.A > 0.3f
               let area = (patch.Place * place).GetDeterminant() / AtRest.Place.GetDeterminant()
               where (Math.Abs(area) > Small || area != 0 && _before.Exists(body => body.Sprite == sprite))
                   && sprite.Owner.GetAbove<HelpObject>() == null
               let bounds = BoundsOf(sprite.Collection!, patch)
               select new Body(sprite, index, bounds.Transformed(place), area)
               {
                   IsFramed = IsFramed(sprite.Collection!, patches[..index], bounds),
               };
    }

    // A thought or a speech bubble is a card of its own drawing, behind him and all round him. Such a picture is him only
    // when no other Ziv shows, since the portal's disc, the giant's eye and the cabin's walls frame the hero himself.
    private static bool IsFramed(SpriteCollection collection, Patch[] behind, Rect him) => Array.Exists(behind, patch =>
    {
        if (patch.Atlas == Drawing || patch.Tint.A < 0.95f)
            return false;
        var facets = collection.FacetsOf(patch);
        if (facets.Count == 0 || facets.Exists(facet => facet.IsLight))
            return false;
        var card = facets.Select(facet => facet.Bounds).Aggregate((all, one) => all.Union(one));
        return card.Contains(him.Min) && card.Contains(him.Max);
    });

    /// <param name="Patch">His largest piece, among the sprite's patches.</param>
    private sealed record Body(Sprite Sprite, int Patch, Rect Bounds, float Area)
    {
        public bool IsMirrored => Area < 0;

        public bool IsSpeck => Math.Abs(Area) <= Speck;

        public Vector2 At { get; } = Bounds.Center;

        /// <summary>Drawn on a card of the same sprite, as in a bubble.</summary>
        public bool IsFramed { get; init; }

        public float Depth { get; } = Sprite.Owner.Position.Z;

        public bool IsOnScreen { get; } = Camera.Main!.View.Contains(Bounds.Center);

        private string Name { get; } = $"{Sprite.Owner.Parent?.Name}/{Sprite.Picture}";

        public override string ToString() => $"{Name} at {At:0.00}";
    }
}
