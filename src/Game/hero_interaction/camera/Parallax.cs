namespace Game;

/// <summary>Slides the sheets of the scenery against each other as the camera moves.</summary>
[RunOrder(10)]
public sealed class Parallax : Component
{
    /// <summary>A parent that scripted scenes borrow. It stays at the world's origin.</summary>
    public required SceneObject BlackHolder;

    public Vector2 WorldShift;
    public float Coef = 1;
    public List<ParallaxLayer> AstralLayers = [];
    public List<ParallaxLayer> PhysLayers = [];

    /// <summary>With the camera here, every layer stands where it was drawn.</summary>
    public Vector3 InitCamPos;

    public static Parallax Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var sheet in Scenes.FindAll<ParallaxSheet>(includeInactive: true))
            PhysLayers.Add(new ParallaxLayer { Layer = sheet.Owner, Sens = sheet.Sens, Value = sheet.Owner.Position.XY() });
    }

    protected override void OnDisable() => Instance = Instance == this ? null! : Instance;

    // As late as can be, because a sheet that trails a tweened camera by one frame shivers.
    protected override void OnBeforeDraw()
    {
        var offset = (InitCamPos - FollowingCamera.Instance.Owner.Position).XY() * Coef;
        Slide(PhysLayers, offset);
        Slide(AstralLayers, offset);
    }

    private void Slide(List<ParallaxLayer> layers, Vector2 offset)
    {
        foreach (var layer in layers)
            layer.Layer.Position = (layer.Value + offset * layer.Sens + WorldShift).WithZ(layer.Layer.Position.Z);
    }

    public sealed class ParallaxLayer
    {
        public required SceneObject Layer;

        /// <summary>0 stays put in the world, -1 on the screen; between them lies the distance, above 0 the foreground.</summary>
        public Vector2 Sens;

        public Vector2 Value;
    }
}
