/*
 * Offers a callback through Overlay that paints an arrow at the mouse and notes where, so that
 * HasMoved can tell when the drawn one is out of date.
 */
using Raylib_cs;
using Color = Engine.Color;

namespace Desktop;

/// <summary>Our own pointer, drawn where the mouse is at that moment. Over the bars the system's takes its place.</summary>
internal sealed class PaperPointer
{
    private const float UnitsToTheScreen = 15;
    private const float PressedScale = 0.88f;

    private Vector2 _drawnAt;

    public PaperPointer() => Overlay = Draw;

    public Action<DrawList> Overlay { get; }

    public bool HasMoved => Position != _drawnAt;

    private static Vector2 Position => GameWindow.InPicture(Raylib.GetMousePosition());

    private static void ShowSystemPointer(bool shown)
    {
        if (shown && Raylib.IsCursorHidden())
            Raylib.ShowCursor();
        else if (!shown && !Raylib.IsCursorHidden())
            Raylib.HideCursor();
    }

    private void Draw(DrawList list)
    {
        _drawnAt = Position;
        var isOverPicture = Raylib.IsCursorOnScreen() && list.View.Contains(_drawnAt);
        ShowSystemPointer(!isOverPicture);
        // Over the picture the system's pointer is hidden by now, so with PointerVisible false
        // neither pointer shows.
        if (!isOverPicture || !Stage.Host.PointerVisible)
            return;

        var arrow = Assets.Need<SpriteCollection>("arrow");
        // A height of 720 gives 48, or 42.24 while pressed; scaling comes before the move, so the
        // arrow shrinks about its own origin.
        var scale = Screen.Height / UnitsToTheScreen * (Input.IsPressed ? PressedScale : 1);
        arrow.Draw(list, 0, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(_drawnAt), Color.White);
    }
}
