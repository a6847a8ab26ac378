namespace Engine;

/// <summary>A shader with its texture and its settings. Renderers share one until they ask for their own.</summary>
public sealed class Material(Texture? texture = null) : IWritten<Material>
{
    private static readonly List<string> PropertyNames = [];

    private Dictionary<int, Vector4> _properties = [];

    public string Name { get; set; } = "";

    public Shader Shader { get; set; } = Shader.Sprite;

    public Texture? Texture { get; set; } = texture;

    /// <summary>Slides the texture, in shares of its size: a growing offset moves the picture left and down.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>The texture tiles beyond its edges, where it would otherwise stretch its rim.</summary>
    public bool Repeats { get; set; }

    /// <summary>Every property that has been set, by id. A float lies in X.</summary>
    public IReadOnlyDictionary<int, Vector4> Properties => _properties;

    /// <summary>A collection's name stands for the material that its sprites share; a map makes a new one.</summary>
    public static Material From(Datum written)
    {
        if (written.IsText)
            return SharedBy(written);
        var material = written["copy"] is { } collection ? SharedBy(collection).Copy() : new Material();
        foreach (var (key, value) in written.Pairs)
            material.Take(key, value);
        return material;
    }

    public static int PropertyId(string name)
    {
        lock (PropertyNames)
        {
            if (!PropertyNames.Contains(name))
                PropertyNames.Add(name);
            return PropertyNames.IndexOf(name);
        }
    }

    public void Set(string property, float value) => Set(PropertyId(property), value);

    public void Set(int property, float value) => _properties[property] = new Vector4(value, 0, 0, 0);

    public void Set(string property, Color value) => Set(PropertyId(property), value);

    public void Set(int property, Color value) => _properties[property] = new Vector4(value.R, value.G, value.B, value.A);

    /// <summary>0 until it is set.</summary>
    public float Float(string property) => _properties.GetValueOrDefault(PropertyId(property)).X;

    /// <summary>White until it is set.</summary>
    public Color Color(string property) =>
        _properties.TryGetValue(PropertyId(property), out var value) ? new Color(value.X, value.Y, value.Z, value.W) : Engine.Color.White;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._properties = new Dictionary<int, Vector4>(_properties);
        return copy;
    }

    public override string ToString() => Name;

    private static Material SharedBy(Datum collection) =>
        Assets.Load<SpriteCollection>(collection.Text)?.Material ?? throw collection.Wrong($"There is no collection '{collection}'.");

    private void Take(Datum key, Datum value)
    {
        switch (key.Text)
        {
            case "copy": break;
            case "shader": Shader = Shader.From(value); break;
            case "texture": Texture = Assets.Load<Texture>(value.Text) ?? throw value.Wrong($"There is no texture '{value}'."); break;
            case "repeat": Repeats = value.Flag; break;
            case "tiling": Tiling = value.Vector2; break;
            case "offset": Offset = value.Vector2; break;
            case ['_', ..] when value.IsNumber: Set(key.Text, value.Number); break;
            case ['_', ..]: Set(key.Text, value.Color); break;
            default: throw key.Wrong($"A material has no '{key}'.");
        }
    }
}
