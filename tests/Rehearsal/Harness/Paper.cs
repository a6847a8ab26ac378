namespace Rehearsal;

/// <summary>
/// Where a sprite's paper really lies: a sheet's bounds hold empty corners, so this reads the texels under a point. Pages are
/// decoded as they are asked for, and kept for one scene.
/// </summary>
internal sealed class Paper
{
    private const float Solid = 0.9f;

    private Dictionary<Texture, Pixels> _pages = [];
    private string _scene = "";

    /// <summary>True when one of the patches that <paramref name="counts"/> lets through lays solid paper on that point.</summary>
    /// <param name="counts">Given the patch and its place among the sprite's patches, back to front.</param>
    public bool IsSolidAt(Sprite sprite, Vector2 point, Func<Patch, int, bool> counts)
    {
        if (sprite.Collection is not { } collection
            || !Matrix3x2.Invert(Matrix3x2.CreateScale(sprite.Scale) * sprite.Owner.Matrix, out var toSprite))
            return false;
        var local = Vector2.Transform(point, toSprite);
        var patches = collection.PatchesOf(sprite.Id);
        for (var index = patches.Length - 1; index >= 0; index--)
        {
            var patch = patches[index];
            if (patch.Tint.A * sprite.Color.A < Solid || !Wardrobe.IsWorn(patch.Extra) || !counts(patch, index))
                continue;
            foreach (var facet in collection.FacetsOf(patch))
                if (!facet.IsLight && facet.Bounds.Contains(local) && AlphaAt(facet, local) >= Solid)
                    return true;
        }
        return false;
    }

    private float AlphaAt(in Facet facet, Vector2 point)
    {
        var (across, down, from) = (facet.B - facet.A, facet.D - facet.A, point - facet.A);
        var area = Cross(across, down);
        if (Math.Abs(area) < 1e-9f)
            return 0;
        var (u, v) = (Cross(from, down) / area, Cross(across, from) / area);
        if (u is < 0 or > 1 || v is < 0 or > 1)
            return 0;
        var page = PageOf(facet.Page);
        var x = Math.Clamp((int)((facet.Source.X + u * facet.Source.Width) * page.Width), 0, page.Width - 1);
        var y = Math.Clamp((int)((facet.Source.Y + v * facet.Source.Height) * page.Height), 0, page.Height - 1);
        return page.Rgba[(y * page.Width + x) * 4 + 3] / 255f;
    }

    private Pixels PageOf(Texture page)
    {
        if (_scene != Scenes.Current)
            (_scene, _pages) = (Scenes.Current, []);
        if (!_pages.TryGetValue(page, out var pixels))
            _pages[page] = pixels = page.Decode();
        return pixels;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
