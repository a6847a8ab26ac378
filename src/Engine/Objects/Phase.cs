namespace Engine;

/// <summary>Each is named after the component's call without its "On".</summary>
internal enum Phase
{
    Physics,
    Frame,
    States,
    Clips,
    LateFrame,
    BeforeDraw,
}
