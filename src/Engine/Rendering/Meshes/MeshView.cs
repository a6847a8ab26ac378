/*
 * Puts a mesh's triangles into world space through the owner's matrix on each draw, leaving the
 * mesh's own vertices unchanged.
 */
namespace Engine;

/// <summary>Shows a mesh, each sub-mesh with the material of the same number.</summary>
public sealed class MeshView : Renderer
{
    public Mesh? Mesh { get; set; }

    public Material?[] Materials { get; set; } = [];

    public Color Color { get; set; } = Color.White;

    public override Material? Material
    {
        get => Materials.FirstOrDefault();
        // Builds a new array with only the first material replaced, so an array that another view
        // also holds keeps its contents.
        set => Materials = [value, .. Materials.Skip(1)];
    }

    public override Rect Bounds => (Mesh?.Bounds ?? default).Transformed(Owner.Matrix);

    protected internal override void Draw(DrawList list)
    {
        // Without a mesh the comparison with null is false, so nothing is drawn.
        for (var part = 0; part < Mesh?.SubMeshes.Length; part++)
        {
            list.Use(part < Materials.Length ? Materials[part] : null);
            var indices = Mesh.SubMeshes[part];
            for (var i = 0; i + 2 < indices.Length; i += 3)
                list.Triangle(Corner(Mesh, indices[i]), Corner(Mesh, indices[i + 1]), Corner(Mesh, indices[i + 2]));
        }
    }

    private Vertex Corner(Mesh mesh, int index) => new(
        Vector2.Transform(mesh.Vertices[index].XY(), Owner.Matrix),
        index < mesh.Uvs.Length ? mesh.Uvs[index] : default,
        index < mesh.Colors.Length ? mesh.Colors[index] * Color : Color);
}
