namespace Engine;

/// <summary>Answers the pointer within its object's rectangle.</summary>
public class Hotspot : Component
{
    /// <summary>Every enter is followed by an exit, also when the control is hidden, covered or destroyed under the pointer.</summary>
    public EventList Entered = new(), Exited = new();

    /// <summary>The release comes wherever the pointer has gone.</summary>
    public EventList Pressed = new(), Released = new();

    /// <summary>Pressed and released here, and not dragged in between.</summary>
    public EventList Clicked = new();

    public EventList<Drag> DragBegan = new(), Dragged = new(), DragEnded = new();

    public bool IsHovered => Ui.Hovered == this;

    public bool IsHeld => Ui.Held == this;

    public Rect ScreenRect => Place.Of(Owner).OnScreen;

    internal bool TakesDrags => DragBegan.Count + Dragged.Count + DragEnded.Count > 0;

    internal virtual void Enter() => Entered.Invoke();

    internal virtual void Click() => Clicked.Invoke();
}
