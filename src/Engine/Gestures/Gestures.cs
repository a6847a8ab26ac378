namespace Engine;

/// <summary>Tells one listener what the pointer is up to. The left button is a finger and the wheel a pinch.</summary>
public static class Gestures
{
    private static Recognizer? _recognizer;

    /// <summary>A new listener never hears the end of a gesture that began before it.</summary>
    public static IGestureListener? Listener
    {
        get => _recognizer?.Listener;
        set => _recognizer = value == null ? null : new Recognizer(value);
    }

    internal static void Step()
    {
        try
        {
            _recognizer?.Step();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
