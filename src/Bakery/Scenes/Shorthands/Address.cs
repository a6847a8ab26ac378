/*
 * Splits a written reference at its slash into a set and an item; a lone item borrows the caller's
 * usual set, and without one, or with more slashes, it is refused.
 */
namespace Bakery;

/// <summary>"collection/picture" or "puppet/Clip".</summary>
internal readonly record struct Address(Datum Set, Datum Item)
{
    public static Address Of(Datum written, Datum? usualSet = null) => written.Text.Split('/', StringSplitOptions.TrimEntries) switch
    {
        [var set, var item] => new Address(written.Says(set), written.Says(item)),
        [var item] when usualSet != null => new Address(usualSet, written.Says(item)),
        _ => throw written.Wrong($"'{written}' should name a drawing and something in it, as in dusk/hill."),
    };

    public Datum Written => Item.Says($"{Set}/{Item}");
}
