namespace Game;

/// <summary>While the camera moves, gives each group of renderers its texture at the size that it is seen at.</summary>
public sealed class Lod2d : Component
{
    public required LodGroup2d[] LodGroups;
    public required Camera Cam;
    public bool UseLod;

    protected override void OnFrame()
    {
        if (!FollowingCamera.Instance.IsMoving)
            return;
        foreach (var group in LodGroups)
        {
            group.Zoom = Cam.Zoom;
            group.UpdateGroup();
        }
    }

    public sealed class LodGroup2d
    {
        /// <summary>They share the material of the first.</summary>
        public required Renderer[] Rend;

        /// <summary>The texture at full size; "_2x" after it is the half and "_4x" the quarter.</summary>
        public required string Path;

        /// <summary>The zoom above which it is wanted at full size.</summary>
        public float ZoomLevel = 1;

        public float Zoom;

        private Sizes _size;
        private bool _loading;

        public enum Sizes
        {
            x1,
            x2,
            x4,
        }

        /// <summary>As of the last update.</summary>
        public bool Visible { get; set; } = true;

        public bool isVisible => Array.Exists(Rend, renderer => renderer.IsVisible);

        public string GetPath(string path, float zoom) => zoom > ZoomLevel ? path : $"{path}_2x";

        public void UpdateGroup()
        {
            Visible = isVisible;
            var wanted = !Visible ? Sizes.x4 : Zoom > ZoomLevel ? Sizes.x1 : Sizes.x2;
            if (_loading || wanted == _size)
                return;
            (_size, _loading) = (wanted, true);
            Delay.Instance.Run(Swap(Assets.LoadInBackground<Texture>(Visible ? GetPath(Path, Zoom) : $"{Path}_4x")));
        }

        private Steps Swap(AssetRequest<Texture> request)
        {
            yield return request.Done;
            Rend[0].Material?.SwapTexture(request.Asset);
            _loading = false;
        }
    }
}
