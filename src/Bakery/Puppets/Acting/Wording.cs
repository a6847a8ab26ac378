/*
 * Splits text at spaces into words that keep its origin.
 */
namespace Bakery;

internal static class Wording
{
    public static Datum[] Words(this Datum written) =>
        [.. written.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => Datum.Of(word, written.Origin))];
}
