namespace Game;

/// <summary>Keeps the atlases of the scenery at a quarter of their size, and sharpens those on screen while the camera is close.</summary>
public sealed class LodManager : Component
{
    private const int Low = 0, Half = 1, Full = 2;

    private static readonly string[] Sizes = ["4x", "2x", "1x"];

    /// <summary>What the names of the resized atlases begin with.</summary>
    public required string Path;

    /// <summary>The zooms above which half and full size are used.</summary>
    public float MidZoom = 1.5f, MaxZoom = 2.5f;

    /// <summary>The sprites on and below these take part.</summary>
    public required SceneObject[] Holders;

    public SpriteCollection[] ExcludeCollections = [];

    /// <summary>On Windows and the Mac: full size from the start, and no switching.</summary>
    public bool DisableOnPC;

    private LodElement[] _lodEl = [];
    private LodMaterial[] _lodMat = [];

    public List<Sprite> LodSprites { get; } = [];

    private bool IsOff => DisableOnPC && Stage.Host.PlatformName is "Windows" or "OSX";

    public static bool SpriteInCollections(Sprite sprite, SpriteCollection[] collections) => collections.Contains(sprite.Collection);

    public static int MaterialID(LodMaterial[] materials, Material? material) => Array.FindIndex(materials, it => it.Mat == material);

    protected override void OnFirstFrame()
    {
        LodSprites.AddRange(Holders.SelectMany(holder => holder.GetAll<Sprite>())
            .Where(sprite => sprite.Collection != null && !SpriteInCollections(sprite, ExcludeCollections)));
        _lodMat = [.. LodSprites.DistinctBy(sprite => sprite.Material).Select(it => new LodMaterial(it.Material!, it.Collection!.Name))];
        _lodEl = [.. LodSprites.Select(sprite => new LodElement(sprite, MaterialID(_lodMat, sprite.Material)))];
        Run(Begin());
    }

    private AssetRequest<Texture> Request(LodMaterial material, int level) =>
        Assets.LoadInBackground<Texture>($"{Path}{Sizes[level]}/{Atlas.PageName(material.Name, 0)}_{Sizes[level]}");

    private Steps Begin()
    {
        yield return Wait.For(LoadDef());
        Log.Info("Init lod");
        if (IsOff)
            Log.Info("lod Off");
        else
            yield return Wait.For(UpdateLod());
    }

    private Steps LoadDef()
    {
        foreach (var material in _lodMat)
        {
            var request = Request(material, IsOff ? Full : Low);
            yield return request.Done;
            material.Mat.SwapTexture(material.DefaultTexture = request.Asset);
        }
    }

    // A material at a time, so that the work spreads over many frames.
    private Steps UpdateLod()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            MarkVisible();
            var zoom = FollowingCamera.Instance.Zoom;
            var wanted = zoom > MaxZoom ? Full : zoom > MidZoom ? Half : Low;
            foreach (var material in _lodMat)
            {
                if (wanted == Low || !material.Visible)
                {
                    material.Show(material.DefaultTexture, Low);
                    continue;
                }
                if (material.Level != wanted)
                {
                    var request = Request(material, wanted);
                    yield return request.Done;
                    material.Show(request.Asset, wanted);
                }
                yield return Wait.NextFrame;
            }
        }
    }

    private void MarkVisible()
    {
        foreach (var material in _lodMat)
            material.Visible = false;
        foreach (var (renderer, material) in _lodEl)
            _lodMat[material].Visible |= renderer.IsVisible;
    }

    public readonly record struct LodElement(Renderer Rend, int Mat);

    /// <param name="Name">Of the collection whose atlas it shows.</param>
    public sealed record LodMaterial(Material Mat, string Name)
    {
        public Texture? DefaultTexture;
        public bool Visible;
        public int Level;

        /// <summary>The smallest atlas stays loaded; a larger one goes as soon as it is replaced.</summary>
        internal void Show(Texture? atlas, int level)
        {
            if (Level == Low)
                Mat.Texture = atlas;
            else
                Mat.SwapTexture(atlas);
            Level = level;
        }
    }
}
