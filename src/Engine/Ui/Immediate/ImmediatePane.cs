namespace Engine;

/// <summary>A developer's window that is described afresh on every frame, and so keeps no controls of its own.</summary>
public abstract class ImmediatePane : Pane
{
    private const int OnTop = 1000;

    private readonly Gui _gui = new();

    protected ImmediatePane() => Order = OnTop;

    /// <summary>Whether one of these windows lies over a point of the screen.</summary>
    internal static bool Covers(Vector2 screenPoint)
    {
        foreach (var pane in Live)
            if (pane is ImmediatePane immediate && immediate._gui.Covers(screenPoint))
                return true;
        return false;
    }

    protected abstract void OnGui(Gui gui);

    protected internal override void OnFrame()
    {
        _gui.BeginFrame();
        OnGui(_gui);
    }

    protected internal sealed override void Draw(DrawList list) => _gui.Draw(list);
}
