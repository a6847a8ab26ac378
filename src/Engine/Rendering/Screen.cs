namespace Engine;

/// <summary>The picture inside the window's bars, in pixels. It belongs to the window, so it outlasts the stage.</summary>
public static class Screen
{
    private const float Narrowest = 4f / 3;
    private const float Widest = 16f / 9;

    private static readonly Queue<Action<Pixels>> Captures = [];

    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => Width / (float)Height;

    public static float DotsPerInch { get; set; } = 96;

    /// <summary>A window is showing the stage, and will answer captures.</summary>
    public static bool IsShown { get; set; }

    public static bool WantsCapture => Captures.Count > 0;

    /// <summary>
    /// Textures that have been loaded but are not yet ready to draw, as the window last counted them. A picture that needs one
    /// before it is ready waits for it, so a scene keeps its loading cover on until this is 0.
    /// </summary>
    public static int TexturesDue { get; set; }

    /// <summary>Whether the window has this texture ready to draw; without a window every texture is.</summary>
    public static Func<Texture, bool> HasReady { get; set; } = _ => true;

    /// <summary>Takes the largest picture from 4:3 to 16:9 that a window can hold.</summary>
    public static void FitInto(int windowWidth, int windowHeight)
    {
        Width = Math.Max(1, Math.Min(windowWidth, Maths.Round(windowHeight * Widest)));
        Height = Math.Max(1, Math.Min(windowHeight, Maths.Round(windowWidth / Narrowest)));
    }

    /// <summary>
    /// Hands over this frame's picture once it is drawn, to keep and to work on from any thread.
    /// With no window it is a small plain one.
    /// </summary>
    public static void Capture(Action<Pixels> receive) => Captures.Enqueue(receive);

    public static void Deliver(Pixels picture)
    {
        for (var waiting = Captures.Count; waiting > 0; waiting--)
            Log.Guard(() => Captures.Dequeue()(picture));
    }

    internal static void EndFrame()
    {
        if (!IsShown)
            DeliverStandIn();
    }

    internal static void DeliverStandIn()
    {
        if (WantsCapture)
            Deliver(Pixels.Plain(32, 18, (Camera.Main?.Background ?? Color.Black).WithAlpha(1)));
    }
}
