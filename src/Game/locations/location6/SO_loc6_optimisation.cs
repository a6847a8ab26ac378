namespace Game;

/// <summary>Nothing here needs switching off for speed.</summary>
public sealed class SO_loc6_optimisation : Component;
