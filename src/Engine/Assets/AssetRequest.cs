namespace Engine;

/// <summary>
/// Arrives on the next frame, or for a texture once the window has it ready to draw: the slow part, decoding, is the backend's
/// and starts at once, and a texture drawn before it is ready would stall the frame that draws it.
/// </summary>
public sealed class AssetRequest<T>(T? asset) where T : class
{
    // A window that never gets a texture ready must not hold up the game for good.
    private const int MostFrames = 3 * Clock.FrameRate;

    private readonly int _dueFrame = Clock.Frame + 1;

    public bool IsDone => Clock.Frame >= _dueFrame && (asset is not Texture texture || Screen.HasReady(texture) || Clock.Frame >= _dueFrame + MostFrames);

    public T? Asset => IsDone ? asset : null;

    public Wait Done => Wait.Until(() => IsDone);
}
