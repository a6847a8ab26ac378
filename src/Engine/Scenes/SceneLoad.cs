namespace Engine;

/// <summary>A scene on its way. Clear <see cref="Permitted"/> to hold it at a progress of 0.9.</summary>
public sealed class SceneLoad
{
    private readonly int _readyFrame;

    internal SceneLoad(Scene scene, int readyFrame) => (Scene, _readyFrame) = (scene, readyFrame);

    public bool Permitted { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : IsReady ? 0.9f : 0;

    internal Scene Scene { get; }

    internal bool IsReady => Clock.Frame >= _readyFrame;
}
