namespace Game;

/// <summary>Makes the sprites on and below its object part of the physical world, which astral view turns to sepia.</summary>
public sealed class AstralMark : Component
{
    /// <summary>The shader group of each kind of mark.</summary>
    internal static readonly string[] Groups = ["physT", "physO", "physGS", "physW"];

    public MarkTypes MarkType;
    public bool DisableOnStart;

    public enum MarkTypes
    {
        Transparent,
        Opaque,
        GreenSharp,

        /// <summary>Water whose material ripples with the waves shader, and keeps it outside astral view.</summary>
        Waves,
    }

    internal string Group => Groups[(int)MarkType];

    internal IEnumerable<Sprite> Sprites =>
        Owner.GetAll<Sprite>(includeInactive: true).Where(sprite => sprite.Owner.GetAbove<AstralMark>() == this);
}
