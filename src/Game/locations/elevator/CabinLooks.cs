namespace Game;

/// <summary>Enrols the cabin in its two shader groups, and spares the drawing of its astral look while none of it would show.</summary>
public sealed class CabinLooks : Component
{
    public const string Physical = "liftphys";
    public const string Astral = "liftastral";

    /// <summary>The shade of the cabin's sprites while a mode is prepared.</summary>
    public static readonly Color Dimmed = new(0, 0.5f, 1);

    private const int PhysicalGroup = 2;

    public required Material[] PhysicalMaterials, AstralMaterials;
    public required SceneObject Neon;

    private Shader? _masked;

    private static ShaderSwitcher Shaders => ShaderSwitcher.Instance;

    public static void Dye(Color color)
    {
        Shaders.Switch(2, Physical);
        Shaders.SetFloat("_Shift", 0, PhysicalGroup);
        Shaders.SetColor("_Color", color, Physical);
    }

    public static void Rinse() => Shaders.Switch(0, Physical);

    /// <summary>The astral look shows to plain sight, or only in astral view.</summary>
    public static void ShowNeon(bool everywhere) => Shaders.Switch(everywhere ? 1 : 0, Astral);

    public static void Shade(Sprite[] sprites, Color color) => Array.ForEach(sprites, sprite => sprite.Color = color);

    protected override void OnFirstFrame()
    {
        Array.ForEach(PhysicalMaterials, material => Shaders.AddMaterialToGroup(Physical, material));
        Array.ForEach(AstralMaterials, material => Shaders.AddMaterialToGroup(Astral, material));
        ShowNeon(everywhere: false);
        _masked = AstralMaterials[0].Shader;
    }

    protected override void OnLateFrame() =>
        Neon.Active = AstralMaterials[0].Shader != _masked || AstralController.Instance is { State: not AstralController.States.Closed };
}
