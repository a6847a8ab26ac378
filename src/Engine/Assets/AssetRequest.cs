namespace Engine;

/// <summary>Arrives on the next frame on any machine. The slow part, decoding, is the backend's and starts at once.</summary>
public sealed class AssetRequest<T>(T? asset) where T : class
{
    private readonly int _dueFrame = Clock.Frame + 1;

    public bool IsDone => Clock.Frame >= _dueFrame;

    public T? Asset => IsDone ? asset : null;

    public Wait Done => Wait.Until(() => IsDone);
}
