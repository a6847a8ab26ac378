/*
 * Passes the circle's centre, width and shift to the shader groups and tints the marked sprites.
 * GatherMarks must run first, on the first frame, because it fills the sprite lists and group ids
 * that the other methods loop over; until then they change nothing. Opening switches the sepia
 * groups to the astral look, and OnClosed switches them back. The width is remembered in
 * _sepiaSize for the tween that animates it.
 */
namespace Game;

// What the view does to the physical world: other shaders, told where the circle is and how wide.
public sealed partial class AstralController
{
    private const int NormalLook = 0;
    private const int AstralLook = 1;

    // Its shader shows it only inside the circle, so it is told of the circle but never switched.
    private const string MaskedGroup = "liftastral";

    private static readonly int ShiftId = Material.PropertyId("_Shift");
    private static readonly int WidthId = Material.PropertyId("_Width");
    private static readonly int XposId = Material.PropertyId("_Xpos");
    private static readonly int YposId = Material.PropertyId("_Ypos");

    private readonly List<Sprite> _physWorldSprites = [];
    private readonly List<Sprite> _worldColorSprites = [];

    // Or tinted scenery would come back from the sepia reddened.
    private readonly Dictionary<Sprite, float> _ownReds = [];

    private int[] _sepiaGroups = [];
    private int[] _circleGroups = [];
    private float _sepiaSize;

    public IReadOnlyList<Sprite> AstralSprites => _physWorldSprites;

    /// <summary>Kept in the marked sprites' red, where the shader reads it: 0 is full sepia.</summary>
    public float SepiaPower
    {
        get => _physWorldSprites is [var first, ..] ? first.Color.R : 0;
        set
        {
            // With shader switching off, the sprites keep their colours.
            if (!SwitchShaders)
                return;
            foreach (var sprite in _physWorldSprites)
            {
                // Only the first red is kept. A sprite with red 0.6 goes to 0 at power 0, and
                // TryAdd does not overwrite the 0.6, so power 1 restores it.
                _ownReds.TryAdd(sprite, sprite.Color.R);
                sprite.Color = sprite.Color with { R = value * _ownReds[sprite] };
            }
            // Forgotten once restored, so that the next opening picks up colours changed in
            // between.
            if (value >= 1)
                _ownReds.Clear();
        }
    }

    public void SetWorldColor(Color color) => _worldColorSprites.ForEach(sprite =>
    {
        sprite.Color = color;
        // The stored red belongs to the old colour; without this the next change of power would
        // bring it back.
        _ownReds.Remove(sprite);
    });

    internal void OnClosed() => SwitchGroups(NormalLook);

    private void GatherMarks()
    {
        var shaders = ShaderSwitcher.Instance;
        // Groups the switcher does not know are left out, so a scene may lack some of them.
        _sepiaGroups = [.. AstralMark.Groups.Where(shaders.HasGroupWithName).Select(shaders.GetGroupId)];
        _circleGroups = [.. AstralMark.Groups.Append(MaskedGroup).Where(shaders.HasGroupWithName).Select(shaders.GetGroupId)];
        // The list is fixed before the loop, which may switch marked objects off. Inactive marks
        // are included, or their sprites would miss the sepia.
        foreach (var mark in Scenes.FindAll<AstralMark>(includeInactive: true).ToList())
        {
            foreach (var sprite in mark.Sprites)
            {
                _physWorldSprites.Add(sprite);
                if (mark.MarkType != AstralMark.MarkTypes.GreenSharp)
                    _worldColorSprites.Add(sprite);
                // Sprites can share a material, which is to be added to its group only once.
                if (shaders.HasGroupWithName(mark.Group)
                    && !shaders.isGroupContainMaterial(shaders.GetGroupId(mark.Group), sprite.Material))
                    shaders.AddMaterialToGroup(mark.Group, sprite.Material);
            }
            if (mark.DisableOnStart)
                mark.Owner.Active = false;
        }
    }

    private void SwitchGroups(int look) => Array.ForEach(_sepiaGroups, group => ShaderSwitcher.Instance.Switch(look, group));

    private void SetSepiaCentre(Vector3 position, Vector2 offset)
    {
        // Turns viewport coordinates, 0 to 1, into offsets from the screen's centre with the sign
        // reversed: 0.5 gives 0, 0.75 gives -0.5 and the left edge gives 1.
        var centre = (Camera.Main!.WorldToViewport(position.XY() + offset) - new Vector2(0.5f)) * -2;
        SetOnGroups(XposId, centre.X);
        SetOnGroups(YposId, centre.Y);
    }

    private void SetSepiaSize(float size) => SetOnGroups(WidthId, _sepiaSize = size);

    private void SetOnGroups(int property, float value)
    {
        foreach (var group in _circleGroups)
            ShaderSwitcher.Instance.SetFloat(property, value, group);
    }
}
