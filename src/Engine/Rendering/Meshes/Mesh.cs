namespace Engine;

/// <summary>Flat triangles. Content writes its fields, or <c>[width, height]</c> for a rectangle showing the whole texture.</summary>
public sealed class Mesh : IWritten<Mesh>
{
    /// <summary>Z orders nothing within a mesh: its triangles are drawn as listed.</summary>
    public Vector3[] Vertices { get; set; } = [];

    /// <summary>One for each vertex, or none.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>One for each vertex, or none.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>For each material, the numbers of its triangles' vertices, in threes.</summary>
    public int[][] SubMeshes { get; set; } = [];

    public Rect Bounds
    {
        get
        {
            var bounds = Rect.Around(Vertices is [var first, ..] ? first.XY() : default, Vector2.Zero);
            foreach (var vertex in Vertices)
                bounds = bounds.Union(Rect.Around(vertex.XY(), Vector2.Zero));
            return bounds;
        }
    }

    public static Mesh Rectangle(Vector2 size)
    {
        Vector2[] corners = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];
        return new Mesh
        {
            Vertices = [.. corners.Select(uv => new Vector3(size.X * (uv.X - .5f), size.Y * (.5f - uv.Y), 0))],
            Uvs = corners,
            SubMeshes = [[0, 1, 2, 0, 2, 3]],
        };
    }

    public static Mesh From(Datum written)
    {
        if (!written.IsMap)
            return Rectangle(written.Vector2);
        written.Only(nameof(Vertices), nameof(Uvs), nameof(Colors), nameof(SubMeshes));
        var mesh = new Mesh
        {
            Vertices = [.. written.Need(nameof(Vertices)).Items.Select(item => Binder.Vector(item, 0))],
            Uvs = [.. written[nameof(Uvs)]?.Items.Select(item => item.Vector2) ?? []],
            Colors = [.. written[nameof(Colors)]?.Items.Select(item => item.Color) ?? []],
            SubMeshes = [.. written.Need(nameof(SubMeshes)).Items.Select(part => part.Items.Select(item => item.Integer).ToArray())],
        };
        return mesh.SubMeshes.All(part => part.Length % 3 == 0 && part.All(index => index >= 0 && index < mesh.Vertices.Length))
            ? mesh
            : throw written.Wrong("A sub-mesh lists its triangles as three vertex numbers each, counted from 0.");
    }
}
