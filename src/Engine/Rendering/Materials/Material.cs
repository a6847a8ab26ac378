namespace Engine;

/// <summary>A shader with its texture and its settings. Renderers share one until they ask for their own.</summary>
public sealed class Material(Texture? texture = null)
{
    private static readonly List<string> PropertyNames = [];

    private Dictionary<int, Vector4> _properties = [];

    public string Name { get; set; } = "";

    public Shader Shader { get; set; } = Shader.Sprite;

    public Texture? Texture { get; set; } = texture;

    /// <summary>Slides the texture, in shares of its size: a growing offset moves the picture left and down.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Every property that has been set, by id. A float lies in X.</summary>
    public IReadOnlyDictionary<int, Vector4> Properties => _properties;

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
}
