/*
 * Expands "collection/picture" into a Sprite component, with Address refusing anything not in two
 * parts.
 */
namespace Bakery;

internal sealed class SpriteShorthand : IShorthand
{
    public string Key => "sprite";

    public Datum Expand(Datum value)
    {
        var (collection, picture) = Address.Of(value);
        return value.Says(("Sprite", value.Says(("Collection", collection), ("Picture", picture))));
    }
}
