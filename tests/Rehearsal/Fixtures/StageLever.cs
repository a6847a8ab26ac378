namespace Rehearsal;

public sealed class StageLever : Component
{
    public int Grabs { get; private set; }

    /// <summary>How far the last finished drag went, in pixels.</summary>
    public Vector2 Pull { get; private set; }

    public void Grab() => Grabs++;

    public void Drop(Drag drag) => Pull = drag.Position - drag.StartPosition;
}
