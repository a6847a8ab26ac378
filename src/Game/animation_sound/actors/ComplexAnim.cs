namespace Game;

/// <summary>Passes the end of a state machine's animation on to code.</summary>
public sealed class ComplexAnim : Component
{
    public StateMachine? Anim;
    public Renderer[] Renderers = [];
    public Action? OnComplete;

    public void OnCompleteEvent() => OnComplete?.Invoke();
}
