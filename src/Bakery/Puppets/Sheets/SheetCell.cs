namespace Bakery;

/// <param name="View">What the cell shows, in the sprite's units.</param>
/// <param name="Zoom">Pixels to a unit.</param>
internal sealed record SheetCell(string Label, int SpriteId, Rect View, float Zoom, Outline? Floor = null)
{
    public const int LabelHeight = 16;

    private const int Narrowest = 130;

    public Vector2 Size => new(Math.Max(View.Width * Zoom, Narrowest), View.Height * Zoom + LabelHeight);

    public Matrix3x2 ToCell => Matrix3x2.CreateTranslation(-View.Center.X, -View.Max.Y) * Matrix3x2.CreateScale(Zoom, -Zoom)
        * Matrix3x2.CreateTranslation(Size.X / 2, LabelHeight);
}
