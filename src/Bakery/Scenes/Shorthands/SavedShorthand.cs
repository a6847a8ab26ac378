/*
 * Wraps the value, unchanged, as the Kinds of a SavedAs component.
 */
namespace Bakery;

internal sealed class SavedShorthand : IShorthand
{
    public string Key => "saved";

    public Datum Expand(Datum value) => value.Says(("SavedAs", value.Says(("Kinds", value))));
}
