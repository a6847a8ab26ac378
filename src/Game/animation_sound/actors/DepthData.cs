namespace Game;

/// <summary>Only a mark.</summary>
public sealed class DepthData : Component;
