namespace Engine;

/// <summary>A way of colouring what is drawn. The stage knows only its name; the window has a program for each.</summary>
public sealed class Shader : IWritten<Shader>
{
    public static readonly Shader Sprite = new("sprite", covers: true);

    private Shader(string name, bool covers = false) => (Name, Covers) = (name, covers);

    public static IReadOnlyList<Shader> All { get; } =
    [
        Sprite, new("additive"), new("sepia", covers: true), new("sharp", covers: true), new("astral"),
        new("tint"), new("hue", covers: true), new("light", covers: true), new("waves", covers: true), new("hole"),
    ];

    public string Name { get; }

    /// <summary>Where the texture and the tint are opaque, so is what it paints, whatever its settings.</summary>
    public bool Covers { get; }

    public static Shader Named(string name) => Find(name) ?? throw new ArgumentException($"There is no shader '{name}'.");

    public static Shader From(Datum written) =>
        Find(written.Text) ?? throw written.Wrong($"There is no shader '{written}'; there are {string.Join(", ", All)}.");

    public override string ToString() => Name;

    private static Shader? Find(string name) => name == "Unlit/Texture" ? Sprite : All.FirstOrDefault(shader => shader.Name == name);
}
