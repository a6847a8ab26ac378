namespace Engine;

/// <summary>The sprites of a puppet or of a file of pictures, numbered from 0 through its reels in turn.</summary>
public sealed class SpriteCollection(string name, Reel[] reels) : IAsset<SpriteCollection>
{
    private const int FrameDigits = 4;

    private readonly List<Facet> _facets = [];
    private readonly Dictionary<string, Atlas> _atlases = [];
    private readonly Dictionary<int, Rect> _bounds = [];

    public string Name => name;

    public IReadOnlyList<Reel> Reels => reels;

    public int Count { get; } = reels.Sum(reel => reel.Length);

    /// <summary>Shared by its sprites. Its texture stands for the atlas's first page; all else holds for every page and guest.</summary>
    public Material Material => field ??= new Material(AtlasOf(name).Pages[0]) { Name = name };

    public static SpriteCollection Read(AssetEntry entry)
    {
        using var reader = entry.Open();
        return new SpriteCollection(entry.Name, reader.ReadList(() => Reel.Read(reader)));
    }

    public void Write(BinaryWriter writer) => writer.WriteList(reels, reel => reel.Write(writer));

    /// <summary>-1 when there is no such sprite. A clip's bare name means its first frame.</summary>
    public int IdOf(string sprite)
    {
        var first = 0;
        foreach (var reel in reels)
        {
            if (sprite == reel.Name)
                return first;
            if (!reel.IsStill && sprite.Length == reel.Name.Length + FrameDigits && sprite.StartsWith(reel.Name, StringComparison.Ordinal)
                && int.TryParse(sprite.AsSpan(reel.Name.Length), out var number) && number >= 1 && number <= reel.Length)
                return first + number - 1;
            first += reel.Length;
        }
        return -1;
    }

    /// <summary>None when there is no such sprite.</summary>
    public string? NameOf(int id) => Find(id) switch
    {
        (null, _) => null,
        ({ IsStill: true } still, _) => still.Name,
        var (clip, frame) => clip.Name + $"{frame + 1}".PadLeft(FrameDigits, '0'),
    };

    /// <summary>From back to front; empty when there is no such sprite.</summary>
    public Patch[] PatchesOf(int id) => Find(id) is ({ } reel, var frame) ? reel.Frames[frame] : [];

    /// <summary>The quads of a patch, in a list that the next call uses again.</summary>
    public List<Facet> FacetsOf(in Patch patch)
    {
        AtlasOf(patch.Atlas).Unfold(patch, _facets);
        return _facets;
    }

    /// <summary>The atlas pages that a sprite is cut from. Asking loads them, which sets their decoding going.</summary>
    public IEnumerable<Texture> PagesOf(int id)
    {
        var pages = new HashSet<Texture>();
        foreach (var patch in PatchesOf(id))
        {
            foreach (var facet in FacetsOf(patch))
                pages.Add(facet.Page);
        }
        return pages;
    }

    /// <summary>In the sprite's own units, with its shadow and all its extras.</summary>
    public Rect BoundsOf(int id)
    {
        if (_bounds.TryGetValue(id, out var known))
            return known;
        Rect? bounds = null;
        foreach (var patch in PatchesOf(id))
        {
            foreach (var facet in FacetsOf(patch))
                bounds = bounds?.Union(facet.Bounds) ?? facet.Bounds;
        }
        return _bounds[id] = bounds ?? default;
    }

    /// <param name="material">In place of <see cref="Material"/>.</param>
    /// <param name="shows">Picks the patches by their extra; left out, the <see cref="Wardrobe"/> does.</param>
    public void Draw(DrawList list, int id, in Matrix3x2 place, Color tint, Material? material = null, Predicate<Extra>? shows = null)
    {
        material ??= Material;
        var firstPage = AtlasOf(name).Pages[0];
        foreach (var patch in PatchesOf(id))
        {
            var color = tint * patch.Tint;
            if (color.A <= 0 || !(shows?.Invoke(patch.Extra) ?? Wardrobe.IsWorn(patch.Extra)))
                continue;
            foreach (var (a, b, c, d, source, page, isLight) in FacetsOf(patch))
            {
                var corner = new Vertex(default, default, color, isLight);
                list.Use(material, page == firstPage ? material.Texture ?? page : page);
                list.Quad(
                    corner with { Position = Vector2.Transform(a, place), Uv = source.Min },
                    corner with { Position = Vector2.Transform(b, place), Uv = new Vector2(source.Max.X, source.Y) },
                    corner with { Position = Vector2.Transform(c, place), Uv = source.Max },
                    corner with { Position = Vector2.Transform(d, place), Uv = new Vector2(source.X, source.Max.Y) });
            }
        }
    }

    private Atlas AtlasOf(string drawing) =>
        _atlases.TryGetValue(drawing, out var atlas) ? atlas : _atlases[drawing] = Assets.Need<Atlas>(drawing);

    private (Reel? Reel, int Frame) Find(int id)
    {
        foreach (var reel in reels)
        {
            if (id >= 0 && id < reel.Length)
                return (reel, id);
            id -= reel.Length;
        }
        return (null, 0);
    }
}
