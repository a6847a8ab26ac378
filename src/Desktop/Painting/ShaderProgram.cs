using Raylib_cs;
using Material = Engine.Material;

namespace Desktop;

/// <summary>One of the programs in Shaders/, which all share their vertex stage and the head of their fragment stage.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    /// <summary>The properties that shaders can read, and what they are until a material sets them.</summary>
    private static readonly (string Name, Vector4 Usual)[] Properties =
    [
        ("_Color", Vector4.One), ("_Light", Vector4.One), ("_Power", Vector4.One),
        ("_Shift", default), ("_Width", default), ("_Xpos", default), ("_Ypos", default), ("_DistortY", default),
    ];

    private readonly uint _id;
    private readonly int _view;
    private readonly int _mapping;
    private readonly (int Slot, int Id, Vector4 Usual)[] _read;

    public ShaderProgram(string name)
    {
        using var vertex = Source("quad.vert").ToUtf8Buffer();
        using var fragment = (Source("head.glsl") + Source($"{name}.frag")).ToUtf8Buffer();
        _id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        (_view, _mapping) = (SlotOf("view"), SlotOf("mapping"));
        _read = [.. Properties.Select(it => (Slot: SlotOf(it.Name), Material.PropertyId(it.Name), it.Usual)).Where(it => it.Slot >= 0)];
    }

    /// <param name="view">The middle of the view, then the scale that makes it two units wide and high.</param>
    public void Use(Material material, Vector4 view)
    {
        Rlgl.EnableShader(_id);
        Set(_view, view);
        // Materials count up from the texture's bottom edge, and textures down from the top.
        Set(_mapping, new Vector4(material.Tiling, material.Offset.X, 1 - material.Tiling.Y - material.Offset.Y));
        foreach (var (slot, id, usual) in _read)
            Set(slot, material.Properties.GetValueOrDefault(id, usual));
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(_id);

    private static void Set(int slot, Vector4 value) => Rlgl.SetUniform(slot, &value, (int)ShaderUniformDataType.Vec4, 1);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int SlotOf(string uniform)
    {
        using var name = uniform.ToUtf8Buffer();
        return Rlgl.GetLocationUniform(_id, name.AsPointer());
    }
}
