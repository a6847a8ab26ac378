namespace Engine;

/// <summary>A way of colouring what is drawn. The stage knows only its name; the window has a program for each.</summary>
public sealed class Shader : IWritten<Shader>
{
    public static readonly Shader Sprite = new("sprite");

    private Shader(string name) => Name = name;

    public static IReadOnlyList<Shader> All { get; } =
    [
        Sprite, new("additive"), new("sepia"), new("sharp"), new("astral"),
        new("tint"), new("hue"), new("light"), new("waves"), new("hole"),
    ];

    public string Name { get; }

    public static Shader Named(string name) => Find(name) ?? throw new ArgumentException($"There is no shader '{name}'.");

    public static Shader From(Datum written) =>
        Find(written.Text) ?? throw written.Wrong($"There is no shader '{written}'; there are {string.Join(", ", All)}.");

    public override string ToString() => Name;

    private static Shader? Find(string name) => name == "Unlit/Texture" ? Sprite : All.FirstOrDefault(shader => shader.Name == name);
}
