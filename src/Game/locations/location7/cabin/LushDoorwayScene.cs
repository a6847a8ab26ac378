namespace Game;

/// <summary>Boarding and leaving the cabin in the forest, both of its scenes.</summary>
public abstract class LushDoorwayScene : FloorDoorwayScene
{
    /// <summary>The cabin's borders inside.</summary>
    public const float CabinLeft = -46, CabinRight = -27.1f;

    /// <summary>The strip that walks Ziv out, live only while he is aboard, and whatever takes taps only while he is out.</summary>
    public SceneObject? EleBlockOut, TapZoneWhole;
}
