/*
 * Merges the meshes of an object and its descendants into one mesh held by that object.
 * CombineMeshes collects the views, lets MergeMeshInto append each to shared vertex arrays and to
 * an index list per material, then puts the result on the root's own view, adding one if needed.
 */
namespace Game;

public static partial class Helpers
{
    private const int MostVertices = ushort.MaxValue;

    /// <summary>
    /// Merges the active meshes on and below an object into one on the object itself, with a sub-mesh for each material.
    /// None when there is too little to merge, or too much.
    /// </summary>
    public static Mesh? CombineMeshes(SceneObject aGo)
    {
        var views = aGo.GetAll<MeshView>().Where(view => view.Mesh != null).ToList();
        var vertices = views.Sum(view => view.Mesh!.Vertices.Length);
        // A total of exactly 65,535 vertices still merges; one more is refused. Nothing in the
        // scene has been changed at this point.
        if (views.Count < 2 || vertices > MostVertices)
        {
            Log.Info(views.Count switch
            {
                0 => "No meshes found in children. There's nothing to combine.",
                1 => "Only 1 mesh found in children. There's nothing to combine.",
                _ => $"There are too many vertices to combine into 1 mesh ({vertices}). The max. limit is {MostVertices}",
            });
            return null;
        }

        var merged = new Mesh();
        var triangles = new OrderedDictionary<Material, List<int>>();
        foreach (var view in views)
        {
            MergeMeshInto(merged, triangles, view, aGo);
            // Source objects are switched off, except the root, which has to stay active to show
            // the result.
            view.Owner.Active = view.Owner == aGo;
        }
        // The dictionary keeps insertion order, so sub-mesh i here matches material i in the Keys
        // assigned below.
        merged.SubMeshes = [.. triangles.Values.Select(indices => indices.ToArray())];

        var whole = aGo.Get<MeshView>() ?? aGo.Add<MeshView>();
        (whole.Mesh, whole.Materials, whole.Color) = (merged, [.. triangles.Keys], Color.White);
        return merged;
    }

    private static void MergeMeshInto(Mesh merged, OrderedDictionary<Material, List<int>> triangles, MeshView view, SceneObject space)
    {
        // The offset must be read before the vertices are appended, as it is where this mesh's
        // vertices will start.
        var (mesh, offset) = (view.Mesh!, merged.Vertices.Length);
        var each = Enumerable.Range(0, mesh.Vertices.Length);
        // Going through world space into the root's space keeps each part where it stood.
        merged.Vertices = [.. merged.Vertices, .. mesh.Vertices.Select(vertex => space.ToLocal(view.Owner.ToWorld(vertex)))];
        // Missing texture coordinates become the default value, so the array stays as long as the
        // vertices.
        merged.Uvs = [.. merged.Uvs, .. each.Select(mesh.Uvs.ElementAtOrDefault)];
        // The view's tint is baked into the vertex colours, which is why the merged view itself is
        // set to white.
        merged.Colors = [.. merged.Colors, .. each.Select(i => i < mesh.Colors.Length ? mesh.Colors[i] * view.Color : view.Color)];
        // Zip stops at the shorter list, so a sub-mesh without a material slot adds no triangles.
        foreach (var (material, indices) in view.Materials.Zip(mesh.SubMeshes))
        {
            if (material == null || indices.Length == 0)
                continue;
            triangles.TryAdd(material, []);
            // With 100 vertices already merged, index 3 becomes 103.
            triangles[material].AddRange(indices.Select(index => index + offset));
        }
    }
}
