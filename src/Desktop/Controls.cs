using Raylib_cs;

namespace Desktop;

/// <summary>Passes the mouse and the keys on to <see cref="Input"/>.</summary>
internal sealed class Controls
{
    // The window library's numbers for playing back a touch.
    private const uint TouchUp = 14;
    private const uint TouchDown = 15;

    private static readonly (KeyboardKey Code, Key Key)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.A, Key.A), (KeyboardKey.D, Key.D), (KeyboardKey.F9, Key.F9),
    ];

    private readonly HashSet<Key> _held = [];
    private bool _pressed;

    public void Listen()
    {
        var released = Poll();
        Input.ReportMove(GameWindow.InPicture(Raylib.GetMousePosition()));
        if (released)
            SetButton(true);
        SetButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            Input.ReportWheel(notches);
        ListenToKeys();
    }

    /// <summary>
    /// True when the button was let go. The window library keeps only the button's last state, which loses a click that begins
    /// and ends between two polls. But it mirrors the button in a touch: so we put the touch down, and only a release can lift it.
    /// </summary>
    private static bool Poll()
    {
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDown });
        Raylib.PollInputEvents();
        var released = !Raylib.IsMouseButtonDown(MouseButton.Left);
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchUp });
        return released;
    }

    private void SetButton(bool down)
    {
        if (down != _pressed)
            Input.ReportButton(_pressed = down);
    }

    private void ListenToKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var struck)
            foreach (var (code, key) in Keys)
                if (code == struck && _held.Add(key))
                    Input.ReportKey(key, down: true);
        foreach (var (code, key) in Keys)
            if (!Raylib.IsKeyDown(code) && _held.Remove(key))
                Input.ReportKey(key, down: false);
    }
}
