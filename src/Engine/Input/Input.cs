namespace Engine;

/// <summary>
/// The pointer and the keys. A window or a rehearsal reports what happens, and the next frame sees all of it in order,
/// so a press and a release within one frame both count.
/// </summary>
public static class Input
{
    private static readonly List<InputEvent> Reported = [];
    private static readonly List<InputEvent> Current = [];
    private static readonly HashSet<Key> Held = [];
    private static Vector2 _reportedPosition;

    /// <summary>What happened since the last frame.</summary>
    public static ReadOnlySpan<InputEvent> Events => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Current);

    /// <summary>In pixels from the picture's bottom-left corner.</summary>
    public static Vector2 Pointer { get; private set; }

    public static bool IsPressed { get; private set; }

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WentDown(Key key)
    {
        foreach (var happened in Events)
            if (happened.Kind == InputKind.KeyDown && happened.Key == key)
                return true;
        return false;
    }

    public static void ReportMove(Vector2 position)
    {
        if (position != _reportedPosition)
            Reported.Add(new InputEvent(InputKind.Move, _reportedPosition = position));
    }

    public static void ReportButton(bool down) =>
        Reported.Add(new InputEvent(down ? InputKind.Press : InputKind.Release, _reportedPosition));

    public static void ReportWheel(float notches) => Reported.Add(new InputEvent(InputKind.Wheel, _reportedPosition, notches));

    public static void ReportKey(Key key, bool down) =>
        Reported.Add(new InputEvent(down ? InputKind.KeyDown : InputKind.KeyUp, _reportedPosition, Key: key));

    internal static void BeginFrame()
    {
        Current.Clear();
        Current.AddRange(Reported);
        Reported.Clear();
        Pointer = _reportedPosition;
        foreach (var happened in Events)
        {
            if (happened.Kind is InputKind.Press or InputKind.Release)
                IsPressed = happened.Kind == InputKind.Press;
            else if (happened.Kind == InputKind.KeyDown)
                Held.Add(happened.Key);
            else if (happened.Kind == InputKind.KeyUp)
                Held.Remove(happened.Key);
        }
    }

    internal static void Reset()
    {
        Reported.Clear();
        Current.Clear();
        Held.Clear();
        (Pointer, _reportedPosition, IsPressed) = (default, default, false);
    }
}
