/*
 * Expands a "sheet" into one child for each line of "pieces". Piece reads the line's words by
 * position and takes the picture's set from "pictures" unless the line names its own.
 */
namespace Bakery;

internal sealed class SheetShorthand : IShorthand
{
    // Each piece lies over the one before.
    private const float Layering = -0.002f;

    public string Key => "sheet";

    public Datum Expand(Datum value)
    {
        value.Only("pictures", "pieces", "tint");
        return value.Says(("children", value.Says([.. value.Need("pieces").Items.Select((piece, index) => Piece(value, piece, index))])));
    }

    private static (string, Datum?) Piece(Datum sheet, Datum piece, int index)
    {
        var words = piece.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length is < 3 or > 5)
            throw piece.Wrong($"'{piece}' should be a picture, x and y, then perhaps scale and angle.");
        var address = Address.Of(piece.Says(words[0]), sheet["pictures"]);
        var numbers = piece.Lists(words[1..]).Numbers(2, 4);
        // Only the first factor keeps its sign, so a scale of -2 becomes (-2, 2): mirrored
        // sideways but still upright.
        var scale = numbers.Length > 2 ? numbers[2] : 1;
        var where = piece.Says(
            ("at", Numbers(numbers[0], numbers[1], index * Layering)),
            ("scale", Numbers(scale, Math.Abs(scale))),
            ("angle", Datum.Of(numbers.ElementAtOrDefault(3))),
            ("sprite", address.Written),
            ("Sprite", sheet["tint"] is { } tint ? piece.Says(("Color", tint)) : null));
        // The running number keeps names distinct when a picture is used twice, as in hill-1 and
        // hill-2.
        return ($"{address.Item}-{index + 1}", where);
    }

    private static Datum Numbers(params float[] numbers) => Datum.List(numbers.Select(number => Datum.Of(number)));
}
