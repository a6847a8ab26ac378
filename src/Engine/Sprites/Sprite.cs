namespace Engine;

/// <summary>Shows one sprite of a collection.</summary>
public sealed class Sprite : Renderer, IChecked
{
    private int? _id;
    private string? _wanted;
    private Predicate<Extra>? _shows;

    public SpriteCollection? Collection { get; set; }

    /// <summary>Until it is told otherwise, a sprite shows the first frame of its animator's default clip.</summary>
    public int Id
    {
        get => _id ??= _wanted != null ? Collection?.IdOf(_wanted) ?? -1 : Owner.Get<ClipAnimator>()?.DefaultClip?.Frames[0].SpriteId ?? 0;
        set => _id = value;
    }

    /// <summary>The sprite by its name.</summary>
    public string? Picture
    {
        get => Collection?.NameOf(Id);
        set
        {
            (_wanted, _id) = (value, null);
            if (IsLive && Id < 0)
                Log.Error($"{this} has no picture '{value}'.");
        }
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>The sprite's own, which its object's children and colliders do not share. A negative one flips it.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    public bool FlipX
    {
        get => Scale.X < 0;
        set => Scale = Scale with { X = MathF.CopySign(Scale.X, value ? -1 : 1) };
    }

    public bool FlipY
    {
        get => Scale.Y < 0;
        set => Scale = Scale with { Y = MathF.CopySign(Scale.Y, value ? -1 : 1) };
    }

    /// <summary>Draws nothing but this extra, worn or not, so that it can be switched and animated apart from its wearer.</summary>
    public Extra Only { get; set; }

    /// <summary>Leaves out every extra.</summary>
    public bool Bare { get; set; }

    public override Material? Material
    {
        get => base.Material ?? Collection?.Material;
        set => base.Material = value;
    }

    public override Rect Bounds => (Collection?.BoundsOf(Id) ?? default).Transformed(Place);

    private Matrix3x2 Place => Matrix3x2.CreateScale(Scale) * Owner.Matrix;

    public void Show(SpriteCollection collection, int id) => (Collection, _id) = (collection, id);

    public IEnumerable<string> Faults()
    {
        if (Collection != null && Picture == null)
            yield return $"'{Collection.Name}' has no picture '{_wanted ?? $"{Id}"}'.";
    }

    protected internal override void Draw(DrawList list) => Collection?.Draw(list, Id, Place, Color, Material, _shows ??= Shows);

    private bool Shows(Extra extra) => Bare || Only != default ? extra == Only : Wardrobe.IsWorn(extra);
}
