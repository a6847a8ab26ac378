/*
 * Finds a group by name or by index and gives a shader, colour or number to each material in it.
 * Both Group overloads fall back to Missing, which logs an error and returns an empty group, so
 * callers never have to deal with null. Other code reaches the switcher through Instance, which is
 * set in OnCreate and so must not be used before then.
 */
namespace Game;

/// <summary>Named groups of materials. Sprites share materials, so one call changes the look of a whole layer of the scene.</summary>
public sealed class ShaderSwitcher : Component
{
    /// <summary>Scripts address some of them by number, so their order matters.</summary>
    public ShaderGroup[] Groups = [];

    public static ShaderSwitcher Instance { get; private set; } = null!;

    /// <summary>-1 when there is no such group.</summary>
    public int GetGroupId(string groupName) => Array.FindIndex(Groups, group => group.Name == groupName);

    public bool HasGroupWithName(string name) => GetGroupId(name) >= 0;

    /// <summary>
    /// For an unknown group this logs an error and gives false.
    /// </summary>
    public bool isGroupContainMaterial(int groupId, Material? mat) => Group(groupId).Materials.Contains(mat);

    /// <summary>
    /// With an unknown name the material goes into the passing group from Missing, and is not kept.
    /// </summary>
    public void AddMaterialToGroup(string groupName, Material? newMat)
    {
        var materials = Group(groupName).Materials;
        // Keeps a material from being listed twice. A null can be listed too, and the setters pass
        // over it.
        if (!materials.Contains(newMat))
            materials.Add(newMat);
    }

    public void Switch(int shaderId, string groupName) => Group(groupName).Switch(shaderId);

    public void Switch(int shaderId, int group) => Group(group).Switch(shaderId);

    public void SetColor(string colorProp, Color color, string groupName) => Group(groupName).Set(Material.PropertyId(colorProp), color);

    public void SetColor(int colorId, Color color, int group) => Group(group).Set(colorId, color);

    public void SetFloat(string floatName, float val, int group) => SetFloat(Material.PropertyId(floatName), val, group);

    public void SetFloat(int floatId, float val, int group) => Group(group).Set(floatId, val);

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Clears the field only if it still points here, so that a switcher destroyed after its
    /// successor was created leaves the successor in place.
    /// </summary>
    protected override void OnDestroy() => Instance = Instance == this ? null! : Instance;

    private static ShaderGroup Missing(string name)
    {
        Log.Error($"Shader group::{name}, not finded");
        // Its Materials list is empty, so the loops do nothing and the empty Shaders array is not
        // indexed.
        return new ShaderGroup { Name = name, Shaders = [] };
    }

    /// <summary>
    /// GetGroupId gives -1 for an unknown name, which fails the pattern. Where two groups share a
    /// name, the first one is used.
    /// </summary>
    private ShaderGroup Group(string name) => GetGroupId(name) is >= 0 and var id ? Groups[id] : Missing(name);

    private ShaderGroup Group(int id) => id >= 0 && id < Groups.Length ? Groups[id] : Missing($"{id}");

    public sealed class ShaderGroup
    {
        public required string Name;
        public List<Material?> Materials = [];
        public required Shader[] Shaders;
        public string[] MaterialTag = [];

        /// <summary>
        /// The number is an index into this group's own Shaders, so the same number can mean
        /// different shaders in two groups. One out of range throws as soon as a material that is
        /// not null is reached.
        /// </summary>
        internal void Switch(int shaderId)
        {
            foreach (var material in Materials)
                material?.Shader = Shaders[shaderId];
        }

        internal void Set(int property, float value)
        {
            foreach (var material in Materials)
                material?.Set(property, value);
        }

        internal void Set(int property, Color value)
        {
            foreach (var material in Materials)
                material?.Set(property, value);
        }
    }
}
