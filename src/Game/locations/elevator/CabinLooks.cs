namespace Game;

/// <summary>Enrols the cabin in its two shader groups, and spares the drawing of its astral look while none of it would show.</summary>
public sealed class CabinLooks : Component
{
    public const string Physical = "liftphys";
    public const string Astral = "liftastral";

    /// <summary>The shade of the cabin's sprites while a mode is prepared.</summary>
    public static readonly Color Dimmed = new(0, 0.5f, 1);

    private const int PhysicalGroup = 2;

    public required Material PhysicalMaterial, AstralMaterial;

    /// <summary>The body's outline, which also glows at a party, and the disks, which show only in astral view.</summary>
    public required SceneObject NeonBody, NeonDisks;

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
        Shaders.AddMaterialToGroup(Physical, PhysicalMaterial);
        Shaders.AddMaterialToGroup(Astral, AstralMaterial);
        ShowNeon(everywhere: false);
        _masked = AstralMaterial.Shader;
    }

    protected override void OnLateFrame()
    {
        var state = AstralController.Instance?.State ?? AstralController.States.Closed;
        NeonBody.Active = state != AstralController.States.Closed || AstralMaterial.Shader != _masked;
        NeonDisks.Active = state is AstralController.States.Open or AstralController.States.Opened;
    }
}
