using Color = Engine.Color;

namespace Desktop;

/// <summary>
/// Six textured sheets over the whole picture and nothing else, drawn as the stage is: what filling the window costs. A scene's
/// frame times are weighed against it, so that the weighing holds on a slow or a busy machine.
/// </summary>
internal sealed class FillTest
{
    public const int Sheets = 6;

    private Texture? _sheet;

    public void Draw(DrawList list)
    {
        if (_sheet is not { } sheet || sheet.Width != Screen.Width || sheet.Height != Screen.Height)
            _sheet = sheet = Texture.From(Pixels.Painted(Screen.Width, Screen.Height, Paper), "fill test");
        list.Use(null, sheet);
        var whole = Rect.Between(Vector2.Zero, Screen.Size);
        for (var i = 0; i < Sheets; i++)
            list.Quad(whole, DrawList.WholeTexture, Color.White);
    }

    // Partly transparent, as scenery is, although the cost is the same either way.
    private static Color Paper(Vector2 point) => new(0.93f, 0.87f - 0.2f * point.X, 0.74f, 0.6f + 0.4f * point.Y);
}
